using TaxiShift.Engine;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes;

/// <summary>The garage: the taxis on a turntable in a lit showroom, with the car-selection screen over them.</summary>
public static class GarageScene
{
    public const int EnergyDrinkPrice = 500;

    /// <summary>
    /// Builds the garage. After a car is confirmed it runs the given step; by default it asks for the level
    /// selection and goes to the menu, which opens it.
    /// </summary>
    public static void Build(SceneBuilder scene, Action<GameRuntime>? afterConfirm = null)
    {
        var runtime = scene.Runtime;
        var cars = GarageSet.Build(scene);
        var selection = new CarSelection
        {
            energyDrinkValue = EnergyDrinkPrice,
            firstCar = cars[0], secondCar = cars[1], thirdCar = cars[2], fourthCar = cars[3], fifthCar = cars[4], sixthCar = cars[5],
            seventhCar = cars[6], eightCar = cars[7], ninthCar = cars[8], tenthCar = cars[9], eleventhCar = cars[10],
        };
        selection.furtherCars.AddRange(cars.Skip(CarSelection.NamedCars));
        void Back() => runtime.Scenes.Load(SceneNames.MainMenu);
        GarageScreen.Build(new UiKit(scene), selection, Back, confirmed: () => (afterConfirm ?? ToLevelSelection)(runtime));
        scene.Create("CarSelection", tag: GameTags.CarSelect).Add(selection);
        scene.Create("GarageBack").Add(new GarageBack { selection = selection, back = Back });
    }

    private static void ToLevelSelection(GameRuntime runtime)
    {
        runtime.Shared.State<LevelSelectionRequest>().Pending = true;
        runtime.Scenes.Load(SceneNames.MainMenu);
    }
}
