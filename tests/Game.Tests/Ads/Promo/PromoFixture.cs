/*
 * Sets up what the promo tests share: a temporary data folder, a local server and a headless game
 * holding one Ads component. A test first serves its lists and writes the installed packages, then
 * calls Start, then uses RunUntil to step frames while downloads finish. Start may be called
 * again; it replaces Runtime, Host and Ads but keeps the folder, server and device, so files and
 * hit counts carry over.
 */
using System.Text.Json;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

/// <summary>A game with one promo component pointed at a loopback server, in its own data folder.</summary>
public sealed class PromoFixture : IDisposable
{
    public const string OwnBundle = "com.velvetfox.taxishift";

    public PromoFixture()
    {
        DataFolder = Directory.CreateTempSubdirectory("promo-test").FullName;
        Server = new PromoServer();
    }

    public string DataFolder { get; }
    public PromoServer Server { get; }
    public RecordingDevice Device { get; } = new();
    public GameRuntime? Runtime { get; private set; }
    public HeadlessHost? Host { get; private set; }
    public Ads? Ads { get; private set; }

    public static string Link(string package) => $"https://store.example.com/apps/details?id={package}";

    /// <summary>A list body from (slotid, package, picture path) rows.</summary>
    public string ListJson(params (string Slot, string Package, string Picture)[] rows) =>
        JsonSerializer.Serialize(new { slots = rows.Select(r => new { slotid = r.Slot, adurl = Link(r.Package), imgurl = Server.Base + r.Picture }) });

    /// <summary>
    /// Two by two pixels of four bytes each make the 16 bytes. The shade fills the alpha byte too.
    /// </summary>
    public static byte[] Picture(byte shade) =>
        PngEncoder.Encode(Texture.FromPixels(2, 2, Enumerable.Repeat(shade, 16).ToArray()));

    /// <summary>
    /// One package per line, replacing any earlier list. Call it before Start so that the first
    /// pass sees it.
    /// </summary>
    public void Installed(params string[] packages) =>
        File.WriteAllLines(Path.Combine(DataFolder, PackageListerPlugin.ListFileName), packages);

    /// <summary>Builds a scene holding the promo component and runs its first frame.</summary>
    public Ads Start(Action<Ads>? setup = null, IJavaBridge? bridge = null)
    {
        // The fixed seed makes random choices repeat from run to run.
        Runtime = new GameRuntime(new RuntimeOptions { DataFolder = DataFolder, Device = Device, RandomSeed = 7 });
        // Must be in place before the scene loads, since the promo component looks up installed
        // packages through it.
        if (bridge != null) Runtime.Shared.Provide(bridge);
        Ads? made = null;
        Runtime.Scenes.Register("Promo", b => made = b.Create("Promo").Add<Ads>(a =>
        {
            a.frontURL = Server.Base + "/Main.json";
            a.bacURL = Server.Base + "/Backpress.json";
            a.BundleID = OwnBundle;
            // Runs after the defaults, so a test can override the addresses as well as set flags.
            setup?.Invoke(a);
        }));
        Host = new HeadlessHost(Runtime);
        Host.Load("Promo");
        // Load runs the scene builder at once, so made is set here. The first frame comes after
        // that.
        Ads = made!;
        Host.Step();
        return Ads;
    }

    /// <summary>Steps frames until the condition holds or a few wall-clock seconds pass (downloads are real).</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            if (condition()) return true;
            Host!.Step();
            // Gives the server and download threads time to work, and keeps the loop from spinning
            // at full speed.
            Thread.Sleep(1);
        }
        // A last look, because the final step may have met the condition just as time ran out.
        return condition();
    }

    public void Dispose()
    {
        // The server stops first, so no new requests are taken while the folder is deleted. A file
        // still in use leaves the folder behind and does not fail the test.
        Server.Dispose();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
