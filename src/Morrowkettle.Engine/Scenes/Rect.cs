/*
 * Stores a rectangle as its two corners, from which size and centre are worked out on demand.
 * Nothing orders the corners, so Max may lie below Min; IsEmpty reports that.
 */
namespace Morrowkettle.Engine.Scenes;

/// <summary>An axis-aligned rectangle. Authored as [x, y, width, height].</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max) : IAuthoredValue<Rect>
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Read(ContentNode node, ContentLibrary library)
    {
        var n = node.AsFloats(4);
        return new Rect(n[0], n[1], n[2], n[3]);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that merely touch overlap although their intersection is empty.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// For rectangles that lie apart the corners cross: x spans 0 to 2 and 5 to 6 give Min 5 and
    /// Max 2, which IsEmpty catches.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The margin applies to each side, so a margin of 1 adds 2 to the width.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
