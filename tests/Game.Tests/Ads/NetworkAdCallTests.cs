/*
 * Presses the show button twice and counts the interstitial loads written to the log, to see when
 * the new requests are made.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Ads;

namespace TaxiShift.Game.Tests.Ads;

public class NetworkAdCallTests
{
    private static int Loads(HeadlessHost host) => host.Runtime.Log.Recent.Count(e => e.Text.StartsWith("interstitial loaded"));

    [Fact]
    public void Each_show_press_asks_for_a_new_interstitial_5_s_later()
    {
        var host = AdsGame.Ready();
        var call = host.Runtime.Scenes.CreateObject("Buttons").Add<NetworkAdCall>();
        host.RunSeconds(0.5);
        int afterStart = Loads(host);

        call.Btn_Clk();
        Assert.True(host.Shows("InterstitialAd"));
        host.CloseInterstitial();
        call.Btn_Clk();
        host.RunSeconds(4.2);
        Assert.Equal(afterStart, Loads(host));

        // Brings the second press to 6.2 s, past the 5 s wait and the 0.2 s load.
        host.RunSeconds(2);
        Assert.Equal(afterStart + 2, Loads(host));
    }
}
