namespace Morrowkettle.Engine.Physics;

/// <summary>A rectangular collider that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    private protected override Shape ShapeAt(Vector2 center) =>
        Shape.Box(center, size * Transform.Scale, Transform.Rotation);
}
