using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Scenes;

var runtime = new GameRuntime(new RuntimeOptions { DataFolder = DataFolder.Default() });
GameScenes.RegisterAll(runtime);
runtime.Scenes.LoadNow(GameScenes.First);
var host = new HeadlessHost(runtime);
host.RunFrames(60);
runtime.Shutdown();
