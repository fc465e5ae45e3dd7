using TaxiShift.Engine;

namespace TaxiShift.Services.Bridge;

/// <summary>
/// The desktop plug-in class: installed packages come from a list in the data folder
/// (installed-packages.txt, one package name per line), the density from the monitor, toasts are drawn.
/// </summary>
public sealed class PackageListerPlugin : IJavaStaticMethods
{
    public const string ListFileName = "installed-packages.txt";

    private readonly GameRuntime runtime;

    public PackageListerPlugin(GameRuntime runtime) => this.runtime = runtime;

    public object? Call(string method, object?[] args) => method switch
    {
        "GetPackageList" => GetPackageList(args.Length > 1 ? args[1] as string ?? "" : ""),
        "GetDensity" => (int)MathF.Round(runtime.Device.Dpi),
        "DisplayToast" => Show(args.Length > 1 ? args[1] as string ?? "" : ""),
        "canceltoast" => Cancel(),
        _ => throw new MissingMethodException(DesktopJavaBridge.PluginClass, method),
    };

    /// <summary>Installed names starting with the search text, each followed by ",".</summary>
    private string GetPackageList(string search)
    {
        var installed = InstalledPackages();
        return string.Concat(installed.Where(p => p.StartsWith(search, StringComparison.Ordinal)).Select(p => p + ","));
    }

    private IEnumerable<string> InstalledPackages()
    {
        if (runtime.DataFolder == null) return Array.Empty<string>();
        var path = Path.Combine(runtime.DataFolder, ListFileName);
        if (!File.Exists(path)) return Array.Empty<string>();
        try
        {
            return File.ReadAllLines(path).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToArray();
        }
        catch (IOException e)
        {
            runtime.Log.Warning($"could not read {path}: {e.Message}");
            return Array.Empty<string>();
        }
    }

    private object? Show(string text)
    {
        ToastOverlay.For(runtime).Show(text);
        return null;
    }

    private object? Cancel()
    {
        ToastOverlay.For(runtime).Cancel();
        return null;
    }
}
