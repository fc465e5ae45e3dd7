/*
 * Runs as a sequence that waits for the list download, then for each picture in turn. The list
 * stays in backList, so a second pass needs no new download. An address, its picture address and
 * its texture are matched by index, and backReady is set only after the last picture.
 */
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Ads.Promo;

public sealed partial class Ads
{
    /// <summary>
    /// Collects the exit dialog's games without repeats (installed ones only when too few others remain),
    /// shuffles them and loads the first three pictures. Too few games in all: the list stays not ready.
    /// </summary>
    private IEnumerator<Wait> BackPass(bool filterInstalled)
    {
        if (backList == null)
        {
            yield return Wait.For(Run(DownloadList(bacURL, "back-screen", list => backList = list)));
            if (backList == null) yield break;
        }

        foreach (var e in backList)
        {
            var identity = e.Identity;
            if (identity.Length == 0) continue;
            if (filterInstalled && IsInstalled(e.adurl)) continue;
            if (backAdBannerURL.Any(held => e.adurl.Contains(PromoEntry.IdentityOf(held), StringComparison.Ordinal))) continue;
            backAdBannerURL.Add(e.adurl);
            backAdURL.Add(e.imgurl);
        }
        // The second pass keeps the games already gathered, and the repeat check skips them. With
        // a limit of 3 and 2 games found, it adds installed ones; passing false stops it from
        // restarting again.
        if (filterInstalled && backAdBannerURL.Count < LimitBackAd)
        {
            Run(BackPass(false));
            yield break;
        }

        for (int i = 0; i < backAdBannerURL.Count; i++)
        {
            // Next excludes its upper bound, so j runs from i to the last index; both lists swap
            // alike to keep each game with its picture.
            int j = Random.Next(i, backAdBannerURL.Count);
            (backAdBannerURL[i], backAdBannerURL[j]) = (backAdBannerURL[j], backAdBannerURL[i]);
            (backAdURL[i], backAdURL[j]) = (backAdURL[j], backAdURL[i]);
        }

        for (int p = 0; p < LimitBackAd; p++)
        {
            if (p >= backAdURL.Count)
            {
                Log.Warning($"back-screen promo list has only {backAdURL.Count} usable games");
                yield break;
            }
            var fetch = new ImageFetch();
            yield return Wait.For(Run(FetchImage(backAdURL[p], fetch)));
            backAdTex.Add(fetch.Result);
        }

        yield return Wait.EndOfFrame;
        backReady = true;
        backAdLastUpate = Time.Now;
        // FrontPass makes the opposite check, so whichever pass finishes second starts the clean.
        if (fronadReady && !CacheSessionCleaned) CleanCacheOnce();
    }
}
