namespace Morrowkettle.Engine.Animation;

/// <summary>How far a bone or transform is from its rest.</summary>
internal record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, Vector4 Tint)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, Vector4.One);

    public readonly Color Color => new(Tint.X, Tint.Y, Tint.Z, Tint.W);

    /// <summary>Adds a share of another departure from rest to this one.</summary>
    public void Add(in Pose other, float weight)
    {
        Offset += other.Offset * weight;
        Rotation += other.Rotation * weight;
        Scale *= Vector2.Lerp(Vector2.One, other.Scale, weight);
        Tint *= Vector4.Lerp(Vector4.One, other.Tint, weight);
    }
}
