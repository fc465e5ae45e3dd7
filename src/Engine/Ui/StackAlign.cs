namespace TaxiShift.Engine.Ui;

/// <summary>Where a stack puts its children across its length: at the start, the middle, the end, or full width.</summary>
public enum StackAlign { Stretch, Start, Centre, End }
