/*
 * Runs each query in two stages: the broad phase gathers candidates by cell or group, then exact
 * shape tests decide. The candidates sit in a list that the broad phase reuses for its next
 * search, so overlaps are filtered in place there and copied, sorted, into the caller's storage
 * before returning. A ray needs no sorting and just keeps the smallest share of its travel.
 */
using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// Asks the current world which colliders, solid or trigger, lie somewhere. Overlaps come nearest first, so a buffer
/// that is too small loses the farthest; a list is emptied first. Each returns how many it gave.
/// </summary>
public static class PhysicsQuery
{
    public static int OverlapCircle(Vector2 center, float radius, LayerMask mask, Span<Collider> results) =>
        Fill(Overlapping(Shape.Circle(center, radius), mask), center, results);

    public static int OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> results) =>
        Fill(Overlapping(Shape.Circle(center, radius), mask), center, results);

    public static int OverlapBox(Vector2 center, Vector2 size, float degrees, LayerMask mask, List<Collider> results) =>
        Fill(Overlapping(Shape.Box(center, size, degrees), mask), center, results);

    /// <summary>
    /// Finds the first collider along a ray of finite length; one that holds the origin is hit there.
    /// </summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out RayHit hit)
    {
        // Normalizing a zero vector would give NaN; with no travel, only a collider that holds the
        // origin is hit, at distance 0.
        var travel = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction) * distance;
        var first = float.PositiveInfinity;
        hit = default;
        foreach (var collider in Near(origin + travel / 2, Vector2.Abs(travel) / 2, mask))
        {
            var share = collider.Shape.Sweep(origin, travel, 0);
            // A miss is infinity, so it is skipped even while first is still infinite, and hit
            // stays default.
            if (share >= first)
                continue;

            first = share;
            hit = new RayHit(collider, origin + travel * share, distance * share);
        }

        return first <= 1;
    }

    private static List<Collider> Near(Vector2 center, Vector2 extent, LayerMask mask)
    {
        var system = SceneWorld.Current.System<PhysicsSystem>();
        // Colliders switched on or changed since the last step are not yet filed where they
        // belong, so this must precede the search.
        system.Settle();
        return system.BroadPhase.Near(center, extent, BroadPhase.Everything(mask.Bits));
    }

    private static List<Collider> Overlapping(in Shape shape, LayerMask mask)
    {
        var found = Near(shape.Center, shape.Extent, mask);
        var kept = 0;
        var candidates = CollectionsMarshal.AsSpan(found);
        foreach (var collider in candidates)
        {
            // Writing while reading is safe for the order, as kept never passes the element being
            // read.
            if (shape.Overlaps(collider.Shape))
                candidates[kept++] = collider;
        }

        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    private static int Fill(List<Collider> found, Vector2 center, List<Collider> results)
    {
        // Sets the length without clearing; the sort below reads only slots it has already
        // written, and fills them all.
        CollectionsMarshal.SetCount(results, found.Count);
        return Fill(found, center, CollectionsMarshal.AsSpan(results));
    }

    /// <summary>
    /// An insertion sort by squared distance to each collider's center, not its edge. With two
    /// slots and squares 9, 4, 1, the buffer goes 9; 4, 9; 1, 4.
    /// </summary>
    private static int Fill(List<Collider> found, Vector2 center, Span<Collider> results)
    {
        var count = 0;
        foreach (var collider in found)
        {
            var squared = Vector2.DistanceSquared(center, collider.Shape.Center);
            var slot = count;
            for (; slot > 0 && Vector2.DistanceSquared(center, results[slot - 1].Shape.Center) > squared; slot--)
            {
                // At a full buffer the farthest entry has no slot to move to and drops out here.
                if (slot < results.Length)
                    results[slot] = results[slot - 1];
            }

            if (slot < results.Length)
                results[slot] = collider;
            count = Math.Min(count + 1, results.Length);
        }

        return count;
    }
}
