using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Garage;

/// <summary>An in-car dashboard on screen: its root, and the empty boxes the speed and fuel readouts go in.</summary>
public sealed record Dashboard(SceneObject Root, SceneObject SpeedArea, SceneObject FuelArea);
