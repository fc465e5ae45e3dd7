using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Flow;

/// <summary>The "done" badge on each level button whose level has been completed.</summary>
public sealed class FinishedLevelMarks : Component
{
    public IReadOnlyList<SceneObject> marks = Array.Empty<SceneObject>();

    protected override void BeforeFirstFrame()
    {
        for (int n = 1; n <= marks.Count; n++) marks[n - 1].SetActive(Store.GetInt(StoredKeys.SavedLevel(n)) == 1);
    }
}
