/*
 * Keeps a grid of flags over the floor, which Survey rebuilds from the scene's colliders and
 * hazards and which At, Is and FreeFlight only read. Obstacles are painted larger by the radius of
 * what must pass them, so callers can treat the hero or a shot as a point. Answers are as old as
 * the last Survey, and before the first one the whole floor reads as open.
 */
using Layer = Morrowkettle.Game.Core.EngineHelper.Layer;

namespace Morrowkettle.Playtest;

/// <summary>The floor as the hero finds it: where it fits, what hurts underfoot, and what stops a shot.</summary>
internal sealed class Terrain
{
    public static readonly Rect Floor = new(-13, 10, 26, 80);

    private const float Resolution = 2;
    private const float HeroRadius = 0.8f;
    private const float ShotRadius = 0.5f;

    /// <summary>From a cell's centre: a little more than thorns and magma reach.</summary>
    private const float HazardReach = 1.7f;

    /// <summary>
    /// Both edges get a sample, hence the extra one: 26 * 2 + 1 = 53 columns and 80 * 2 + 1 = 161
    /// rows. Floor must stay declared above, since static fields are initialised in textual order.
    /// </summary>
    private static readonly int Columns = (int)(Floor.Width * Resolution) + 1;
    private static readonly int Rows = (int)(Floor.Height * Resolution) + 1;

    private static readonly LayerMask Scenery = LayerMask.Of(
        Layer.Environment, Layer.Obstacle, Layer.ObstacleProjectileIgnore, Layer.ObstacleAirIgnore,
        Layer.ObstacleCanMove, Layer.CellOrgan, Layer.EnemyOrgan);

    private readonly Ground[] samples = new Ground[Columns * Rows];
    private readonly List<Collider> colliders = [];

    /// <summary>
    /// A sample can hold several flags at once, so test for a flag with Is rather than by equality.
    /// </summary>
    [Flags]
    public enum Ground : byte
    {
        Open = 0,
        Solid = 1,
        StopsShots = 2,
        Hurts = 4,
        Slows = 8,
    }

    public Ground At(Vector2 point)
    {
        // Adding a half before the cast rounds to the nearest sample: 0.3 above the lower edge
        // gives 0.6 + 0.5 = 1.1, so row 1. Beyond the grid everything is wall, which spares
        // callers a bounds check.
        var place = (point - Floor.Min) * Resolution + new Vector2(0.5f);
        return place.X < 0 || place.Y < 0 || place.X >= Columns || place.Y >= Rows
            ? Ground.Solid | Ground.StopsShots
            : samples[(int)place.Y * Columns + (int)place.X];
    }

    public bool Is(Vector2 point, Ground ground) => (At(point) & ground) != 0;

    /// <summary>How far a shot gets along a unit direction, up to the limit.</summary>
    public float FreeFlight(Vector2 from, Vector2 direction, float limit)
    {
        // Steps half a unit at a time, so the result is a multiple of 0.5 or the limit, and 0 when
        // the start is already blocked.
        for (var flown = 0f; flown < limit; flown += 1 / Resolution)
        {
            if (Is(from + direction * flown, Ground.StopsShots))
                return flown;
        }

        return limit;
    }

    /// <summary>Takes a fresh look.</summary>
    public void Survey()
    {
        Array.Clear(samples);
        colliders.Clear();
        // Looks beyond the floor's edge, because a wall just outside can still reach in by its
        // margin.
        PhysicsQuery.OverlapBox(Floor.Center, Floor.Size + new Vector2(2), 0, Scenery, colliders);
        foreach (var collider in colliders)
        {
            var layer = collider.SceneObject.Layer;
            if (!collider.IsTrigger)
                Paint(collider, HeroRadius, Ground.Solid);
            // Scenery on other layers, and boundaries, block the hero without stopping shots
            // inside the grid.
            if (layer == Layer.Environment && collider.GetComponent<Boundary>() is null)
                Paint(collider, ShotRadius, Ground.StopsShots);
            else if (collider.GetComponent<Sticky>() is not null)
                Paint(collider, HeroRadius, Ground.Slows);
        }

        // Magma has no collider between its flares, but a player keeps off it all the same.
        foreach (var child in GameManager.Instance.DynamicContainer.Children)
        {
            if (child.SceneObject.IsActive && child.SceneObject.GetComponent<Obstacle>() is Thorn or Magma)
                Paint(child.Position, Vector2.Zero, HazardReach, Ground.Hurts);
        }
    }

    private void Paint(Collider collider, float margin, Ground ground)
    {
        if (collider is BoxCollider box)
            Paint(box.Center, box.Size / 2, margin, ground);
        else if (collider is CircleCollider circle)
            Paint(circle.Center, Vector2.Zero, circle.Radius + margin, ground);
    }

    private void Paint(Vector2 center, Vector2 halfSize, float margin, Ground ground)
    {
        // The loops cover the bounding box, clamped to the grid; the distance test below then
        // rounds its corners. For a half size of 1 and a margin of 0.8, a sample 1.5 out on both
        // axes is 0.71 from the corner and painted, but one 1.6 out is 0.85 away and not.
        var reach = halfSize + new Vector2(margin);
        var (from, to) = ((center - reach - Floor.Min) * Resolution, (center + reach - Floor.Min) * Resolution);
        for (var y = Math.Max(0, (int)from.Y); y <= Math.Min(Rows - 1, to.Y); y++)
        {
            for (var x = Math.Max(0, (int)from.X); x <= Math.Min(Columns - 1, to.X); x++)
            {
                var offset = Vector2.Abs(Floor.Min + new Vector2(x, y) / Resolution - center) - halfSize;
                if (Vector2.Max(offset, Vector2.Zero).Length() <= margin)
                    samples[y * Columns + x] |= ground;
            }
        }
    }
}
