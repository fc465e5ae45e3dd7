using System.Collections.Concurrent;
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Garage.Models;

/// <summary>The taxi models of the car table, built once each from generated meshes.</summary>
public static class TaxiModels
{
    // Keyed by the car's record, so a table read again (another content folder) builds its own cars.
    private static readonly ConcurrentDictionary<CarInfo, Lazy<TaxiModel>> Built = new(ReferenceEqualityComparer.Instance);

    /// <summary>The model of a car of the table (shared: do not change its meshes).</summary>
    public static TaxiModel Build(int carNumber)
    {
        var car = CarCatalogue.Get(carNumber);
        return Built.GetOrAdd(car, c => new Lazy<TaxiModel>(() => Create(c))).Value;
    }

    /// <summary>Front left, front right, rear left, rear right wheel centres (left is −x).</summary>
    public static Vector3[] WheelPositionsOf(TaxiShape s)
    {
        float x = s.Width / 2 - s.WheelWidth * 0.4f, z = s.AxleSpread * s.Length / 2, y = s.WheelRadius;
        return new[] { new Vector3(-x, y, z), new Vector3(x, y, z), new Vector3(-x, y, -z), new Vector3(x, y, -z) };
    }

    /// <summary>An object drawing the taxi: its body, with four wheel children named "Wheel0".."Wheel3".</summary>
    public static SceneObject Place(SceneBuilder scene, string name, int carNumber, SceneObject? parent = null)
    {
        var model = Build(carNumber);
        var car = scene.Create(name, parent);
        var body = car.Add<MeshRenderer>();
        body.Meshes.AddRange(model.Body);
        for (int i = 0; i < model.WheelPositions.Count; i++)
        {
            var wheel = scene.Create("Wheel" + i, car);
            wheel.LocalPosition = model.WheelPositions[i];
            wheel.Add<MeshRenderer>().With(model.Wheel);
        }
        return car;
    }

    private static TaxiModel Create(CarInfo car)
    {
        var s = car.Shape;
        return new TaxiModel(car.Number, TaxiBodyBuilder.Build(s), WheelBuilder.Build(s), WheelPositionsOf(s), s.WheelRadius,
            SteeringWheelBuilder.Build(s.Steering), s.Length, s.Width, s.RoofTop + 0.3f, car.DashboardKind, s.Body);
    }
}
