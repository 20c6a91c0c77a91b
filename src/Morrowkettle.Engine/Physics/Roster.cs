using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// A set that is walked like an array. Its order depends only on the order of the changes made to it.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T> items = [];
    private readonly Dictionary<T, int> indices = new(ReferenceEqualityComparer.Instance);

    /// <summary>Valid until the next change.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        indices.Add(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        if (!indices.Remove(item, out var index))
            return;

        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (index == items.Count)
            return;

        items[index] = last;
        indices[last] = index;
    }
}
