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
        var sun = scene.Create("Sun");
        sun.Add(new DirectionalLight { Direction = Vector3.Normalize(new Vector3(-0.45f, -1f, -0.35f)), Ambient = 0.55f });

        var ui = new UiKit(scene);
        var hud = HudBuilder.Build(ui, () => runtime.Scenes.FindWithTag("Player")?.Get<CarPark>()?.CallAccepted());
        StakesHud.Build(ui, hud);

        float tank = MathF.Max(300, content.Levels.Max(l => l.FuelQuantity));
        // The garage's choice is applied before any taxi wakes up, so it comes first in the scene.
        var chooser = scene.Create("DataImplementer");
        chooser.Add(TaxiFleet.Chooser(TaxiFleet.Build(scene, hud, tank), hud));

        TownGeometry.Build(scene, content.Town);
        MapScreens.KeepInTown(hud.Map, content.Town.Bounds);
        TownHazards.Build(scene, content.Town);
        var levels = LevelObjects.Build(scene, content.Levels, hud, StoredLevel.Read(runtime.Store));
        Camera(scene);
        RunControlPanels.Build(ui, levels, hud.Stakes.LevelComplete, hud.Stakes.GameOver);

        if (runtime.Options.Settings.TryGetValue("autopilot", out var on) && on == "true")
            scene.Create("Autopilot").Add(new TaxiAutopilot { town = content.Town });
    }

    // The vehicle camera (tag "Can") carries the lens (tag "MainCamera") with the edge darkening.
    private static void Camera(SceneBuilder scene)
    {
        var rig = scene.Create("VehicleCamera", tag: "Can");
        rig.Add(new VehicleCamera { startView = CameraView.Chase });
        var lens = scene.Create("Main Camera", rig, "MainCamera");
        lens.Add(new ViewCamera
        {
            FieldOfView = 62f, Background = new Colour(150, 196, 236), Far = 1400,
            LayerMask = 1 | (1 << TownGeometry.FurnitureLayer),
        });
        lens.Add<EdgeDarkening>();
    }
}
