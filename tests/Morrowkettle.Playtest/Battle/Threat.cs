namespace Morrowkettle.Playtest;

/// <summary>Something to keep out of: a box with rounded corners, which may be a circle and may be moving.</summary>
internal readonly record struct Threat(Vector2 Center, float Radius)
{
    public Vector2 HalfSize { get; init; }

    /// <summary>The direction of the box's y axis.</summary>
    public Vector2 Up { get; init; } = Vector2.UnitY;

    public Vector2 Velocity { get; init; }

    /// <summary>Seconds until it is over, as for a shot that will meet a wall.</summary>
    public float Lasts { get; init; } = float.PositiveInfinity;

    /// <summary>How far inside it a point will be after so many seconds; negative outside.</summary>
    public float Depth(Vector2 point, float seconds)
    {
        var offset = point - Center - Velocity * seconds;
        var local = Vector2.Abs(new Vector2(offset.X * Up.Y - offset.Y * Up.X, Vector2.Dot(offset, Up))) - HalfSize;
        return Radius - Vector2.Max(local, Vector2.Zero).Length() - MathF.Min(0, MathF.Max(local.X, local.Y));
    }
}
