namespace TaxiShift.Services.Bridge;

/// <summary>The static methods of one Java class, called by name with boxed arguments.</summary>
public interface IJavaStaticMethods
{
    object? Call(string method, object?[] args);
}
