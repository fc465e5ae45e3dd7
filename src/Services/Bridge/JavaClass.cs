namespace TaxiShift.Services.Bridge;

/// <summary>A Java class found by name, whose static methods can be called.</summary>
public sealed class JavaClass
{
    internal JavaClass(string name, IJavaStaticMethods methods)
    {
        Name = name;
        Methods = methods;
    }

    public string Name { get; }
    internal IJavaStaticMethods Methods { get; }
}
