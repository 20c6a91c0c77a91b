namespace Morrowkettle.Engine.Physics;

/// <summary>A round collider. It grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    [Authored] private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    private protected override Shape ShapeAt(Vector2 center)
    {
        var scale = Vector2.Abs(Transform.Scale);
        return Shape.Circle(center, radius * MathF.Max(scale.X, scale.Y));
    }
}
