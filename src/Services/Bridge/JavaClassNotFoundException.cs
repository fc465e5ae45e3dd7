namespace TaxiShift.Services.Bridge;

/// <summary>Raised when a class looked up by name is not packaged with the app.</summary>
public sealed class JavaClassNotFoundException : Exception
{
    public JavaClassNotFoundException(string className) : base($"Java class not found: {className}") => ClassName = className;

    public string ClassName { get; }
}
