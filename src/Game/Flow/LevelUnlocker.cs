/*
 * Switches each level's pair of forms on the selection panel according to completion flags held in
 * the store. SetForms fills the numbered fields and has to run before the first frame, because
 * BeforeFirstFrame copies them into the arrays that the other methods work from. BeforeFirstFrame
 * also loads the flags and picks the main button; after that, EveryFrame applies the flags to the
 * forms. Index i stands for level i + 1 in the open, locked and reached arrays alike.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Shows each level's open or locked form: level 1 is always open, level N+1 opens once level N has been
/// completed. The completion flags are read once, when the screen starts.
/// </summary>
public sealed class LevelUnlocker : Component
{
    public SceneObject? Level1Unlocked, Level2Unlocked, Level3Unlocked, Level4Unlocked, Level5Unlocked,
        Level6Unlocked, Level7Unlocked, Level8Unlocked, Level9Unlocked, Level10Unlocked,
        Level11Unlocked, Level12Unlocked, Level13Unlocked, Level14Unlocked, Level15Unlocked,
        Level16Unlocked, Level17Unlocked, Level18Unlocked, Level19Unlocked, Level20Unlocked;

    public SceneObject? Level1Locked, Level2Locked, Level3Locked, Level4locked, Level5locked,
        Level6Locked, Level7Locked, Level8Locked, Level9locked, Level10locked,
        Level11locked, Level12locked, Level13locked, Level14locked, Level15locked,
        Level16locked, Level17locked, Level18locked, Level19locked, Level20locked;

    public int LevelReached1, LevelReached2, LevelReached3, LevelReached4, LevelReached5,
        LevelReached6, LevelReached7, LevelReached8, LevelReached9, LevelReached10,
        LevelReached11, LevelReached12, LevelReached13, LevelReached14, LevelReached15,
        LevelReached16, LevelReached17, LevelReached18, LevelReached19, LevelReached20;

    /// <summary>
    /// Filled from the numbered fields in BeforeFirstFrame; a form assigned to a field after that
    /// is not picked up.
    /// </summary>
    private SceneObject?[] open = Array.Empty<SceneObject?>(), locked = Array.Empty<SceneObject?>();
    /// <summary>
    /// Zero length means the flags are not loaded yet, which EveryFrame tests before it indexes.
    /// </summary>
    private int[] reached = Array.Empty<int>();

    protected override void BeforeFirstFrame()
    {
        // StoredLevel.Count has to be 20: the tuples below read up to saved[19], and EveryFrame
        // indexes the twenty-element form arrays up to Count - 1.
        var saved = new int[StoredLevel.Count];
        for (int n = 1; n <= saved.Length; n++) saved[n - 1] = Store.GetInt(StoredKeys.SavedLevel(n));
        (LevelReached1, LevelReached2, LevelReached3, LevelReached4, LevelReached5) = (saved[0], saved[1], saved[2], saved[3], saved[4]);
        (LevelReached6, LevelReached7, LevelReached8, LevelReached9, LevelReached10) = (saved[5], saved[6], saved[7], saved[8], saved[9]);
        (LevelReached11, LevelReached12, LevelReached13, LevelReached14, LevelReached15) = (saved[10], saved[11], saved[12], saved[13], saved[14]);
        (LevelReached16, LevelReached17, LevelReached18, LevelReached19, LevelReached20) = (saved[15], saved[16], saved[17], saved[18], saved[19]);
        open = Opened();
        locked = Locks();
        reached = saved;
        MarkNextToPlay(saved);
    }

    // The furthest open level is the screen's main button: the keyboard and pad start on it.
    private void MarkNextToPlay(int[] saved)
    {
        // A zero-based index into open, so level n's flag gives n, the place of level n + 1. With
        // levels 1 and 2 completed it ends at 2, which is level 3; with no flag set it stays 0,
        // level 1. The highest flag wins even if earlier levels are not completed.
        int furthest = 0;
        // Stops short of the last flag, since completing level 20 opens nothing and would give an
        // index past the end.
        for (int n = 1; n < saved.Length; n++)
            if (saved[n - 1] == 1) furthest = n;
        // Clears Main on the other level buttons too, so that one at most keeps it; a missing form
        // or one without a button is skipped.
        for (int i = 0; i < open.Length; i++)
            if (open[i]?.Get<UiButton>() is { } button) button.Main = i == furthest;
    }

    protected override void EveryFrame()
    {
        if (reached.Length == 0) return;
        // Level 1 has no level before it, so both flag values open it.
        if (reached[0] is 0 or 1) Show(open[0], locked[0], true);
        for (int n = 1; n < StoredLevel.Count; n++)
        {
            // The flag of the level before decides: reached[4] == 1 opens index 5, level 6. Any
            // value other than 0 or 1 leaves both forms as they were.
            if (reached[n - 1] == 0) Show(open[n], locked[n], false);
            else if (reached[n - 1] == 1) Show(open[n], locked[n], true);
        }
    }

    /// <summary>
    /// Sets the two forms to opposite states, so they never show together in the cell they share; a
    /// null form is skipped.
    /// </summary>
    private static void Show(SceneObject? open, SceneObject? locked, bool isOpen)
    {
        open?.SetActive(isOpen);
        locked?.SetActive(!isOpen);
    }

    private SceneObject?[] Opened() => new[]
    {
        Level1Unlocked, Level2Unlocked, Level3Unlocked, Level4Unlocked, Level5Unlocked, Level6Unlocked, Level7Unlocked,
        Level8Unlocked, Level9Unlocked, Level10Unlocked, Level11Unlocked, Level12Unlocked, Level13Unlocked, Level14Unlocked,
        Level15Unlocked, Level16Unlocked, Level17Unlocked, Level18Unlocked, Level19Unlocked, Level20Unlocked,
    };

    /// <summary>
    /// The order has to match Opened, because EveryFrame pairs the two arrays by index.
    /// </summary>
    private SceneObject?[] Locks() => new[]
    {
        Level1Locked, Level2Locked, Level3Locked, Level4locked, Level5locked, Level6Locked, Level7Locked,
        Level8Locked, Level9locked, Level10locked, Level11locked, Level12locked, Level13locked, Level14locked,
        Level15locked, Level16locked, Level17locked, Level18locked, Level19locked, Level20locked,
    };

    /// <summary>Scene wiring: the open and locked forms of levels 1 to 20, in order.</summary>
    public void SetForms(IReadOnlyList<SceneObject> open, IReadOnlyList<SceneObject> locked)
    {
        (Level1Unlocked, Level2Unlocked, Level3Unlocked, Level4Unlocked, Level5Unlocked) = (open[0], open[1], open[2], open[3], open[4]);
        (Level6Unlocked, Level7Unlocked, Level8Unlocked, Level9Unlocked, Level10Unlocked) = (open[5], open[6], open[7], open[8], open[9]);
        (Level11Unlocked, Level12Unlocked, Level13Unlocked, Level14Unlocked, Level15Unlocked) = (open[10], open[11], open[12], open[13], open[14]);
        (Level16Unlocked, Level17Unlocked, Level18Unlocked, Level19Unlocked, Level20Unlocked) = (open[15], open[16], open[17], open[18], open[19]);
        (Level1Locked, Level2Locked, Level3Locked, Level4locked, Level5locked) = (locked[0], locked[1], locked[2], locked[3], locked[4]);
        (Level6Locked, Level7Locked, Level8Locked, Level9locked, Level10locked) = (locked[5], locked[6], locked[7], locked[8], locked[9]);
        (Level11locked, Level12locked, Level13locked, Level14locked, Level15locked) = (locked[10], locked[11], locked[12], locked[13], locked[14]);
        (Level16locked, Level17locked, Level18locked, Level19locked, Level20locked) = (locked[15], locked[16], locked[17], locked[18], locked[19]);
    }
}
