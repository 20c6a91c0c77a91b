namespace Morrowkettle.Engine.Graphics;

/// <summary>Rectangle and matrix arithmetic for drawing.</summary>
public static class Geometry
{
    /// <summary>The smallest upright box that holds a transformed rectangle.</summary>
    public static Rect BoxAround(Rect rect, in Matrix3x2 matrix)
    {
        var half = rect.Size / 2;
        var centre = Vector2.Transform(rect.Center, matrix);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }

    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
