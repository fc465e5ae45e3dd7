namespace TaxiShift.Services.Bridge;

/// <summary>
/// The game's way into the Java side of the app: attach the calling thread, read a static object field,
/// find a class by name and call its static methods.
/// </summary>
public interface IJavaBridge
{
    /// <summary>Makes the calling thread known to the Java side; a negative status means it failed.</summary>
    int AttachCurrentThread();

    /// <summary>A static object field of a class, or null.</summary>
    JavaObject? GetStaticObject(string className, string field);

    /// <summary>The class, or <see cref="JavaClassNotFoundException"/> when it is not packaged.</summary>
    JavaClass FindClass(string name);

    object? CallStatic(JavaClass type, string method, params object?[] args);

    /// <summary>How many class lookups were made (a lookup is meant to happen once).</summary>
    int ClassLookups { get; }
}
