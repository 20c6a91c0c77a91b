using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// Keeps the overlaps that involve a trigger and reports their beginning, going on and end. Two colliders overlap
/// only when their layers collide, at least one has a body and they do not share it.
/// </summary>
internal sealed class TriggerTracker(BroadPhase broadPhase, CollisionMatrix matrix)
{
    private const int Capacity = 2048;

    private readonly List<Touch> touches = new(Capacity);
    private readonly Dictionary<long, int> indices = new(Capacity);
    private int firstNew;
    private long step;

    private enum Phase
    {
        Unreported,
        Entered,
        Ended,
    }

    /// <summary>Finds the overlaps after a step, and what the fast colliders passed through on their way.</summary>
    public void Detect(List<Collider> fastColliders)
    {
        step++;
        DropEnded();
        firstNew = touches.Count;
        foreach (var collider in fastColliders)
            Sweep(collider);

        for (var groups = broadPhase.Occupied; groups != 0; groups &= groups - 1)
            DetectFrom(BitOperations.TrailingZeroCount(groups));

        // In the order they were met, so that a shot stops at the wall and not at what hides behind it.
        CollectionsMarshal.AsSpan(touches)[firstNew..].Sort(static (a, b) =>
            a.Share != b.Share ? a.Share.CompareTo(b.Share) : a.Key.CompareTo(b.Key));
        for (var i = firstNew; i < touches.Count; i++)
            indices[touches[i].Key] = i;
    }

    /// <summary>
    /// Tells the listeners. A handler may end any overlap, so each is looked at again before each call.
    /// </summary>
    public void Report()
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == Phase.Ended)
                continue;

            if (touch.Step != step)
            {
                End(i);
            }
            else if (touch.Phase == Phase.Entered)
            {
                touch.A.Listeners.Stay(touch.B);
                if (At(i).Phase != Phase.Ended)
                    touch.B.Listeners.Stay(touch.A);
            }
            else
            {
                At(i).Phase = Phase.Entered;
                touch.A.Listeners.Enter(touch.B);
                if (At(i).Phase == Phase.Ended)
                    continue;

                At(i).ToldBoth = true;
                touch.B.Listeners.Enter(touch.A);
            }
        }
    }

    /// <summary>Ends the overlaps of a collider that is being switched off.</summary>
    public void Release(Collider collider)
    {
        for (var i = 0; collider.TouchCount > 0 && i < touches.Count; i++)
        {
            ref var touch = ref At(i);
            if (touch.Phase != Phase.Ended && (touch.A == collider || touch.B == collider))
                End(i);
        }
    }

    private ref Touch At(int index) => ref CollectionsMarshal.AsSpan(touches)[index];

    private void End(int index)
    {
        var touch = touches[index];
        At(index).Phase = Phase.Ended;
        indices.Remove(touch.Key);
        touch.A.TouchCount--;
        touch.B.TouchCount--;
        if (touch.Phase == Phase.Entered)
            touch.A.Listeners.Exit(touch.B);
        if (touch.ToldBoth)
            touch.B.Listeners.Exit(touch.A);
    }

    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            if (At(i).Phase == Phase.Ended)
                continue;

            if (kept != i)
            {
                touches[kept] = touches[i];
                indices[touches[i].Key] = kept;
            }

            kept++;
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    private ulong PartnersOf(int group)
    {
        var layers = matrix.PartnersOf(BroadPhase.LayerOf(group));
        var partners = BroadPhase.IsTriggerGroup(group) ? BroadPhase.Everything(layers) : BroadPhase.Triggers(layers);
        return partners & broadPhase.Occupied;
    }

    // Of two groups the smaller does the searching: a few shots look for a thousand hit boxes, not the reverse.
    private void DetectFrom(int group)
    {
        var members = broadPhase.MembersOf(group);
        var partners = PartnersOf(group);
        for (var rest = partners; rest != 0; rest &= rest - 1)
        {
            var other = BitOperations.TrailingZeroCount(rest);
            var count = broadPhase.MembersOf(other).Count;
            if (count < members.Count || (count == members.Count && other < group))
                partners &= ~(1UL << other);
        }

        if (partners == 0)
            return;

        foreach (var collider in members)
        {
            foreach (var other in broadPhase.Near(collider.Shape.Center, collider.Shape.Extent, partners))
            {
                if (collider.Shape.Overlaps(other.Shape) && MayTouch(collider, other))
                    Note(collider, other, 1);
            }
        }
    }

    private void Sweep(Collider collider)
    {
        var travel = collider.Body!.Travel;
        var from = collider.Shape.Center - travel;
        var radius = collider.Shape.InnerRadius;
        var extent = Vector2.Abs(travel) / 2 + new Vector2(radius);
        foreach (var other in broadPhase.Near(from + travel / 2, extent, PartnersOf(collider.Place.Group)))
        {
            var share = other.Shape.Sweep(from, travel, radius);
            if (share <= 1 && MayTouch(collider, other) && !indices.ContainsKey(KeyOf(collider, other)))
                Note(collider, other, share);
        }
    }

    private void Note(Collider a, Collider b, float share)
    {
        var key = KeyOf(a, b);
        if (indices.TryGetValue(key, out var index))
        {
            At(index).Step = step;
            return;
        }

        // A trigger hears first: its handler often switches the other collider off, or itself.
        if (!a.IsTrigger)
            (a, b) = (b, a);
        indices[key] = touches.Count;
        touches.Add(new Touch { A = a, B = b, Key = key, Step = step, Share = share });
        a.TouchCount++;
        b.TouchCount++;
    }

    private static bool MayTouch(Collider a, Collider b) => !ReferenceEquals(a.Body, b.Body) && !a.Ignores(b);

    // Spread over both halves, because a long hashes as their exclusive or.
    private static long KeyOf(Collider a, Collider b) =>
        ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)(Math.Max(a.Serial, b.Serial) * 40503);

    private struct Touch
    {
        public Collider A;
        public Collider B;
        public long Key;
        public long Step;
        public float Share;
        public Phase Phase;
        public bool ToldBoth;
    }
}
