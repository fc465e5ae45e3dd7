using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Scenes;

/// <summary>
/// The one shared instance per component type that outlives scenes (the first one created wins;
/// later copies remove themselves). Kept per running game, so several games in one process stay apart.
/// </summary>
public sealed class SharedInstances
{
    private readonly Dictionary<Type, Component> instances = new();

    /// <summary>Makes the component the shared one if none is alive; false when another already is.</summary>
    public bool Claim<T>(T component) where T : Component
    {
        if (instances.TryGetValue(typeof(T), out var held) && held != component && !held.IsDestroyed) return false;
        instances[typeof(T)] = component;
        return true;
    }

    public T? Get<T>() where T : Component =>
        instances.TryGetValue(typeof(T), out var c) && !c.IsDestroyed ? (T)c : null;
}
