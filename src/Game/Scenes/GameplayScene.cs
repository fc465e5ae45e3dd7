using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Game.Driving.Hazards;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Scenes.Gameplay;
using TaxiShift.Game.Scenes.Gameplay.Town;
using TaxiShift.Game.Town;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Scenes;

/// <summary>
/// The driving scene: Harbour Town, the twenty level objects (the chosen one on), the eleven taxis (the
/// chosen one on), the chase camera and the HUD. With the "autopilot" setting the taxi drives itself.
/// </summary>
public static class GameplayScene
{
    public const string TownFile = "town.json", LevelsFile = "levels.json";

    /// <summary>The town and the levels, read and checked once per game: a broken file stops the start, not a level.</summary>
    public sealed class Content
    {
        public TownMap Town { get; init; } = null!;
        public IReadOnlyList<LevelPlan> Levels { get; init; } = null!;

        public static Content Load(string folder)
        {
            var town = TownMap.Load(Path.Combine(folder, TownFile));
            var levels = LevelFile.Load(Path.Combine(folder, LevelsFile));
            LevelCheck.AgainstTown(levels, town, LevelsFile);
            return new Content { Town = town, Levels = levels };
        }
    }

    public static void Build(SceneBuilder scene, Content content)
    {
        var runtime = scene.Runtime;
        var chosen = content.Levels.Single(l => l.Number == StoredLevel.Read(runtime.Store));
        var sun = scene.Create("Sun");
        var weather = Setting(runtime, "weather", SkyNames.Weathers) ?? chosen.Weather;
        SkyLooks.Apply(sun.Add<DirectionalLight>(), sun.Add<Atmosphere>(), Setting(runtime, "time-of-day", SkyNames.Times) ?? chosen.TimeOfDay, weather);

        var ui = new UiKit(scene);
        var hud = HudBuilder.Build(ui, () => runtime.Scenes.FindWithTag("Player")?.Get<CarPark>()?.CallAccepted());
        StakesHud.Build(ui, hud);

        float tank = MathF.Max(300, content.Levels.Max(l => l.FuelQuantity));
        // The garage's choice is applied before any taxi wakes up, so it comes first in the scene.
        var chooser = scene.Create("DataImplementer");
        var fleet = TaxiFleet.Build(scene, hud, tank);
        // Rain leaves the tyres less grip: braking takes longer and corners slide sooner.
        if (weather == Weather.Rain)
            foreach (var car in fleet) car.Get<CarController>()!.RoadGrip = CarController.WetRoadGrip;
        chooser.Add(TaxiFleet.Chooser(fleet, hud));

        TownGeometry.Build(scene, content.Town);
        MapScreens.KeepInTown(hud.Map, content.Town.Bounds);
        TownHazards.Build(scene, content.Town);
        var levels = LevelObjects.Build(scene, content.Levels, hud, chosen.Number);
        Camera(scene);
        RunControlPanels.Build(ui, levels, hud.Stakes.LevelComplete, hud.Stakes.GameOver);

        if (runtime.Options.Settings.TryGetValue("autopilot", out var on) && on == "true")
            scene.Create("Autopilot").Add(new TaxiAutopilot { town = content.Town });
    }

    // A look chosen on the command line (for screenshots of one street in every light) over the level's own.
    private static T? Setting<T>(Engine.GameRuntime runtime, string name, IReadOnlyDictionary<string, T> names) where T : struct =>
        runtime.Options.Settings.TryGetValue(name, out var text) && names.TryGetValue(text, out var value) ? value : null;

    // The vehicle camera (tag "Can") carries the lens (tag "MainCamera") with the edge darkening.
    private static void Camera(SceneBuilder scene)
    {
        var rig = scene.Create("VehicleCamera", tag: "Can");
        rig.Add(new VehicleCamera { startView = CameraView.Chase });
        var lens = scene.Create("Main Camera", rig, "MainCamera");
        lens.Add(new ViewCamera
        {
            FieldOfView = 62f, Background = new Colour(150, 196, 236), Far = 1400, DrawsSky = true, Shadows = true,
            LayerMask = 1 | (1 << TownGeometry.FurnitureLayer),
        });
        lens.Add<EdgeDarkening>();
    }
}
