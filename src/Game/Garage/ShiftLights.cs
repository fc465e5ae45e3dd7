using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Garage;

/// <summary>The sporty dashboard's row of lights: they light up from the left as the revs climb to the red line.</summary>
public sealed class ShiftLights : Component
{
    public List<UiImage> lights = new();

    private readonly List<Colour> lit = new();
    private CarController? car;

    protected override void BeforeFirstFrame() => lit.AddRange(lights.Select(l => l.Colour));

    protected override void EveryFrame()
    {
        if (car is not { Object.ActiveInHierarchy: true }) car = FindWithTag(VehicleTags.Player)?.Get<CarController>();
        if (car == null) return;
        float share = (car.Rpm - car.Tuning.IdleRpm) / (car.Tuning.RedlineRpm - car.Tuning.IdleRpm);
        int on = (int)MathF.Round(Math.Clamp(share, 0, 1) * lights.Count);
        for (int i = 0; i < lights.Count; i++) lights[i].Colour = i < on ? lit[i] : lit[i].WithAlpha(45);
    }
}
