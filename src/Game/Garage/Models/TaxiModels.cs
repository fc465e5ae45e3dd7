using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Garage.Models;

/// <summary>The eleven taxi models, built once each from generated meshes.</summary>
public static class TaxiModels
{
    private static readonly Lazy<TaxiModel>[] Built =
        Enumerable.Range(1, CarCatalogue.Count).Select(n => new Lazy<TaxiModel>(() => Create(n))).ToArray();

    /// <summary>The model of car 1 to 11 (shared: do not change its meshes).</summary>
    public static TaxiModel Build(int carNumber) => Built[carNumber - 1].Value;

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

    private static TaxiModel Create(int carNumber)
    {
        var car = CarCatalogue.Get(carNumber);
        var s = car.Shape;
        return new TaxiModel(carNumber, TaxiBodyBuilder.Build(s), WheelBuilder.Build(s), WheelPositionsOf(s), s.WheelRadius,
            SteeringWheelBuilder.Build(s.Steering), s.Length, s.Width, s.RoofTop + 0.3f, car.DashboardKind, s.Body);
    }
}
