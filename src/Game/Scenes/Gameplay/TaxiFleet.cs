using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Looks;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The eleven taxis of the garage, each a drivable car tagged "Player" with the trip controller, the
/// parking component, the door trigger ("Door"), the look-at point ("PassengerLook"), the spot where
/// passengers get out and the guidance arrow. Car 1 stands ready; the garage's choice switches another on.
/// </summary>
public static class TaxiFleet
{
    private static readonly Colour ArrowColour = new(80, 230, 110), ArrowRim = new(20, 70, 35);

    public static SceneObject[] Build(SceneBuilder scene, HudParts hud, float fuelCapacity)
    {
        var cars = new SceneObject[CarCatalogue.Count];
        var effects = new TaxiEffects(scene);
        for (int n = 1; n <= cars.Length; n++)
        {
            cars[n - 1] = Taxi(scene, n, hud, fuelCapacity, effects);
            cars[n - 1].SetActive(n == 1);
        }
        return cars;
    }

    private static SceneObject Taxi(SceneBuilder scene, int number, HudParts hud, float fuelCapacity, TaxiEffects effects)
    {
        var model = TaxiModels.Build(number);
        var car = TaxiRig.Create(scene.Runtime, null, "Car" + number, number);
        car.Tag = VehicleTags.Player;
        car.Get<CarController>()!.FuelCapacity = fuelCapacity;

        var door = scene.Create("Door", car, GameTags.Door);
        door.LocalPosition = new Vector3(model.Width / 2 + 0.4f, 0.5f, 0.2f);
        door.Add(new BoxCollider { Size = new Vector3(0.8f, 1, 1.6f), IsTrigger = true });
        // A boarding passenger faces the door they walk to.
        scene.Create("PassengerLook", car, GameTags.PassengerLook).LocalPosition = door.LocalPosition with { Y = 1 };
        var dropSpot = scene.Create("DropSpot", car);
        dropSpot.LocalPosition = new Vector3(model.Width / 2 + 2.2f, 0, -0.5f);
        GuideArrow(scene, car, hud, model.Height + 1.0f);
        CarLights.Add(scene, car, model.Length, model.Width, model.Height * 0.42f);
        effects.Fit(car, model);

        var pick = car.Add(new PessengerPick { passengerNewPosition = dropSpot });
        hud.Wire(pick);
        hud.Wire(car.Add<CarPark>());
        car.Add(hud.NewStopZoneGauge());
        return car;
    }

    private static void GuideArrow(SceneBuilder scene, SceneObject car, HudParts hud, float height)
    {
        scene.Create("ArrowAnchor", car, GameTags.DirectionalArrow).LocalPosition = new Vector3(0, height, 0);
        var pivot = scene.Create("ArrowPivot", car);
        var arrow = scene.Create("GuideArrow", car);
        arrow.LocalPosition = new Vector3(0, height, 0);
        // A flat arrow: a shaft and a solid triangular head (a three-sided prism, one corner forward), on a
        // dark rim so its outline reads against the sky and the street. Its face leans toward the viewer as it turns.
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0, -0.5f), new Vector3(0.4f, 0.2f, 1.0f), ArrowColour);
        b.Cylinder(Matrix4x4.CreateTranslation(0, 0, 0.3f), 0.8f, 0.22f, ArrowColour, sides: 3);
        b.Box(new Vector3(0, -0.06f, -0.52f), new Vector3(0.56f, 0.2f, 1.12f), ArrowRim);
        b.Cylinder(Matrix4x4.CreateTranslation(0, -0.06f, 0.3f), 0.98f, 0.2f, ArrowRim, sides: 3);
        arrow.Add<MeshRenderer>().Meshes.AddRange(b.Build());
        arrow.Add(new directionalArrow { pivot = pivot, turnRoundCue = hud.TurnRoundCue });
    }

    /// <summary>Switches on the taxi chosen in the garage, its steering wheel and its dashboard face, and moves the minimap beside it.</summary>
    public static DataImplementer Chooser(SceneObject[] cars, HudParts hud)
    {
        var chooser = new DataImplementer
        {
            firstCar = cars[0], secondCar = cars[1], thirdCar = cars[2], fourthCar = cars[3], fifthCar = cars[4], sixthCar = cars[5],
            seventhCar = cars[6], eigthCar = cars[7], ninthCar = cars[8], tenThCar = cars[9], eleventhCar = cars[10],
            stearings = cars.Select(c => c.FindPath(VehicleRig.SteeringWheelPath)).ToArray(),
            dashboards = hud.Dashboards.ToArray(),
            mapChangePosition = hud.Map.panels.miniMap,
        };
        chooser.furtherCars.AddRange(cars.Skip(CarSelection.NamedCars));
        return chooser;
    }
}
