namespace TaxiShift.Services.Bridge;

/// <summary>
/// The desktop stand-in of the app's Java side: the player class with its current activity and, unless
/// left out, the package-lister plug-in. Attaching can be made to fail to test the fallbacks.
/// </summary>
public sealed class DesktopJavaBridge : IJavaBridge
{
    public const string PlayerClass = "com.taxishift.engine.GamePlayer";
    public const string PluginClass = "com.lumo.PackageLister.PackageLister";

    private readonly Dictionary<string, IJavaStaticMethods> classes = new(StringComparer.Ordinal);
    private readonly JavaObject activity = new("desktop activity");

    public DesktopJavaBridge(IJavaStaticMethods? plugin)
    {
        if (plugin != null) classes[PluginClass] = plugin;
    }

    /// <summary>The status the next attach reports (0 is success).</summary>
    public int AttachStatus { get; set; }

    public int ClassLookups { get; private set; }

    public int AttachCurrentThread() => AttachStatus;

    public JavaObject? GetStaticObject(string className, string field) =>
        className == PlayerClass && field == "currentActivity" ? activity : null;

    public JavaClass FindClass(string name)
    {
        ClassLookups++;
        return classes.TryGetValue(name, out var methods) ? new JavaClass(name, methods) : throw new JavaClassNotFoundException(name);
    }

    public object? CallStatic(JavaClass type, string method, params object?[] args) => type.Methods.Call(method, args);
}
