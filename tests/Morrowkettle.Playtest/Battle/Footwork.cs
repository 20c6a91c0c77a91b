namespace Morrowkettle.Playtest;

/// <summary>Chooses between standing and the eight ways to run, by imagining the next second of each.</summary>
internal sealed class Footwork(Terrain terrain, WayMap way, Eyes eyes)
{
    private const float Tick = 0.08f;
    private const int Ticks = 11;

    /// <summary>The hero's hit box, and a margin that a player likes to keep.</summary>
    private const float HeroRadius = 1.35f;
    private static readonly Vector2 Chest = new(0, 0.9f);

    // What things cost, in units of the way to the goal.
    private const float ShotCost = 14;
    private const float WarningCost = 2;
    private const float HazardCost = 1.1f;
    private const float CrowdingCost = 1.6f;
    private const float EdgeCost = 0.5f;
    private const float StepCost = 0.15f;
    private const float TurnCost = 0.25f;

    /// <summary>A virus that reaches no farther than this is kept at arm's length.</summary>
    private const float MeleeRange = 7;
    private const float ArmsLength = 2;

    private static readonly int[] RunLengths = [1, 3, 7];
    private static readonly Vector2[] Directions =
        [.. Enumerable.Range(0, 8).Select(i => Vector2.UnitX.Rotated(45 * i))];

    private readonly Vector2[] path = new Vector2[Ticks];
    private readonly List<Threat> crowd = [];
    private Vector2 chosen;

    /// <summary>The direction to run in, or zero.</summary>
    /// <param name="hero">Who runs.</param>
    /// <param name="standingWorth">What there is to gain by standing still, such as a shot.</param>
    public Vector2 Choose(Player hero, float standingWorth)
    {
        NoteCrowd(hero);
        var (best, least) = (Vector2.Zero, Cost(hero, Vector2.Zero, 0) - standingWorth);
        foreach (var direction in Directions)
        {
            foreach (var ticks in RunLengths)
            {
                var cost = Cost(hero, direction, ticks) + StepCost + (direction == chosen ? 0 : TurnCost);
                if (cost < least)
                    (best, least) = (direction, cost);
            }
        }

        return chosen = best;
    }

    private void NoteCrowd(Player hero)
    {
        crowd.Clear();
        foreach (var virus in StageManager.Instance.StageEntities.GetAllVirus())
        {
            var range = virus.Attackable.AttackRange.Value;
            var reach = (range <= MeleeRange ? range : ArmsLength) + ArmsLength;
            if (Vector2.Distance(virus.Position, hero.Position) < reach + MeleeRange)
                crowd.Add(new Threat(virus.Position, reach));
        }
    }

    private float Cost(Player hero, Vector2 direction, int runTicks)
    {
        var ran = Imagine(hero.Position, direction * hero.Movable.MoveSpeed.Value * Tick, runTicks);
        if (ran < runTicks)
            return float.PositiveInfinity;

        // Only the first steps count towards the goal: the choice is made again long before the run is over.
        var cost = MathF.Min(WayMap.NoWay, way.DistanceFrom(path[Math.Clamp(runTicks - 1, 0, 2)]));
        foreach (var shot in eyes.Shots)
            cost += ShotCost * Exposure(shot);
        for (var i = 0; i < Ticks; i++)
        {
            if (terrain.Is(path[i], Terrain.Ground.Hurts))
                cost += HazardCost;
            foreach (var warning in eyes.Warnings)
            {
                if (warning.Depth(path[i] + Chest, 0) + HeroRadius is > 0 and var depth)
                    cost += WarningCost * (1 + depth / 2);
            }
        }

        foreach (var virus in crowd)
            cost += CrowdingCost * (MathF.Max(0, virus.Depth(path[2], 0)) + MathF.Max(0, virus.Depth(path[^1], 0))) / 2;
        if (crowd.Count > 0)
            cost += EdgeCost * Cornering(path[^1]);
        return cost;
    }

    /// <summary>Fills in the path of a run and the stand after it, and gives the ticks run before a wall.</summary>
    private int Imagine(Vector2 position, Vector2 stride, int runTicks)
    {
        var ran = 0;
        for (var i = 0; i < Ticks; i++)
        {
            if (i < runTicks && !terrain.Is(position + stride, Terrain.Ground.Solid))
                (position, ran) = (position + stride, ran + 1);
            path[i] = position;
        }

        return ran;
    }

    /// <summary>1 for a shot that hits at once, less for a later one, 0 for a miss.</summary>
    private float Exposure(in Threat shot)
    {
        for (var i = 0; i < Ticks && i * Tick < shot.Lasts; i++)
        {
            if (shot.Depth(path[i] + Chest, (i + 1) * Tick) > -HeroRadius)
                return 1 - 0.4f * i / Ticks;
        }

        return 0;
    }

    /// <summary>The number of directions in which there is no room to run.</summary>
    private int Cornering(Vector2 point)
    {
        var closed = 0;
        foreach (var direction in Directions)
            closed += terrain.Is(point + 3 * direction, Terrain.Ground.Solid) ? 1 : 0;
        return closed;
    }
}
