using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// The bridge to the app's package-lister plug-in: installed packages, display density and toasts.
/// The activity and plug-in class are looked up once per run; a failed thread attach leaves them unset and
/// every call falls back (empty list, the screen's own density, no toast) and tries again next time.
/// </summary>
public sealed class LoadJarClass : Component
{
    public const string PluginClassName = "com.lumo.PackageLister.PackageLister";
    public const string LoaderObjectName = "JarLoaderObj";

    protected override void Created()
    {
        var state = StateOf(Runtime);
        if (state.isReady) Destroy(Object);
        else state.isReady = true;
    }

    public static string FetchAllPackages(GameRuntime runtime, string search)
    {
        var s = Lookup(runtime);
        if (s.act == null || s.loaderJava == null) return "";
        return Bridge(runtime).CallStatic(s.loaderJava, "GetPackageList", s.act, search) as string ?? "";
    }

    public static int GetDensity(GameRuntime runtime)
    {
        var s = Lookup(runtime);
        if (s.act != null && s.loaderJava != null) return Convert.ToInt32(Bridge(runtime).CallStatic(s.loaderJava, "GetDensity", s.act));
        return (int)Math.Round(runtime.Device.Dpi, MidpointRounding.ToEven);
    }

    public static void DisplayToastMessage(GameRuntime runtime, string text)
    {
        var s = Lookup(runtime);
        if (s.loaderJava == null) return;
        Bridge(runtime).CallStatic(s.loaderJava, "DisplayToast", s.act, text, 5);
    }

    public static void msgCancelation(GameRuntime runtime)
    {
        var s = Lookup(runtime);
        if (s.loaderJava != null) Bridge(runtime).CallStatic(s.loaderJava, "canceltoast");
    }

    /// <summary>Finds the activity and the plug-in class once; a missing plug-in raises to the caller.</summary>
    private static LoadJarClassState Lookup(GameRuntime runtime)
    {
        var s = StateOf(runtime);
        if (!s.isReady)
        {
            runtime.Scenes.CreateObject(LoaderObjectName).Add<LoadJarClass>();
            s.isReady = true;
        }
        if (s.act != null && s.loaderJava != null) return s;
        var bridge = Bridge(runtime);
        if (bridge.AttachCurrentThread() < 0)
        {
            if (s.isLogEnabled) runtime.Log.Debug("could not attach to the Java side");
            return s;
        }
        s.act = bridge.GetStaticObject(DesktopJavaBridge.PlayerClass, "currentActivity");
        s.loaderJava = bridge.FindClass(PluginClassName);
        return s;
    }

    private static LoadJarClassState StateOf(GameRuntime runtime) => runtime.Shared.State<LoadJarClassState>();

    /// <summary>The Java side of this run: the one provided by the program or a test, else the desktop stand-in.</summary>
    private static IJavaBridge Bridge(GameRuntime runtime)
    {
        var bridge = runtime.Shared.Service<IJavaBridge>();
        if (bridge != null) return bridge;
        bridge = new DesktopJavaBridge(new PackageListerPlugin(runtime));
        runtime.Shared.Provide(bridge);
        return bridge;
    }
}
