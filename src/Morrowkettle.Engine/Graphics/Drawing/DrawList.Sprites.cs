namespace Morrowkettle.Engine.Graphics;

public sealed partial class DrawList
{
    /// <summary>A sprite's pixels, not valid until they have been made.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="material">Chooses the shading. Its colour and blending apply when passed to a shape.</param>
    /// <param name="scale">Canvas pixels that one pixel of the sprite will cover.</param>
    public AtlasRegion Resolve(Sprite sprite, Material? material = null, float scale = 1)
    {
        var shading = material?.Shading ?? Shading.Normal;
        return rasters.Find(sprite, scale, shading)?.Region(Atlas, shading) ?? default;
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color, Material? material = null)
    {
        var stretch = MathF.Sqrt(MathF.Abs(rect.Width * rect.Height) / (sprite.Size.X * sprite.Size.Y));
        Quad(Resolve(sprite, material, Scale * stretch), rect, color, material);
    }

    /// <summary>Stretches a sprite's middle and keeps its border, which shrinks only where it would not fit.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, Material? material = null, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border.IsEmpty)
        {
            Sprite(sprite, rect, color, material);
            return;
        }

        var region = Resolve(sprite, material, Scale * borderScale);
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        var fit = Vector2.Min(new(borderScale), rect.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * fit, rect.Max - high * fit, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Quad(region, Cell(at, x, y), color, Cell(uv, x, y), material);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    /// <summary>Repeats a sprite from the bottom left of a rectangle, cutting the last row and column.</summary>
    public void Tiled(Sprite sprite, Rect rect, Color color, Material? material = null, float tileScale = 1)
    {
        var region = Resolve(sprite, material, Scale * tileScale);
        if (!region.IsValid || tileScale <= 0 || !Matrix3x2.Invert(toDevice, out var fromDevice))
            return;
        var tile = sprite.Size * tileScale;
        var seen = Geometry.BoxAround(clip, fromDevice);
        var first = Vector2.Max(Vector2.Zero, (seen.Min - rect.Min) / tile);
        var last = (Vector2.Min(seen.Max, rect.Max) - rect.Min) / tile;
        for (var y = (int)first.Y; y < last.Y; y++)
        {
            for (var x = (int)first.X; x < last.X; x++)
            {
                var corner = rect.Min + new Vector2(x, y) * tile;
                var size = Vector2.Min(tile, rect.Max - corner);
                var shown = new Rect(0, 0, size.X / tile.X, size.Y / tile.Y);
                Quad(region, new Rect(corner.X, corner.Y, size.X, size.Y), color, shown, material);
            }
        }
    }

    /// <summary>Draws a sprite in its own pixels round its pivot, as sharp as <paramref name="scale"/> needs.</summary>
    internal void SpriteInPlace(Sprite sprite, float scale, Color color, Material? material)
    {
        var shading = material?.Shading ?? Shading.Normal;
        if (rasters.Find(sprite, scale, shading) is { } raster)
            Quad(raster.Region(Atlas, shading), raster.Bounds, color, material);
    }

    /// <summary>Has a sprite rasterised ahead of its first frame.</summary>
    internal void Prepare(Sprite sprite) => rasters.Prepare(sprite);
}
