/*
 * Turns a car number into a drivable vehicle by handing VehicleRig the taxi's tuning, body mesh
 * and frame. The frame takes its meshes and wheel positions from the built model and its other
 * measurements from the catalogue's shape, so both must describe the same car number.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Game.Garage;

/// <summary>A drivable taxi of the catalogue: its own model, wheels, steering wheel, cockpit and handling.</summary>
public static class TaxiRig
{
    public static SceneObject Create(GameRuntime runtime, SceneObject? parent, string name, int carNumber)
    {
        var model = TaxiModels.Build(carNumber);
        return VehicleRig.Create(runtime, parent, name, TaxiTuning.Of(carNumber), model.Body, FrameOf(carNumber));
    }

    /// <summary>Where car 1 to 11's parts sit, from its body's measurements.</summary>
    public static CarFrame FrameOf(int carNumber)
    {
        var s = CarCatalogue.Get(carNumber).Shape;
        var model = TaxiModels.Build(carNumber);
        // This is the windscreen's top edge; its foot lies FrontRake further forward. A cabin 1.9
        // long centred at -0.35 puts the top edge at 0.6.
        float cabinFront = s.CabinZ + s.CabinLength / 2;
        return new CarFrame
        {
            BodySize = new(s.Width, s.RoofTop, s.Length),
            WheelPositions = model.WheelPositions,
            WheelRadius = s.WheelRadius,
            HoodTop = s.Top,
            RoofTop = s.RoofTop,
            WindscreenFoot = cabinFront + s.FrontRake,
            WindscreenTop = cabinFront,
            CabinWidth = s.Width - 0.24f,
            Paint = s.Body,
            WheelMesh = model.Wheel,
            SteeringWheelMesh = model.SteeringWheel,
        };
    }
}
