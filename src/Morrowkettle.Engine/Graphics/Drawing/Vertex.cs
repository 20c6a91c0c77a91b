namespace Morrowkettle.Engine.Graphics;

/// <summary>A corner of a shape. <see cref="Uv"/> runs from (0, 0) at its region's bottom left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
