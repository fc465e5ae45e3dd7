namespace TaxiShift.Game.Levels;

/// <summary>The weather of a level: rain wets the roads and lowers the tyres' grip.</summary>
public enum Weather { Clear, Rain }
