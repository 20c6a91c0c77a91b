namespace Morrowkettle.Game.Battle;

/// <summary>
/// Dresses the field from one world's atlas: ground, fleshy walls, scattered decals and the base's gate.
/// </summary>
public sealed class FieldScenery : Component
{
    /// <summary>How far the pictures reach beyond the field, for a camera that is zoomed out.</summary>
    private const float Overhang = 12;

    /// <summary>Wall pictures are solid up to this far beyond their middle.</summary>
    private const float WallFace = 1;

    /// <summary>Above every pool, zone and warning, so that those end at the wall.</summary>
    private const int WallOrder = 100;

    private const float WallDepth = 4;
    private const int WallRows = 4;
    private const float BlockSize = 2;
    private const int DecalKinds = 4;
    private const float DecalSpacing = 5;

    private static readonly Color Deep = new(0.62f, 0.55f, 0.6f);

    [Authored] private SpriteAtlas atlas = null!;
    [Authored] private string ground = "Ground";

    /// <summary>The floor between the walls.</summary>
    [Authored] private Rect floor = default;

    [Authored] private Transform gate = null!;

    public Sprite? WallSprite => atlas.GetSprite("Wall");

    protected override void OnCreate()
    {
        var all = floor.Grown(Overhang);
        Lay(ground, all.Center, all.Size, order: 0).SortingLayer = SortingLayer.Background;
        ScatterDecals();

        // Each wall is backed by darker rows of itself, so that no zoom sees past it.
        for (var row = 0; row < WallRows; row++)
        {
            var tint = row == 0 ? Color.White : Deep;
            var rim = floor.Grown(WallFace + row * (WallDepth / 2 + 0.4f));
            var (across, along) = (new Vector2(all.Width, WallDepth), new Vector2(WallDepth, all.Height));
            var (stagger, order) = (row * 1.7f, WallOrder + 2 * row);
            Lay("Cap", new Vector2(stagger, rim.Max.Y), across, order, tint);
            Lay("Cap", new Vector2(stagger, rim.Min.Y), across, order, tint).FlipY = true;
            Lay("Edge", new Vector2(rim.Min.X, all.Center.Y + stagger), along, order + 1, tint);
            Lay("Edge", new Vector2(rim.Max.X, all.Center.Y - stagger), along, order + 1, tint).FlipX = true;
        }

        for (var x = floor.Min.X + BlockSize / 2; x < floor.Max.X; x += BlockSize)
            Place("Wall", gate, new Vector2(x, 0));
    }

    // One to each band of the field, so that none lies on another.
    private void ScatterDecals()
    {
        var inner = floor.Grown(-DecalSpacing / 2);
        for (var y = inner.Min.Y; y < inner.Max.Y; y += DecalSpacing)
        {
            var at = new Vector2(Chance.Looks.Range(inner.Min.X, inner.Max.X), y);
            var decal = Place($"Decal{Chance.Looks.Range(0, DecalKinds) + 1}", Transform, at);
            (decal.SortingLayer, decal.SortingOrder, decal.FlipX) =
                (SortingLayer.Background, 1, Chance.Looks.Value() < 0.5f);
        }
    }

    private SpriteRenderer Lay(string sprite, Vector2 center, Vector2 size, int order, Color? tint = null)
    {
        var strip = Place(sprite, Transform, center);
        (strip.DrawMode, strip.Size, strip.Color) = (SpriteDrawMode.Tiled, size, tint ?? Color.White);
        (strip.SortingLayer, strip.SortingOrder) = (SortingLayer.Ground, order);
        return strip;
    }

    private SpriteRenderer Place(string sprite, Transform parent, Vector2 position)
    {
        var piece = new SceneObject(sprite, parent);
        piece.Transform.LocalPosition = position;
        return piece.AddComponent(new SpriteRenderer { Sprite = atlas.GetSprite(sprite) });
    }
}
