namespace Morrowkettle.Engine.Physics;

/// <summary>A circle or a turned box, placed in the world.</summary>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Axis, bool IsBox)
{
    public static Shape Circle(Vector2 center, float radius) => new(center, radius, default, Vector2.UnitX, false);

    public static Shape Box(Vector2 center, Vector2 size, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Shape(center, 0, Vector2.Abs(size) / 2, new Vector2(cos, sin), true);
    }

    /// <summary>Half the size of the upright box round the shape.</summary>
    public Vector2 Extent => IsBox
        ? Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Across) * HalfSize.Y
        : new Vector2(Radius);

    /// <summary>The radius of the largest circle that fits inside.</summary>
    public float InnerRadius => IsBox ? MathF.Min(HalfSize.X, HalfSize.Y) : Radius;

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public bool Overlaps(in Shape other)
    {
        if (!other.IsBox)
            return IsWithin(other.Center, other.Radius);
        if (!IsBox)
            return other.IsWithin(Center, Radius);
        return !SeparatesFrom(other) && !other.SeparatesFrom(this);
    }

    /// <summary>Whether the point is inside the shape or at most <paramref name="margin"/> from its edge.</summary>
    public bool IsWithin(Vector2 point, float margin)
    {
        var gap = point - Center;
        if (IsBox)
            gap = Vector2.Max(Vector2.Abs(ToLocal(gap)) - HalfSize, Vector2.Zero);
        var reach = Radius + margin;
        return gap.LengthSquared() <= reach * reach;
    }

    /// <summary>
    /// The share of <paramref name="travel"/>, 0 to 1, after which a circle (a ray at radius 0) first meets the
    /// shape; infinity when it misses.
    /// </summary>
    public float Sweep(Vector2 from, Vector2 travel, float radius)
    {
        if (!IsBox)
            return RayToCircle(from - Center, travel, Radius + radius);

        from = ToLocal(from - Center);
        travel = ToLocal(travel);
        if (radius <= 0)
            return RayToBox(from, travel, HalfSize);

        // A box grown by a radius is two crossed boxes and four round corners.
        var first = MathF.Min(
            RayToBox(from, travel, HalfSize + new Vector2(radius, 0)),
            RayToBox(from, travel, HalfSize + new Vector2(0, radius)));
        for (var i = 0; i < 4; i++)
        {
            var corner = HalfSize * new Vector2(i < 2 ? 1 : -1, i % 2 == 0 ? 1 : -1);
            first = MathF.Min(first, RayToCircle(from - corner, travel, radius));
        }

        return first;
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Across));

    private bool SeparatesFrom(in Shape box)
    {
        var reach = HalfSize
            + Vector2.Abs(ToLocal(box.Axis)) * box.HalfSize.X
            + Vector2.Abs(ToLocal(box.Across)) * box.HalfSize.Y;
        var gap = Vector2.Abs(ToLocal(box.Center - Center));
        return gap.X > reach.X || gap.Y > reach.Y;
    }

    private static float RayToCircle(Vector2 from, Vector2 travel, float radius)
    {
        var outside = from.LengthSquared() - radius * radius;
        if (outside <= 0)
            return 0;

        var closing = -Vector2.Dot(from, travel);
        var discriminant = closing * closing - travel.LengthSquared() * outside;
        if (closing <= 0 || discriminant < 0)
            return float.PositiveInfinity;

        var share = (closing - MathF.Sqrt(discriminant)) / travel.LengthSquared();
        return share <= 1 ? share : float.PositiveInfinity;
    }

    private static float RayToBox(Vector2 from, Vector2 travel, Vector2 halfSize)
    {
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            if (travel[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > halfSize[axis])
                    return float.PositiveInfinity;
                continue;
            }

            var low = (-halfSize[axis] - from[axis]) / travel[axis];
            var high = (halfSize[axis] - from[axis]) / travel[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
