namespace Morrowkettle.Engine.Scenes;

/// <summary>Plane geometry. Y points up; angles are degrees, counter-clockwise from +x.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The vector's direction, -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unsigned angle between two directions, 0 to 180.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(MathF.Abs(from.X * to.Y - from.Y * to.X), Vector2.Dot(from, to)));

    public static Vector2 ClampedTo(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float maxStep) =>
        Vector2.DistanceSquared(from, to) <= maxStep * maxStep ? to : from + (to - from).Normalized() * maxStep;
}
