using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>The showroom the garage's cars stand in: camera, light, floor, back walls and the turntable with all eleven taxis.</summary>
public static class GarageSet
{
    private static readonly Colour Concrete = Colour.Hex("#3A4150");
    private static readonly Colour Wall = Colour.Hex("#242C3E");
    private static readonly Colour LightStrip = Colour.Hex("#FFF6DA");
    private static readonly Colour Hazard = UiStyle.Yellow;
    private static readonly Colour HazardDark = Colour.Hex("#1B1B1B");

    public const float PlatformTop = 0.16f;

    /// <summary>Builds the set and returns the eleven car objects, car 1 first.</summary>
    public static SceneObject[] Build(SceneBuilder scene)
    {
        var camera = scene.Create("Main Camera", tag: GameTags.MainCamera);
        camera.Position = new Vector3(5.6f, 2.5f, 6.2f);
        camera.LookAt(new Vector3(0, 0.75f, 0));
        camera.Add(new ViewCamera { FieldOfView = 38f, Background = Colour.Hex("#101827"), Shadows = true, ShadowReach = 8 });

        var sun = scene.Create("Light");
        sun.Add(new DirectionalLight { Direction = Vector3.Normalize(new Vector3(-0.75f, -1f, 0.3f)), Ambient = 0.5f });

        var room = new MeshBuilder();
        room.Plane(Matrix4x4.Identity, new Vector2(60, 60), Concrete);
        // Each ring's top sits a step below the next one in, so no two faces share a height and flicker.
        room.Cylinder(Matrix4x4.CreateTranslation(0, 0.05f, 0), 3.9f, 0.1f, Hazard, 40);
        room.Cylinder(Matrix4x4.CreateTranslation(0, 0.065f, 0), 3.75f, 0.13f, Colour.Hex("#5B6478"), 40);
        foreach (var (centre, turn) in new[] { (new Vector3(0, 0, -9), 0f), (new Vector3(-9, 0, 0), MathF.PI / 2) })
            BackWall(room, centre, turn);
        scene.Create("Showroom").Add<MeshRenderer>().Meshes.AddRange(room.Build());

        var table = scene.Create("Turntable");
        table.Add<Turntable>();
        table.Add<MeshRenderer>().With(new MeshBuilder().Cylinder(Matrix4x4.CreateTranslation(0, PlatformTop - 0.02f, 0), 3.5f, 0.04f, Colour.Hex("#8A93A6"), 40).BuildOne());

        var cars = new SceneObject[CarCatalogue.Count];
        for (int n = 1; n <= cars.Length; n++)
        {
            var car = TaxiModels.Place(scene, "Car" + n, n, table);
            car.LocalPosition = new Vector3(0, PlatformTop, 0);
            cars[n - 1] = car;
        }
        return cars;
    }

    // A wall with strip lights and a yellow-and-black hazard band at its foot.
    private static void BackWall(MeshBuilder b, Vector3 centre, float turn)
    {
        var place = Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(centre);
        b.Box(Matrix4x4.CreateTranslation(0, 4, 0) * place, new Vector3(24, 8, 0.3f), Wall);
        for (int i = 0; i < 3; i++)
            b.Box(Matrix4x4.CreateTranslation(0, 3f + i * 1.4f, 0.18f) * place, new Vector3(20, 0.12f, 0.05f), LightStrip);
        for (int i = 0; i < 24; i++)
            b.Box(Matrix4x4.CreateTranslation(-11.5f + i, 0.3f, 0.18f) * place, new Vector3(1f, 0.6f, 0.05f), i % 2 == 0 ? Hazard : HazardDark);
    }
}
