namespace TaxiShift.Game.Ui;

/// <summary>Button looks: the main action (yellow), a secondary action (blue), a risky one (red), a quiet one.</summary>
public enum ButtonKind { Primary, Secondary, Danger, Quiet }
