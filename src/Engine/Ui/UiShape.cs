namespace TaxiShift.Engine.Ui;

/// <summary>Shapes an image can be drawn as, for icons and markers drawn in code.</summary>
public enum UiShape { Box, Circle, Ring, ArrowUp, ArrowDown, ArrowLeft, ArrowRight, Triangle }
