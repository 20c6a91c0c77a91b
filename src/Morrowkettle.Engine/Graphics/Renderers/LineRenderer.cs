namespace Morrowkettle.Engine.Graphics;

/// <summary>A band through some points: plain, or a sprite stretched from the first point to the last.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored] private Vector2[] points = new Vector2[2];

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the colour more and more towards the last point.</summary>
    [Authored] public Color EndTint { get; set; } = Color.White;

    /// <summary>False puts the points in the object's own space.</summary>
    [Authored] public bool UseWorldSpace { get; set; } = true;

    public Vector2 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector2 position) => points[index] = position;

    public override void Draw(DrawList list)
    {
        if (UseWorldSpace)
            list.Transform = list.WorldToCanvas;
        var region = Sprite is null ? list.White : list.Resolve(Sprite, Material, list.Scale * Width / Sprite.Size.Y);
        for (var i = 1; i < points.Length; i++)
            list.Quad(region, Edge(i - 1, 0), Edge(i, 0), Edge(i, 1), Edge(i - 1, 1), Material);
    }

    private Vertex Edge(int index, float side)
    {
        var along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        var across = new Vector2(-along.Y, along.X) * (Width / MathF.Max(along.Length(), 1e-5f));
        var share = index / (points.Length - 1f);
        var color = ShownColor * Color.Lerp(Color.White, EndTint, share);
        return new Vertex(points[index] + across * (side - 0.5f), new Vector2(share, side), color);
    }
}
