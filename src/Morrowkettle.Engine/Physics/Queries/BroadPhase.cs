using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// Knows where every collider that is switched on lies. Colliders are kept in groups, a solid and a trigger one for
/// each layer, so a search never looks at a layer it did not ask for. A set of groups is a 64-bit mask: the solid
/// layers in the low half, the trigger layers in the high.
/// </summary>
internal sealed class BroadPhase
{
    public const int GroupCount = 64;

    private const int FirstTriggerGroup = 32;

    private readonly Group?[] groups = new Group?[GroupCount];
    private readonly List<Collider> gathered = new(1024);
    private ulong occupied;
    private long search;

    public static int GroupOf(int layer, bool isTrigger) => layer + (isTrigger ? FirstTriggerGroup : 0);

    public static bool IsTriggerGroup(int group) => group >= FirstTriggerGroup;

    public static int LayerOf(int group) => group % FirstTriggerGroup;

    public static ulong Solids(int layers) => (uint)layers;

    public static ulong Triggers(int layers) => (ulong)(uint)layers << FirstTriggerGroup;

    public static ulong Everything(int layers) => Solids(layers) | Triggers(layers);

    /// <summary>The groups that hold a collider.</summary>
    public ulong Occupied => occupied;

    /// <summary>The members of an occupied group.</summary>
    public List<Collider> MembersOf(int group) => groups[group]!.Members;

    public void Add(Collider collider, int groupIndex)
    {
        var group = groups[groupIndex] ??= new Group();
        collider.Place = new Filing(groupIndex, group.Members.Count, CellsOf(collider));
        group.Members.Add(collider);
        group.Hash.Add(collider, collider.Place.Cells);
        group.Changes++;
        occupied |= 1UL << groupIndex;
    }

    public void Remove(Collider collider)
    {
        var place = collider.Place;
        var group = groups[place.Group]!;
        var last = group.Members[^1];
        group.Members[place.Index] = last;
        last.Place = last.Place with { Index = place.Index };
        group.Members.RemoveAt(group.Members.Count - 1);
        group.Hash.Remove(collider, place.Cells);
        group.Changes++;
        if (group.Members.Count == 0)
            occupied &= ~(1UL << place.Group);
    }

    /// <summary>Follows a change of the collider's shape.</summary>
    public void Move(Collider collider)
    {
        var group = groups[collider.Place.Group]!;
        var cells = CellsOf(collider);
        group.Changes++;
        if (cells == collider.Place.Cells)
            return;

        group.Hash.Remove(collider, collider.Place.Cells);
        group.Hash.Add(collider, cells);
        collider.Place = collider.Place with { Cells = cells };
    }

    /// <summary>A number that grows whenever a collider of these groups comes, goes or moves.</summary>
    public long ChangesIn(ulong mask)
    {
        long changes = 0;
        for (; mask != 0; mask &= mask - 1)
            changes += groups[BitOperations.TrailingZeroCount(mask)]?.Changes ?? 0;
        return changes;
    }

    /// <summary>The colliders that may reach into the upright box, each once. Valid until the next search.</summary>
    public List<Collider> Near(Vector2 center, Vector2 extent, ulong mask)
    {
        var range = CellRange.Around(center, extent);
        gathered.Clear();
        for (mask &= occupied; mask != 0; mask &= mask - 1)
        {
            var group = groups[BitOperations.TrailingZeroCount(mask)]!;
            if (group.Members.Count <= range.Count)
                gathered.AddRange(group.Members);
            else
                GatherOnce(group.Hash, range);
        }

        return gathered;
    }

    private void GatherOnce(SpatialHash<Collider> hash, CellRange range)
    {
        var kept = gathered.Count;
        hash.Gather(range, gathered);
        search++;

        // Storing through the list would check the element's type each time.
        var found = CollectionsMarshal.AsSpan(gathered);
        foreach (var collider in found[kept..])
        {
            if (collider.LastSearch == search)
                continue;

            collider.LastSearch = search;
            found[kept++] = collider;
        }

        gathered.RemoveRange(kept, gathered.Count - kept);
    }

    private static CellRange CellsOf(Collider collider) =>
        CellRange.Around(collider.Shape.Center, collider.Shape.Extent);

    /// <summary>Where a collider is filed.</summary>
    public readonly record struct Filing(int Group, int Index, CellRange Cells);

    private sealed class Group
    {
        public readonly List<Collider> Members = [];
        public readonly SpatialHash<Collider> Hash = new();
        public long Changes;
    }
}
