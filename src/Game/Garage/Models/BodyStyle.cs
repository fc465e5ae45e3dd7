namespace TaxiShift.Game.Garage.Models;

/// <summary>The body type a taxi is built as; each adds its own details to the shared body.</summary>
public enum BodyStyle { Compact, Drift, Sedan, Coupe, Limousine, Sports, Wedge, Rounded, Suv, LongNoseGt, Hyper }
