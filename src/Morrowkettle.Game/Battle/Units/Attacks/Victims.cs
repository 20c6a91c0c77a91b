namespace Morrowkettle.Game.Battle;

/// <summary>
/// The damageables behind the hit boxes in an area, nearest first and once per hit box. It is a snapshot, so hurting
/// one cannot disturb the rest. Dispose of it to hand its list back.
/// </summary>
internal readonly struct Victims : IDisposable
{
    private readonly List<IDamageable> found = ListPool<IDamageable>.Rent();

    private Victims(List<Collider> colliders, int limit)
    {
        for (var i = 0; i < Math.Min(colliders.Count, limit); i++)
        {
            if (Behind(colliders[i]) is { } damageable)
                found.Add(damageable);
        }

        ListPool<Collider>.Return(colliders);
    }

    /// <summary>Looks at no more than the nearest <paramref name="limit"/> colliders.</summary>
    public static Victims InCircle(Vector2 center, float radius, LayerMask mask, int limit = int.MaxValue)
    {
        var colliders = ListPool<Collider>.Rent();
        PhysicsQuery.OverlapCircle(center, radius, mask, colliders);
        return new Victims(colliders, limit);
    }

    public static Victims InBox(Vector2 center, Vector2 size, float degrees, LayerMask mask)
    {
        var colliders = ListPool<Collider>.Rent();
        PhysicsQuery.OverlapBox(center, size, degrees, mask, colliders);
        return new Victims(colliders, int.MaxValue);
    }

    public static IDamageable? Behind(Collider collider) => collider.GetComponent<HitBox>()?.Damageable;

    /// <summary>
    /// The one that stands nearest. That is not always the first: a hit box is centred above the feet.
    /// </summary>
    public IDamageable? NearestTo(Vector2 point, IDamageable? except = null)
    {
        IDamageable? nearest = null;
        var best = float.MaxValue;
        foreach (var victim in found)
        {
            var squared = Vector2.DistanceSquared(point, victim.Transform.Position);
            if (victim != except && squared < best)
                (nearest, best) = (victim, squared);
        }

        return nearest;
    }

    public List<IDamageable>.Enumerator GetEnumerator() => found.GetEnumerator();

    public void Dispose() => ListPool<IDamageable>.Return(found);
}
