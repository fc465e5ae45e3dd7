using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Scenes;

/// <summary>
/// The one shared instance per component type that outlives scenes (the first one created wins;
/// later copies remove themselves). Kept per running game, so several games in one process stay apart.
/// </summary>
public sealed class SharedInstances
{
    private readonly Dictionary<Type, Component> instances = new();
    private readonly Dictionary<Type, object> services = new();

    /// <summary>Makes the component the shared one if none is alive; false when another already is.</summary>
    public bool Claim<T>(T component) where T : Component
    {
        if (instances.TryGetValue(typeof(T), out var held) && held != component && !held.IsDestroyed) return false;
        instances[typeof(T)] = component;
        return true;
    }

    public T? Get<T>() where T : Component =>
        instances.TryGetValue(typeof(T), out var c) && !c.IsDestroyed ? (T)c : null;

    /// <summary>A plain per-game object (state that lives as long as the game, or a service), made on first use.</summary>
    public T State<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var s)) services[typeof(T)] = s = new T();
        return (T)s;
    }

    /// <summary>Puts in a service the game code asks for by type (the executable or a test chooses it).</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Service<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;
}
