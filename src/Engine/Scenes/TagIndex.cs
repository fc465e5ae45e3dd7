using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Scenes;

/// <summary>
/// Every live object of the scene by tag, kept up to date as objects are made, retagged and destroyed,
/// so a lookup by tag reads one short list instead of walking the scene. A list is put back in hierarchy
/// order only when it is read after its members or the tree changed.
/// </summary>
internal sealed class TagIndex
{
    private sealed class Members
    {
        public readonly List<SceneObject> Objects = new();
        public int SortedAt = -1;
    }

    private static readonly Comparison<SceneObject> ByRank = static (a, b) => a.HierarchyRank.CompareTo(b.HierarchyRank);
    private readonly Dictionary<string, Members> byTag = new();
    private readonly List<SceneObject> roots;
    private int treeVersion, rankedAt = -1;

    public TagIndex(List<SceneObject> roots) => this.roots = roots;

    /// <summary>Something moved in the tree (an object added, re-parented or a new root): order must be worked out again.</summary>
    public void TreeChanged() => treeVersion++;

    public void Add(SceneObject obj) => Insert(obj, obj.Tag);

    public void Remove(SceneObject obj) => Take(obj, obj.Tag);

    public void Retag(SceneObject obj, string from, string to)
    {
        if (obj.TagSlot < 0) return;
        Take(obj, from);
        Insert(obj, to);
    }

    /// <summary>The live objects with the tag, active or not, in hierarchy order; empty when there are none.</summary>
    public List<SceneObject> InOrder(string tag)
    {
        if (!byTag.TryGetValue(tag, out var members)) return Empty;
        if (rankedAt != treeVersion) Rank();
        if (members.SortedAt != treeVersion)
        {
            members.Objects.Sort(ByRank);
            for (int i = 0; i < members.Objects.Count; i++) members.Objects[i].TagSlot = i;
            members.SortedAt = treeVersion;
        }
        return members.Objects;
    }

    private static readonly List<SceneObject> Empty = new();

    private void Insert(SceneObject obj, string tag)
    {
        if (!byTag.TryGetValue(tag, out var members)) byTag[tag] = members = new Members();
        obj.TagSlot = members.Objects.Count;
        members.Objects.Add(obj);
        members.SortedAt = -1;
    }

    // Swaps the last member into the gap; the list is sorted again when next read.
    private void Take(SceneObject obj, string tag)
    {
        if (obj.TagSlot < 0 || !byTag.TryGetValue(tag, out var members)) return;
        var list = members.Objects;
        int slot = obj.TagSlot, last = list.Count - 1;
        if (slot != last)
        {
            list[slot] = list[last];
            list[slot].TagSlot = slot;
            members.SortedAt = -1;
        }
        list.RemoveAt(last);
        obj.TagSlot = -1;
    }

    private void Rank()
    {
        int next = 0;
        for (int i = 0; i < roots.Count; i++) RankFrom(roots[i], ref next);
        rankedAt = treeVersion;
    }

    private static void RankFrom(SceneObject obj, ref int next)
    {
        obj.HierarchyRank = next++;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) RankFrom(children[i], ref next);
    }
}
