namespace Morrowkettle.Engine.Timing;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever can change the course of the game.</summary>
    public static Chance Game => SceneWorld.Current.GameChance;

    /// <summary>For what is only seen, so that drawing or not drawing leaves the game the same.</summary>
    public static Chance Looks => SceneWorld.Current.LooksChance;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public Vector2 Direction() => Vector2.UnitX.Rotated(Value() * 360);

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value());

    /// <summary>A point of a solid ball seen from above: within the unit circle, but thinner towards its rim.</summary>
    public Vector2 InsideUnitBall() => Direction() * MathF.Sqrt(1 - MathF.Pow(Value(), 2f / 3));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
