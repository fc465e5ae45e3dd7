using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The map's icon templates, on the map layer only the map cameras see. Each is drawn upright in its own
/// x-y plane, pointing up (+y): the map display lays it flat with a 90° turn about x.
/// </summary>
public static class MapIcons
{
    public const int MapLayer = 1;
    private const float Thick = 0.4f;

    public static SceneObject Player(SceneBuilder scene, SceneObject parent)
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(6, 9, Thick), Colour.Black);
        b.Box(new Vector3(0, 0, -0.1f), new Vector3(5, 8, Thick), UiStyle.Yellow);
        foreach (float side in new[] { -1f, 1f })
            b.Box(Matrix4x4.CreateRotationZ(side * 0.6f) * Matrix4x4.CreateTranslation(side * 1.6f, 6.5f, -0.2f), new Vector3(1.3f, 5, Thick), UiStyle.Yellow);
        return Icon(scene, parent, "PlayerIcon", b, true);
    }

    public static SceneObject Marker(SceneBuilder scene, SceneObject parent, string name, Colour colour, bool shown)
    {
        var b = new MeshBuilder();
        var flat = Matrix4x4.CreateRotationX(MathF.PI / 2);
        b.Cylinder(flat, 7, Thick, Colour.White, 20);
        b.Cylinder(flat * Matrix4x4.CreateTranslation(0, 0, -0.2f), 5.6f, Thick, colour, 20);
        return Icon(scene, parent, name, b, shown);
    }

    /// <summary>The route line's colour: a bright blue that stands out from the roads, the grass and the target discs.</summary>
    public static readonly Colour RouteColour = new(40, 180, 255);

    // One metre square: the route line stretches it into each bar.
    private static readonly List<Mesh> RouteBarMesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(1, 0.2f, 1), RouteColour).Build();

    /// <summary>One bar of the route line, lying flat on the map layer.</summary>
    public static SceneObject RouteBar(SceneBuilder scene, SceneObject parent)
    {
        var bar = scene.Create("RouteBar", parent);
        var renderer = bar.Add<MeshRenderer>();
        renderer.Meshes.AddRange(RouteBarMesh);
        renderer.Layer = MapLayer;
        return bar;
    }

    private static SceneObject Icon(SceneBuilder scene, SceneObject parent, string name, MeshBuilder b, bool shown)
    {
        var icon = scene.Create(name, parent);
        var renderer = icon.Add<MeshRenderer>();
        renderer.Meshes.AddRange(b.Build());
        renderer.Layer = MapLayer;
        icon.SetActive(shown);
        return icon;
    }
}
