using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>Holds an object built in code to the child order its readers count on.</summary>
public static class ChildOrder
{
    public static void Check(SceneObject parent, IReadOnlyList<string> names)
    {
        for (int i = 0; i < names.Count; i++)
            if (parent.Children.Count <= i || parent.Child(i).Name != names[i])
                throw new InvalidOperationException(
                    $"{parent.Name}: child {i} should be \"{names[i]}\" but is {(parent.Children.Count <= i ? "missing" : $"\"{parent.Child(i).Name}\"")}");
    }
}
