/*
 * Keeps a singly linked chain of items for each bucket of a fixed grid. All links live in one
 * array and refer to each other by index, and a bucket holds the index of its first link. Add
 * inserts one link per cell; Remove takes one out per cell and puts it on a free chain, which
 * TakeLink uses up before it touches new slots.
 */
namespace Morrowkettle.Engine.Physics;

/// <summary>Finds what may lie in an area. Moving an item allocates nothing.</summary>
internal sealed class SpatialHash<T>
    where T : class
{
    private const int None = 0;

    private readonly int[] buckets = new int[CellRange.Period * CellRange.Period];
    private Link[] links = new Link[256];
    /// <summary>
    /// Slot 0 is never handed out because index 0 means None, so a zeroed bucket is an empty chain.
    /// </summary>
    private int linksUsed = 1;
    private int firstFree = None;

    public void Add(T item, CellRange range)
    {
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                // This refers into buckets, not links, so it stays good when TakeLink replaces the
                // links array.
                ref var head = ref buckets[CellRange.BucketOf(x, y)];
                var link = TakeLink();
                links[link] = new Link { Item = item, Next = head };
                head = link;
            }
        }
    }

    /// <summary>Takes the item out of the range it was added with.</summary>
    public void Remove(T item, CellRange range)
    {
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                // Refers to whichever index leads to the link, in the bucket or in the link
                // before, so one write unhooks it. The walk has no end test and relies on the item
                // being in this chain.
                ref var slot = ref buckets[CellRange.BucketOf(x, y)];
                while (!ReferenceEquals(links[slot].Item, item))
                    slot = ref links[slot].Next;

                var link = slot;
                slot = links[link].Next;
                // Overwriting the link also drops its reference to the item, which would otherwise
                // keep it alive.
                links[link] = new Link { Next = firstFree };
                firstFree = link;
            }
        }
    }

    /// <summary>Appends the items of the range's cells; one that lies in several of them comes several times.</summary>
    public void Gather(CellRange range, List<T> found)
    {
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                for (var link = buckets[CellRange.BucketOf(x, y)]; link != None; link = links[link].Next)
                    found.Add(links[link].Item!);
            }
        }
    }

    private int TakeLink()
    {
        if (firstFree != None)
        {
            var link = firstFree;
            firstFree = links[link].Next;
            return link;
        }

        if (linksUsed == links.Length)
            Array.Resize(ref links, links.Length * 2);
        return linksUsed++;
    }

    private struct Link
    {
        public T? Item;
        public int Next;
    }
}
