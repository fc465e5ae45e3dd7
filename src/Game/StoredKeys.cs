namespace TaxiShift.Game;

/// <summary>
/// Every stored value the game keeps between runs, under its key exactly as saves hold it. Each line says
/// what a read yields when the key is absent and what the value means. The steering choice "Controlvalue"
/// lives with the controls (<see cref="Vehicle.Controls.StoredControl"/>), the settings panel's own
/// choices with <see cref="Flow.GameSettings"/>.
/// </summary>
public static class StoredKeys
{
    /// <summary>int, absent 0: the player's money.</summary>
    public const string TotalMoneySaved = "TotalMoneySaved";

    /// <summary>int, absent 0: energy drinks the player owns.</summary>
    public const string EnergyDrinksSaved = "EnergyDrinksSaved";

    /// <summary>flag, absent 0: 1 once the free energy drink for starting level 1 has been granted.</summary>
    public const string FreeDrink = "FreeDrink";

    /// <summary>int: the selected car, 1 to 11 (the main menu reads it with default 1, the driving scene with 0).</summary>
    public const string CarNo = "CarNo";

    /// <summary>int, absent 0: the car (2 to 11) the day-7 reward has just given, shown once by the garage; 0 = none.</summary>
    public const string RewardCarUnlocked = "RewardCarUnlocked";

    /// <summary>int, absent 0: the level the driving scene plays; 0 = none chosen.</summary>
    public const string LevelNo = "LevelNo";

    /// <summary>flag, absent 0: 1 once the garage offer of this level run has been answered.</summary>
    public const string GaragePnl = "GaragePnl";

    /// <summary>int, absent 0: the last daily-reward day collected, 0 to 7.</summary>
    public const string RewardSelectedSaved = "RewardSelectedSaved";

    /// <summary>flag, absent 0: 1 once the player has closed the daily-reward panel.</summary>
    public const string RewardPnlOpen = "RewardPnlOpen";

    /// <summary>text, absent "": the time of day of the last reward claim ("hh:mm:ss"), or <see cref="TimerStandby"/>; "" = claim now.</summary>
    public const string Timer = "_timer";

    /// <summary>What <see cref="Timer"/> holds between a claim and the clock's answer.</summary>
    public const string TimerStandby = "Standby";

    /// <summary>int, absent 0: the date of the last claim as the digits MMddyyyy.</summary>
    public const string Date = "_date";

    /// <summary>flag, absent 0: 1 while all game audio is muted.</summary>
    public const string Mute = "Mute";

    /// <summary>flag, absent 0: 1 once the splash screen has run.</summary>
    public const string FirstTimeLaunch = "FirstTimeLaunch";

    /// <summary>flag, absent 0: 1 once a date of birth has been entered at the age gate.</summary>
    public const string AgedSaved = "AgedSaved";

    /// <summary>int, absent 0: the player's age in whole years, from the age gate.</summary>
    public const string SavedAge = "SavedAge";

    /// <summary>text: the promotion lists' base address, kept from the command line for later runs.</summary>
    public const string PromoListBase = "PromoListBase";

    /// <summary>flag, absent 0: "CarUnlock" + N = 1 means car N + 1 is owned (N from 1 to 10).</summary>
    public static string CarUnlock(int n) => "CarUnlock" + n;

    /// <summary>flag, absent 0: "SavedLevel" + N = 1 means level N has been completed at least once.</summary>
    public static string SavedLevel(int level) => "SavedLevel" + level;

    /// <summary>int, absent 0: where promotion slot N's rotation starts next.</summary>
    public static string AdSlot(int slot) => "ZAV_ADSlot_" + slot;
}
