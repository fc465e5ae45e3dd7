using System.Collections;

namespace TaxiShift.Engine.Objects;

/// <summary>
/// A read-only view of an object's children or components. A <c>foreach</c> over it uses the list's own
/// enumerator, a small value, so walking the tree allocates nothing (over an interface it would).
/// </summary>
public readonly struct ReadOnlyItems<T> : IReadOnlyList<T>
{
    private readonly List<T> items;

    internal ReadOnlyItems(List<T> items) => this.items = items;

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
