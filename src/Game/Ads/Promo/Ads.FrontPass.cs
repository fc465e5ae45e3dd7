using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Ads.Promo;

public sealed partial class Ads
{
    /// <summary>
    /// Chooses one promoted game per front slot. Slots whose every entry is installed get a second pass that
    /// lets installed games in (override flags, one per slot); a slot with nothing even then stays empty.
    /// </summary>
    private IEnumerator<Wait> FrontPass(List<bool>? overrides)
    {
        if (frontList == null)
        {
            // Stored from the highest slot down; the passes read slot 1 first.
            yield return Wait.For(Run(DownloadList(frontURL, "front", list => { list.Reverse(); frontList = list; })));
            if (frontList == null) yield break;
        }

        var slots = Candidates(frontList, overrides);
        if (slots == null)
        {
            Log.Warning("front promo list is out of slot order");
            yield break;
        }
        if (overrides == null)
        {
            var again = slots.Select(s => s.SlotIDs.Count == 0).ToList();
            if (again.Contains(true))
            {
                Run(FrontPass(again));
                yield break;
            }
        }

        Choose(frontList, slots, overrides);
        for (int p = 0; p < frontAdImgURL.Count; p++)
        {
            frontBannerTex.Add(Texture.Blank());
            if (includedScreenIDs.Count > 0 && !includedScreenIDs.Contains(p + 1)) continue;
            if (frontAdImgURL[p].Length == 0) continue;
            var fetch = new ImageFetch();
            yield return Wait.For(Run(FetchImage(frontAdImgURL[p], fetch)));
            frontBannerTex[p] = fetch.Result;
        }

        yield return Wait.EndOfFrame;
        fronadReady = true;
        frontAdLastUpate = Time.Now;
        if (backReady && !CacheSessionCleaned) CleanCacheOnce();
    }

    private bool Skipped(PromoEntry e, List<bool>? overrides)
    {
        if (e.adurl.Contains(BundleID, StringComparison.Ordinal)) return true;
        bool allowInstalled = overrides != null && e.Slot - 1 < overrides.Count && overrides[e.Slot - 1];
        return !allowInstalled && IsInstalled(e.adurl);
    }

    /// <summary>The candidates per slot, in list order; null when the slots do not run 1, 2, 3, … together.</summary>
    private List<PkgInputs>? Candidates(List<PromoEntry> list, List<bool>? overrides)
    {
        var slots = new List<PkgInputs>();
        int previous = 0;
        foreach (var e in list)
        {
            if (e.Slot != previous)
            {
                if (e.Slot != previous + 1) return null;
                slots.Add(new PkgInputs { id = e.Slot });
                previous = e.Slot;
            }
            if (!Skipped(e, overrides)) slots[^1].SlotIDs.Add(e.Variant);
        }
        return slots;
    }

    /// <summary>Takes each slot's entry at its rotation, advancing the stored rotation of slots flagged to keep it.</summary>
    private void Choose(List<PromoEntry> list, List<PkgInputs> slots, List<bool>? overrides)
    {
        var rotation = new Dictionary<int, int>();
        int last = 0, k = 0;
        foreach (var e in list)
        {
            if (Skipped(e, overrides)) continue;
            int n = e.Slot;
            if (n == last) k++;
            else
            {
                string key = StoredKeys.AdSlot(n - 1);
                int r = Store.GetInt(key, 0);
                r = r + 1 < slots[n - 1].SlotIDs.Count ? r + 1 : 0;
                rotation[n] = r;
                if (KeepsRotation(n)) Store.SetInt(key, r);
                last = n;
                k = 0;
            }
            if (k == rotation[n])
            {
                // A slot left empty by earlier slots keeps its own position in the lists.
                while (frontAdURL.Count < n - 1) AddEmptyFrontSlot();
                frontAdURL.Add(e.adurl);
                frontAdImgURL.Add(e.imgurl);
            }
        }
        while (frontAdURL.Count < slots.Count) AddEmptyFrontSlot();
    }

    private void AddEmptyFrontSlot()
    {
        frontAdURL.Add("");
        frontAdImgURL.Add("");
    }

    private bool KeepsRotation(int slot) => slot switch
    {
        1 => isAd1, 2 => isAd2, 3 => isAd3, 4 => isAd4, 5 => isAd5, _ => false,
    };
}
