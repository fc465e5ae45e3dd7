using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Flow;

/// <summary>The splash: after its loading time the menu opens; every launch but the very first may show an interstitial first.</summary>
public sealed class NextLoad : Component
{
    public const float SplashSeconds = 7f, AfterAdSeconds = 1f;

    protected override void BeforeFirstFrame() => Run(LoadMenu());

    private IEnumerator<Wait> LoadMenu()
    {
        yield return Wait.Seconds(SplashSeconds);
        if (Store.GetInt(StoredKeys.FirstTimeLaunch, 0) == 0) Store.SetInt(StoredKeys.FirstTimeLaunch, 1);
        else FlowAds.ShowInterstitialOnly(Runtime);
        yield return Wait.Seconds(AfterAdSeconds);
        Scenes.Load(SceneNames.MainMenu);
    }
}
