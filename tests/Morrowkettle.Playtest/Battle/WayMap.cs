namespace Morrowkettle.Playtest;

/// <summary>How far every spot is from the nearest goal, going round walls and, if it pays, hazards.</summary>
internal sealed class WayMap(Terrain terrain)
{
    public const float NoWay = 1000;

    /// <summary>The units of open floor that a player would rather walk than one of this.</summary>
    private const float HazardDetour = 9;
    private const float SlimeDetour = 2;

    private static readonly int Columns = (int)Terrain.Floor.Width + 1;
    private static readonly int Rows = (int)Terrain.Floor.Height + 1;

    private readonly float[] distances = new float[Columns * Rows];

    /// <summary>What a unit of each spot costs; 0 where the hero does not fit.</summary>
    private readonly float[] tolls = new float[Columns * Rows];

    private readonly PriorityQueue<int, float> frontier = new();

    /// <summary>Makes goals of the safe spots within the radius that pass the test.</summary>
    public void Lead(Vector2 center, float radius, Func<Vector2, bool>? accepts = null)
    {
        Array.Fill(distances, NoWay);
        for (var spot = 0; spot < tolls.Length; spot++)
        {
            var point = Terrain.Floor.Min + new Vector2(spot % Columns, spot / Columns);
            tolls[spot] = Toll(terrain.At(point));
            if (tolls[spot] is > 0 and < HazardDetour && Vector2.DistanceSquared(point, center) <= radius * radius
                && accepts?.Invoke(point) != false)
                frontier.Enqueue(spot, distances[spot] = 0);
        }

        while (frontier.TryDequeue(out var spot, out var distance))
        {
            if (distance <= distances[spot])
                Spread(spot, distance);
        }
    }

    /// <summary>At least <see cref="NoWay"/> when no goal can be reached from there.</summary>
    public float DistanceFrom(Vector2 point)
    {
        var place = point - Terrain.Floor.Min;
        var (left, bottom) = (Math.Clamp((int)place.X, 0, Columns - 2), Math.Clamp((int)place.Y, 0, Rows - 2));
        var least = NoWay;
        for (var y = bottom; y <= bottom + 1; y++)
        {
            for (var x = left; x <= left + 1; x++)
            {
                var distance = distances[y * Columns + x];
                var gap = Vector2.Distance(place, new Vector2(x, y));
                least = MathF.Min(least, distance + (distance == 0 ? MathF.Max(0, gap - 0.71f) : gap));
            }
        }

        return least;
    }

    private static float Toll(Terrain.Ground ground) =>
        ground.HasFlag(Terrain.Ground.Solid) ? 0
        : ground.HasFlag(Terrain.Ground.Hurts) ? HazardDetour
        : ground.HasFlag(Terrain.Ground.Slows) ? SlimeDetour
        : 1;

    // The field's edge is solid all round, so a spot that was reached has all eight neighbours.
    private void Spread(int spot, float distance)
    {
        for (var dy = -Columns; dy <= Columns; dy += Columns)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var next = spot + dx + dy;
                if (tolls[next] == 0 || tolls[spot + dx] == 0 || tolls[spot + dy] == 0)
                    continue;
                var through = distance + tolls[next] * (dx != 0 && dy != 0 ? 1.41f : 1);
                if (through < distances[next])
                    frontier.Enqueue(next, distances[next] = through);
            }
        }
    }
}
