namespace Morrowkettle.Engine.UI;

/// <summary>Distances in from four edges. Authored as one number, as [x, y] or as [left, top, right, bottom].</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IAuthoredValue<Insets>
{
    public Vector2 Low => new(Left, Bottom);

    public Vector2 High => new(Right, Top);

    public Vector2 Total => Low + High;

    public static Insets Read(ContentNode node, ContentLibrary library)
    {
        var n = node.AsFloats(node is { IsList: true, Items.Count: 2 } ? 2 : 4);
        return new Insets(n[0], n[1], n[^2], n[^1]);
    }

    public Rect Inside(Rect outer) => new(outer.Min + Low, outer.Max - High);
}
