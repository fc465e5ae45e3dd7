namespace TaxiShift.Game.Driving.Autopilot;

/// <summary>How a level driven by the autopilot ended, as the program's exit status.</summary>
public static class AutopilotEnding
{
    public const int LevelComplete = 0;
    public const int GameOver = 3;
    public const int OutOfFrames = 4;
}
