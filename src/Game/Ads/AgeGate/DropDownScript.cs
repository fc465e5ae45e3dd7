using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Ads.AgeGate;

/// <summary>
/// Asks for the player's date of birth until one has been confirmed: three lists (month, day, year), a
/// confirm button shown only when all three are chosen, the age stored in whole years, then the first
/// ads and the main menu. A day the month does not have is refused with a hint, and nothing is stored.
/// </summary>
public sealed class DropDownScript : Component
{
    public const double AdAfterSeconds = 6;
    public const double MenuAfterAdSeconds = 2;
    public static readonly Colour ChosenColour = new(52, 115, 45);
    public static readonly Colour SelectColour = new(255, 0, 8);

    public UiDropDown? month, day, year;
    public SceneObject? ageVarification_Pnl;
    public SceneObject? selectButton;

    /// <summary>Shown when the chosen day does not exist in that month.</summary>
    public SceneObject? wrongDate_Text;

    /// <summary>The question's parts, put away once the answer is taken, and the thanks shown in their place.</summary>
    public List<SceneObject> question = new();
    public SceneObject? thanks;

    public string dateOfBirth = "";

    public readonly List<string> Month = new() { "Select", "Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec" };
    public readonly List<string> Day = new();
    public readonly List<string> Year = new();

    public DropDownScript()
    {
        Day.Add("Select");
        for (int d = 1; d <= 31; d++) Day.Add(d.ToString(CultureInfo.InvariantCulture));
        Year.Add("Select");
        for (int y = 1950; y <= 2019; y++) Year.Add(y.ToString(CultureInfo.InvariantCulture));
    }

    protected override void BeforeFirstFrame()
    {
        ageVarification_Pnl?.SetActive(Store.GetInt(StoredKeys.AgedSaved, 0) == 0);
        selectButton?.SetActive(false);
        wrongDate_Text?.SetActive(false);
        thanks?.SetActive(false);
        month?.SetOptions(Month);
        day?.SetOptions(Day);
        year?.SetOptions(Year);
    }

    /// <summary>Bound to each list's change; the index is not used.</summary>
    public void OkButton(int index)
    {
        selectButton?.SetActive(month?.Value > 0 && day?.Value > 0 && year?.Value > 0);
        wrongDate_Text?.SetActive(false);
        foreach (var list in new[] { month, day, year })
        {
            if (list == null || list.Object.Children.Count == 0) continue;
            var caption = list.Object.Child(0).Get<UiLabel>();
            if (caption != null) caption.Colour = list.Value != 0 ? ChosenColour : SelectColour;
        }
    }

    public void SelectButton()
    {
        if (month == null || day == null || year == null) return;
        dateOfBirth = Month[month.Value] + "/" + Day[day.Value] + "/" + Year[year.Value];
        if (!Main(Runtime, dateOfBirth))
        {
            wrongDate_Text?.SetActive(true);
            return;
        }
        Log.Info($"age stored: {Store.GetInt(StoredKeys.SavedAge)}");
        // The waits before the ad and the menu stay, but the player sees at once that the answer is taken,
        // and the question never comes back.
        foreach (var part in question) part.SetActive(false);
        wrongDate_Text?.SetActive(false);
        thanks?.SetActive(true);
        var wrapper = NetworkAds_Custom.instance(Runtime);
        wrapper?.initializeAds();
        wrapper?.RequestBanner();
        wrapper?.RequestInterstitial();
        Run(AdThenMenu());
    }

    /// <summary>Turns a date like "Mar/7/1990" into the age today and stores it; false (nothing stored) if no such day.</summary>
    public static bool Main(GameRuntime runtime, string dob)
    {
        if (!DateTime.TryParseExact(dob, "MMM/d/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth))
        {
            runtime.Log.Error($"'{dob}' is not a date; age not stored");
            return false;
        }
        runtime.Store.SetInt(StoredKeys.SavedAge, AgeOn(DateOnly.FromDateTime(birth), DateOnly.FromDateTime(runtime.Clock.Now)));
        runtime.Store.SetInt(StoredKeys.AgedSaved, 1);
        return true;
    }

    /// <summary>Whole years from birth to today: a month counts as 31 days and a year as 372.</summary>
    public static int AgeOn(DateOnly birth, DateOnly today) =>
        ((today.Year - birth.Year) * 372 + (today.Month - birth.Month) * 31 + (today.Day - birth.Day)) / 372;

    private IEnumerator<Wait> AdThenMenu()
    {
        yield return Wait.Seconds(AdAfterSeconds);
        if (Store.GetInt(StoredKeys.AgedSaved) <= 0) yield break;
        FullScreenAdStep.ShowInterstitialOnly(Runtime);
        yield return Wait.Seconds(MenuAfterAdSeconds);
        Scenes.Load(SceneNames.MainMenu);
    }
}
