using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// A fingerprint of everything a click could change that the player would notice: what is on screen and
/// what it reads, the scene, time, the saves and what was asked of the device. Equal fingerprints before
/// and after a click mean the click did nothing.
/// </summary>
internal static class ScreenSignature
{
    public static int Of(ExplorerGame game)
    {
        var hash = new HashCode();
        var runtime = game.Runtime;
        hash.Add(game.ScenesLoaded);
        hash.Add(game.Quit);
        hash.Add(game.Device.OpenedUrls.Count);
        hash.Add(game.Device.Vibrations);
        hash.Add(runtime.Time.TimeScale);
        hash.Add(runtime.Time.IsSuspended);
        hash.Add(runtime.Ui.OpenDropDown);
        foreach (var e in runtime.Ui.Elements)
        {
            var o = e.Object;
            hash.Add(o);
            if (o.Get<UiLabel>() is { } label) hash.Add(label.Text);
            if (o.Get<UiImage>() is { } image)
            {
                hash.Add(image.Colour);
                hash.Add(image.Texture);
                hash.Add(MathF.Round(image.FillAmount, 3));
            }
            if (o.Get<UiButton>() is { } button) hash.Add(button.Interactable);
            if (o.Get<UiDropDown>() is { } list) hash.Add(list.Value);
        }
        runtime.Store.Flush();
        var saves = runtime.Store.FilePath;
        if (saves != null && File.Exists(saves)) hash.Add(File.ReadAllText(saves));
        return hash.ToHashCode();
    }
}
