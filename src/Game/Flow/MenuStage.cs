using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>The view behind the menu: the chosen taxi on a lit quay at night, with a camera the player can drag round it.</summary>
public static class MenuStage
{
    private static readonly Colour Quay = Colour.Hex("#2E3547"), Edge = UiStyle.Yellow, Water = Colour.Hex("#0E2340");

    public static void Build(SceneBuilder scene)
    {
        int car = scene.Runtime.Store.GetInt(StoredKeys.CarNo, 1);
        if (car < 1 || car > CarCatalogue.Count) car = 1;

        scene.Create("Light").Add(new DirectionalLight { Direction = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.5f)), Ambient = 0.55f });
        var ground = new MeshBuilder();
        ground.Plane(Matrix4x4.CreateTranslation(0, -0.02f, 0), new Vector2(80, 80), Water);
        ground.Cylinder(Matrix4x4.CreateTranslation(0, 0.05f, 0), 4.2f, 0.1f, Edge, 40);
        ground.Cylinder(Matrix4x4.CreateTranslation(0, 0.07f, 0), 4.0f, 0.14f, Quay, 40);
        scene.Create("Quay").Add<MeshRenderer>().Meshes.AddRange(ground.Build());

        var target = scene.Create("OrbitTarget");
        target.Position = new Vector3(0, 0.7f, 0);
        var taxi = TaxiModels.Place(scene, "MenuCar", car);
        taxi.Position = new Vector3(0, 0.14f, 0);
        taxi.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);

        var camera = scene.Create("Main Camera", tag: GameTags.MainCamera);
        // The taxi sits right of centre, clear of the menu's buttons on the left.
        camera.Position = new Vector3(-1.2f, 2.9f, 9.8f);
        camera.LookAt(new Vector3(2.3f, 0.4f, 0.4f));
        camera.Add(new ViewCamera { FieldOfView = 40f, Background = Colour.Hex("#0B1222"), Shadows = true, ShadowReach = 8 });
        camera.Add(new CameraScript { RotateTarget = target });
    }
}
