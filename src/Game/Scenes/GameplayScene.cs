using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Game.Driving.Hazards;
using TaxiShift.Game.Driving.Traffic;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Scenes.Gameplay;
using TaxiShift.Game.Scenes.Gameplay.Town;
using TaxiShift.Game.Town;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Scenes;

/// <summary>
/// The driving scene: Harbour Town, the twenty level objects (the chosen one on), the eleven taxis (the
/// chosen one on), the level's traffic, the chase camera and the HUD. With the "autopilot" setting the taxi drives itself.
/// </summary>
public static class GameplayScene
{
    public const string TownFile = "town.json", LevelsFile = "levels.json";

    /// <summary>The smallest fuel tank a taxi carries; a level that starts with more fuel gets a tank that holds it.</summary>
    public const float SmallestTank = 300;

    /// <summary>The setting that, set to "off", leaves the streets empty whatever the level asks (to measure what traffic costs).</summary>
    public const string TrafficSetting = "traffic";

    /// <summary>The town and the levels, read and checked once per game: a broken file stops the start, not a level.</summary>
    public sealed class Content
    {
        private readonly Lazy<TownModel> townModel;

        public Content() => townModel = new(() => TownModel.Make(Town));

        public TownMap Town { get; init; } = null!;
        public IReadOnlyList<LevelPlan> Levels { get; init; } = null!;

        /// <summary>The town's meshes and solid shapes, made on first use (on a worker, if prepared) and shared by every load.</summary>
        public TownModel TownModel => townModel.Value;

        public static Content Load(string folder)
        {
            var town = TownMap.Load(Path.Combine(folder, TownFile));
            var levels = LevelFile.Load(Path.Combine(folder, LevelsFile));
            LevelCheck.AgainstTown(levels, town, LevelsFile);
            return new Content { Town = town, Levels = levels };
        }
    }

    // Set once the scene's code has run in this process, so a rehearsal is needed at most once.
    private static int rehearsed;

    /// <summary>
    /// Work done on a worker thread while a loading panel shows: the town's meshes, handed to the drawing
    /// backend to upload, the walkers' routes, and the first time in the process a rehearsal of the scene (its
    /// last level, for a few frames) in a scratch game with no window, so its code is compiled before the
    /// real load rather than during its first frames.
    /// </summary>
    public static void Prepare(GameRuntime runtime, Content content)
    {
        runtime.MeshPreload.Add(content.TownModel.Meshes);
        TownHazards.Walks(content.Town);
        if (Interlocked.Exchange(ref rehearsed, 1) != 0) return;
        var scratch = new GameRuntime(new RuntimeOptions
        {
            ContentFolder = runtime.ContentFolder, Settings = runtime.Options.Settings, RandomSeed = 1,
            Log = new GameLog(minimum: LogLevel.Error),
        });
        // Its own copy of the content: the scratch game must share nothing that the real one changes.
        var own = Content.Load(runtime.ContentFolder);
        // The last level: it has all the others have (the most traffic, a bay to park in, two passengers).
        scratch.Store.SetInt(StoredKeys.LevelNo, own.Levels.Max(l => l.Number));
        scratch.Scenes.Register(SceneNames.Gameplay, b => Build(b, own));
        scratch.Scenes.LoadNow(SceneNames.Gameplay);
        new HeadlessHost(scratch).RunFrames(RehearsalFrames);
        scratch.Shutdown();
    }

    private const int RehearsalFrames = 10;

    public static void Build(SceneBuilder scene, Content content)
    {
        Interlocked.Exchange(ref rehearsed, 1);
        var runtime = scene.Runtime;
        var chosen = content.Levels.Single(l => l.Number == StoredLevel.Read(runtime.Store));
        var sun = scene.Create("Sun");
        var weather = Setting(runtime, "weather", SkyNames.Weathers) ?? chosen.Weather;
        SkyLooks.Apply(sun.Add<DirectionalLight>(), sun.Add<Atmosphere>(), Setting(runtime, "time-of-day", SkyNames.Times) ?? chosen.TimeOfDay, weather);

        var ui = new UiKit(scene);
        var hud = HudBuilder.Build(ui, () => runtime.Scenes.FindWithTag(VehicleTags.Player)?.Get<CarPark>()?.CallAccepted());
        HudScreensBuilder.Build(ui, hud);

        float tank = MathF.Max(SmallestTank, content.Levels.Max(l => l.FuelQuantity));
        // The garage's choice is applied before any taxi wakes up, so it comes first in the scene.
        var chooser = scene.Create("DataImplementer");
        var fleet = TaxiFleet.Build(scene, hud, tank);
        // Rain leaves the tyres less grip: braking takes longer and corners slide sooner.
        if (weather == Weather.Rain)
            foreach (var car in fleet) car.Get<CarController>()!.RoadGrip = CarController.WetRoadGrip;
        chooser.Add(TaxiFleet.Chooser(fleet, hud));

        TownGeometry.Build(scene, content.Town, content.TownModel);
        MapScreens.KeepInTown(hud.Map, content.Town.Bounds);
        MapScreens.AddRoute(scene, hud.Map, content.Town);
        TownHazards.Build(scene, content.Town);
        var levels = LevelObjects.Build(scene, content.Levels, hud, chosen.Number);
        bool trafficOff = runtime.Options.Settings.TryGetValue(TrafficSetting, out var traffic) && traffic == "off";
        if (!trafficOff) TrafficSetup.Build(scene, content.Town, chosen);
        Camera(scene);
        var fuelPanel = hud.Fuel.Panel;
        RunControlPanels.Build(ui, levels, hud.MoodAndEnds.LevelComplete, hud.MoodAndEnds.GameOver, new (SceneObject, Action)[]
        {
            (fuelPanel, () => fuelPanel.SetActive(false)),
            (hud.Map.panels.bigMap!, () => hud.Map.ShowBigMap(false)),
        });
        scene.Create("DrivingShortcuts").Add(new DrivingShortcuts
        {
            drinkButton = hud.Fatigue.DrinkButton.Get<UiButton>(), refuelButton = hud.Fuel.CanButton.Get<UiButton>(),
            openMapButton = hud.Map.panels.miniMap!.FindPath("Open")?.Get<UiButton>(), map = hud.Map,
        });

        if (runtime.Options.Settings.TryGetValue("autopilot", out var on) && on == "true")
            scene.Create("Autopilot").Add(new TaxiAutopilot { town = content.Town });
    }

    // A look chosen on the command line (for screenshots of one street in every light) over the level's own.
    private static T? Setting<T>(Engine.GameRuntime runtime, string name, IReadOnlyDictionary<string, T> names) where T : struct =>
        runtime.Options.Settings.TryGetValue(name, out var text) && names.TryGetValue(text, out var value) ? value : null;

    // The vehicle camera (tag "Can") carries the lens (tag "MainCamera") with the edge darkening.
    private static void Camera(SceneBuilder scene)
    {
        var rig = scene.Create("VehicleCamera", tag: VehicleTags.Can);
        rig.Add(new VehicleCamera { startView = CameraView.Chase });
        var lens = scene.Create("Main Camera", rig, GameTags.MainCamera);
        lens.Add(new ViewCamera
        {
            FieldOfView = 62f, Background = new Colour(150, 196, 236), Far = 1400, DrawsSky = true, Shadows = true,
            LayerMask = 1 | (1 << TownGeometry.FurnitureLayer),
        });
        lens.Add<EdgeDarkening>();
    }
}
