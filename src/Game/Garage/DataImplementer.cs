using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>
/// Makes the driving scene drive the taxi confirmed in the garage: that car on and the others off, its
/// steering wheel and dashboard on, and the minimap panel moved beside that dashboard.
/// </summary>
public sealed class DataImplementer : Component
{
    public SceneObject? firstCar, secondCar, thirdCar, fourthCar, fifthCar, sixthCar,
        seventhCar, eigthCar, ninthCar, tenThCar, eleventhCar;

    /// <summary>Cars after the eleventh, from the table alone: element 0 is car 12.</summary>
    public readonly List<SceneObject?> furtherCars = new();

    /// <summary>The minimap panel; its box is moved.</summary>
    public SceneObject? mapChangePosition;

    /// <summary>Steering wheels; element k−1 belongs to car k.</summary>
    public SceneObject?[] stearings = new SceneObject?[CarCatalogue.Count];

    /// <summary>The three dashboard kinds.</summary>
    public SceneObject?[] dashboards = new SceneObject?[CarSetup.DashboardKindCount];

    public int carSelect;

    protected override void Created()
    {
        carSelect = Store.GetInt(StoredKeys.CarNo);
        // Any other number leaves the scene as it was laid out.
        if (carSelect < 1 || carSelect > CarCatalogue.Count) return;

        var cars = new[] { firstCar, secondCar, thirdCar, fourthCar, fifthCar, sixthCar, seventhCar, eigthCar, ninthCar, tenThCar, eleventhCar }.Concat(furtherCars).ToArray();
        for (int i = 0; i < cars.Length; i++) cars[i]?.SetActive(i == carSelect - 1);

        int kind = CarCatalogue.Get(carSelect).DashboardKind;
        stearings.ElementAtOrDefault(carSelect - 1)?.SetActive(true);
        dashboards.ElementAtOrDefault(kind)?.SetActive(true);

        var rect = mapChangePosition?.Get<UiRect>();
        if (rect != null)
        {
            var p = CarSetup.MapPositionFor(kind);
            rect.Position = new Vector2(p.X, p.Y);
        }
    }
}
