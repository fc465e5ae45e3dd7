namespace TaxiShift.Game.Levels;

/// <summary>When in the day a level is played: it sets the sun, the sky and whether the lamps are lit.</summary>
public enum TimeOfDay { Day, GoldenHour, Dusk, Night }
