using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>How a taxi's steering wheel looks: rim size and colour, spokes, and a yoke instead of a ring.</summary>
public sealed record SteeringStyle(float Radius, float RimThickness, Colour Rim, Colour Hub, int Spokes, bool FlatBottom = false, bool Yoke = false);
