using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Scenes;

/// <summary>Handed to a scene's builder: makes the scene's objects; their moments run once the whole scene exists.</summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    public SceneObject Create(string name, SceneObject? parent = null, string? tag = null)
    {
        var obj = Runtime.Scenes.CreateObject(name, parent);
        if (tag != null) obj.Tag = tag;
        return obj;
    }
}
