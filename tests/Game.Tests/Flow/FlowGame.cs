using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Game.Ui;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>
/// A headless game with every scene registered and a small driving scene in place of the real one: twenty
/// empty level objects, a taxi that can accept the call, the two end panels and the run control.
/// </summary>
internal sealed class FlowGame
{
    private FlowGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public int ScenesLoaded { get; private set; }
    public long LoadedAtFrame { get; private set; }

    /// <summary>
    /// A returning player (the age gate answered, the reward calendar closed once) with quick ads that
    /// never fill unless asked.
    /// </summary>
    public static FlowGame Start(Action<GameRuntime>? stored = null, string? dataFolder = null, double adFill = 0, bool consentAsked = false)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = dataFolder, RandomSeed = 1 });
        GameScenes.RegisterAll(runtime);
        runtime.Scenes.Register(SceneNames.Gameplay, DrivingStandIn);
        AdServices.Install(runtime, AdsGame.Quick(adFill, consentRequired: consentAsked));
        runtime.Store.SetInt("AgedSaved", 1);
        runtime.Store.SetInt("RewardPnlOpen", 1);
        stored?.Invoke(runtime);
        var game = new FlowGame(new HeadlessHost(runtime));
        runtime.Scenes.Loaded += _ =>
        {
            game.ScenesLoaded++;
            game.LoadedAtFrame = runtime.Time.FrameCount;
        };
        return game;
    }

    /// <summary>Loads a scene now and runs its first frame.</summary>
    public FlowGame Open(string scene)
    {
        Host.Load(scene);
        Host.Step();
        return this;
    }

    public string Scene => Runtime.Scenes.ActiveName;

    public T Find<T>() where T : class => Runtime.Scenes.FindComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public int Stored(string key) => Runtime.Store.GetInt(key);

    /// <summary>Seconds from now until the next scene load, or null if none comes within the limit.</summary>
    public double? SecondsUntilLoad(double limit = 12)
    {
        int before = ScenesLoaded;
        long start = Runtime.Time.FrameCount;
        return Host.RunUntil(() => ScenesLoaded > before, limit) ? (LoadedAtFrame - start) * HeadlessHost.FrameTime : null;
    }

    /// <summary>Steps frames until the condition holds or the wall clock runs out (for downloads on other threads).</summary>
    public bool StepUntil(Func<bool> condition, double wallSeconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(wallSeconds);
        while (!condition() && DateTime.UtcNow < until) Host.Step();
        return condition();
    }

    /// <summary>Accepts the level's call, as the call panel's button does.</summary>
    public void AcceptCall() => Runtime.Scenes.FindWithTag("Player")!.Get<CarPark>()!.CallAccepted();

    private static void DrivingStandIn(SceneBuilder scene)
    {
        var levels = new List<SceneObject>();
        for (int n = 1; n <= StoredLevel.Count; n++) levels.Add(scene.Create("Level" + n, tag: "Level"));
        scene.Create("Taxi", tag: "Player").Add<CarPark>();
        var ui = new UiKit(scene);
        var screen = ui.Screen("EndScreen", 40);
        var complete = EndPanel(ui, screen, "levelComplete_pnl");
        var over = EndPanel(ui, screen, "gameOver_Pnl");
        RunControlPanels.Build(ui, levels, complete, over);
    }

    private static SceneObject EndPanel(UiKit ui, SceneObject screen, string name)
    {
        var dim = ui.Blocker(screen, name);
        ui.Panel(dim, "Panel", UiKit.Centre(0, 0, 620, 420));
        dim.SetActive(false);
        return dim;
    }
}
