/*
 * Assembles a practice lot wholly in code, with no town or level behind it. Build lays the ground
 * and obstacles, creates one car per catalogue entry with a single one active, then adds the
 * camera, labels and touch controls. The dashboards come before the cars because each car is
 * paired with the panel of its kind. TestTrackKeys is added last, since it takes the finished car
 * list, the camera and the car label.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.TestDrive;

namespace TaxiShift.Game.Scenes;

/// <summary>
/// A flat lot for trying the taxis: a slalom of cones, a wall to drive at, and a green pad that shows the
/// speed and whether the car counts as stopped. It opens on the taxi chosen in the garage; N cycles the
/// eleven cars, C switches the in-car and wheel views, Tab goes back to the chase view.
/// </summary>
public static class TestTrackScene
{
    public const string Name = "TestTrack";

    private static readonly Colour Asphalt = new(70, 74, 80), Paint = new(235, 235, 225), Cone = new(255, 110, 20), Brick = new(150, 70, 55);

    public static void Build(SceneBuilder scene)
    {
        scene.Create("Sun").Add<DirectionalLight>();
        Lot(scene);

        // The track opens on the taxi last confirmed in the garage.
        int first = scene.Runtime.Store.GetInt(StoredKeys.CarNo);
        // An absent key reads as 0, so a player who has never confirmed a car gets car 1. Without
        // this check no car would match the number below, all would stay inactive and the starting
        // index would be -1.
        if (first < 1 || first > CarCatalogue.Count) first = 1;
        var ui = new UiKit(scene);
        var canvas = ui.Screen("Canvas");
        var dashboards = Dashboards(ui, canvas);
        var cars = new List<(string, SceneObject, SceneObject?)>();
        foreach (var taxi in CarCatalogue.Cars)
        {
            var car = TaxiRig.Create(scene.Runtime, null, "Car" + taxi.Number, taxi.Number);
            car.Tag = VehicleTags.Player;
            car.Get<CarController>()!.UseFuel = false;
            car.SetActive(taxi.Number == first);
            var dashboard = dashboards[taxi.DashboardKind];
            // Cars outnumber dashboard kinds, so panels are shared. This only switches a panel on:
            // setting it from the comparison for each car would let a later car of the same kind
            // hide it again.
            if (taxi.Number == first) dashboard.SetActive(true);
            cars.Add((taxi.Name, car, dashboard));
        }

        var cameraObject = scene.Create("Main Camera", tag: VehicleTags.Can);
        cameraObject.Add<ViewCamera>();
        var camera = cameraObject.Add(new VehicleCamera { startView = CameraView.Chase });

        var info = ui.Panel(canvas, "Info", UiKit.At(0, 0, 12, 10, 640, 130), UiStyle.PanelBack);
        var carLabel = ui.Label(info, "Car", "", UiKit.At(0, 0, 14, 8, 620, 32), UiStyle.Small, UiStyle.Yellow, TextAlign.Left, bold: true);
        ui.Label(info, "Keys", "Arrows/WASD drive · Space handbrake · C view · Tab chase · N next car",
            UiKit.At(0, 0, 14, 40, 620, 26), UiStyle.Tiny, UiStyle.Text, TextAlign.Left);
        var padLabel = ui.Label(canvas, "Pad", "", UiKit.At(1, 0, -20, 16, 560, 40), UiStyle.Body, UiStyle.Text, bold: true);
        padLabel.Shadow = true;
        var controls = MobileControlsUi.Create(scene.Runtime, canvas);
        ModeButtons(ui, info, controls);

        PadTrigger(scene, padLabel);
        // The list index counts from 0 and car numbers from 1, so car 3 starts at index 2; this
        // relies on the catalogue listing cars in number order.
        scene.Create("TrackKeys").Add(new TestTrackKeys { cars = cars, view = camera, carLabel = carLabel, CarIndex = first - 1 });
    }

    private static void Lot(SceneBuilder scene)
    {
        var b = new MeshBuilder();
        b.Plane(Matrix4x4.CreateTranslation(0, 0, 40), new Vector2(160, 200), Asphalt);
        // Twelve stripes, 8 m apart from z -10 to z 78, lie 1 cm above the asphalt so the two
        // surfaces do not flicker through each other.
        for (int i = 0; i < 12; i++) b.Plane(Matrix4x4.CreateTranslation(-6, 0.01f, -10 + i * 8), new Vector2(0.2f, 4), Paint);
        scene.Create("Lot").Add<MeshRenderer>().Meshes.AddRange(b.Build());

        for (int i = 0; i < 8; i++)
        {
            var cone = scene.Create("Cone" + (i + 1));
            // Even cones stand left and odd ones right, 9 m apart: the first at (-1.8, 20), the
            // second at (1.8, 29), the last at z 83, which leaves 27 m to the wall's centre.
            cone.LocalPosition = new Vector3(i % 2 == 0 ? -1.8f : 1.8f, 0, 20 + i * 9);
            cone.Add(new CircleCollider { Radius = 0.3f });
            cone.Add<MeshRenderer>().Meshes.AddRange(ConeMesh());
        }

        var wall = scene.Create("Wall");
        // Half the wall's height of 3 m, so its foot rests on the ground.
        wall.LocalPosition = new Vector3(0, 1.5f, 110);
        var size = new Vector3(40, 3, 0.6f);
        wall.Add(new BoxCollider { Size = size });
        wall.Add<MeshRenderer>().Meshes.AddRange(new MeshBuilder().Box(Vector3.Zero, size, Brick).Build());
    }

    private static List<Mesh> ConeMesh()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.6f), Cone);
        // Each ring is as tall as the step between rings, so they stack without gaps while the
        // radius shrinks from 0.26 to 0.095; the third one is the pale band.
        for (int k = 0; k < 4; k++)
            b.Cylinder(Matrix4x4.CreateTranslation(0, 0.12f + k * 0.17f, 0), 0.26f - k * 0.055f, 0.17f, k == 2 ? Paint : Cone, 10);
        return b.Build();
    }

    private static void PadTrigger(SceneBuilder scene, UiLabel label)
    {
        var pad = scene.Create("StopPad");
        pad.LocalPosition = new Vector3(12, 0, 30);
        // As a trigger it detects the car without blocking it. Its 6 by 8 footprint repeats the
        // green plane's size, so change both together.
        pad.Add(new BoxCollider { Size = new Vector3(6, 1, 8), IsTrigger = true });
        pad.Add<MeshRenderer>().Meshes.AddRange(new MeshBuilder().Plane(Matrix4x4.CreateTranslation(0, 0.02f, 0), new Vector2(6, 8), UiStyle.Good).Build());
        pad.Add(new StopPad { label = label });
    }

    // The three dashboard kinds under the one panel tagged "Dashboard", which the camera hides outside the car.
    private static SceneObject[] Dashboards(UiKit ui, SceneObject canvas)
    {
        var holder = ui.Group(canvas, "Dashboard", UiKit.At(0.5f, 1, 0, 0, 520, 160));
        holder.Tag = VehicleTags.Dashboard;
        // Each panel's position in the array is its kind, which lets Build look it up by
        // DashboardKind.
        return Enumerable.Range(0, CarSetup.DashboardKindCount).Select(kind => DashboardPanel.Build(ui, holder, kind).Root).ToArray();
    }

    private static void ModeButtons(UiKit ui, SceneObject info, MobileControls controls)
    {
        string[] captions = { "BUTTONS", "TILT", "WHEEL", "STICK" };
        for (int i = 0; i < captions.Length; i++)
        {
            // The click handler needs its own copy: a for loop has one shared variable, so
            // capturing i would make every button select mode 4.
            int index = i;
            ui.Button(info, "Mode" + i, captions[i], UiKit.At(0, 0, 14 + i * 118, 74, 110, 44), () => controls.SelectMode(index),
                ButtonKind.Secondary, UiStyle.Tiny);
        }
    }
}
