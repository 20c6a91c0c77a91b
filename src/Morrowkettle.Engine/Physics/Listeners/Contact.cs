namespace Morrowkettle.Engine.Physics;

/// <summary>A meeting of two solid colliders. The normal points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);
