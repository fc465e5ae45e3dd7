namespace TaxiShift.Engine.Ui;

/// <summary>How an image shows its fill amount: whole, cut from the left or bottom, or as a ring sweep.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }
