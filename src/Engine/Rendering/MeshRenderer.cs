using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Rendering;

/// <summary>Draws meshes at its object's pose, tinted by a colour.</summary>
public sealed class MeshRenderer : Component
{
    public List<Mesh> Meshes { get; } = new();
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Cameras draw only the layers in their mask: 0 is the world, 1 the map icons.</summary>
    public int Layer { get; set; }

    /// <summary>Whether it casts a sun shadow; light pools, glass and markers do not.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>How it shows once the lamps are lit.</summary>
    public NightGlow Glow { get; set; }

    /// <summary>Never moves or changes while shown (the town): a map camera may keep a picture of it.</summary>
    public bool Static { get; set; }

    public MeshRenderer With(Mesh mesh)
    {
        Meshes.Add(mesh);
        return this;
    }

    protected internal override void Enabled() => Runtime.Renderers.Add(this);
    protected internal override void Disabled() => Runtime.Renderers.Remove(this);
}
