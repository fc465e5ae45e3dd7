/*
 * Chooses how a label's text lines up within its box.
 */
namespace TaxiShift.Engine.Ui;

public enum TextAlign { Left, Centre, Right }
