using TaxiShift.Engine.Storage;

namespace TaxiShift.Game.Flow;

/// <summary>The level the driving scene plays, as stored: anything but 1–20 (a fresh install reads 0) means level 1.</summary>
public static class StoredLevel
{
    public const int Count = Levels.LevelFile.LevelCount;

    public static bool IsLevel(int number) => number >= 1 && number <= Count;

    public static int Read(StoredValues store)
    {
        int level = store.GetInt(StoredKeys.LevelNo);
        return IsLevel(level) ? level : 1;
    }

    /// <summary>Whether the player has chosen a level before (the menu's continue button).</summary>
    public static bool WasChosen(StoredValues store) => IsLevel(store.GetInt(StoredKeys.LevelNo));
}
