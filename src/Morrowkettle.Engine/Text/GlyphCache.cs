using SkiaSharp;

namespace Morrowkettle.Engine.Text;

/// <summary>White pictures of glyphs and of their outlines, made in the atlas at the size they are drawn at.</summary>
internal sealed class GlyphCache : WorldSystem
{
    // An outline also drops by this share of its width, which gives letters the same lip as the buttons have.
    private const float OutlineDrop = 0.55f;

    // Resizing the window asks for ever new sizes; past this many pictures the old ones are forgotten.
    private const int Capacity = 8192;

    private readonly Dictionary<(Glyph Glyph, int Size, int Outline), Picture> pictures = [];
    private TextureAtlas? atlas;

    /// <param name="target">The atlas being drawn from.</param>
    /// <param name="glyph">The shape.</param>
    /// <param name="size">The font size in device pixels.</param>
    /// <param name="outline">The outline's width in device pixels; 0 for the glyph itself.</param>
    public Picture Find(TextureAtlas target, Glyph glyph, int size, float outline)
    {
        if (atlas != target || pictures.Count > Capacity)
        {
            atlas = target;
            pictures.Clear();
        }

        var quarterPixels = (int)MathF.Round(outline * 4);
        var key = (glyph, size, quarterPixels);
        if (!pictures.TryGetValue(key, out var picture) || !(picture.Region.IsValid || picture.Bounds.IsEmpty))
            pictures[key] = picture = Rasterise(target, glyph, size, quarterPixels / 4f);
        return picture;
    }

    private static Picture Rasterise(TextureAtlas target, Glyph glyph, int size, float outline)
    {
        using var path = glyph.Face.Outline(glyph.Id);
        if (path.IsEmpty)
            return default;

        var scale = size / FontFace.DesignSize;
        var drop = outline * OutlineDrop;
        var box = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        box.Inflate(outline + 1, outline + 1);
        box.Bottom += drop;
        var pixels = SKRectI.Ceiling(box, outwards: true);

        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = 2 * outline / scale;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop / scale);
            canvas.DrawPath(path, paint);
        }

        var region = target.Add(pixels.Width, pixels.Height, bitmap.GetPixelSpan());
        return new Picture(region, new Rect(pixels.Left, -pixels.Bottom, pixels.Width, pixels.Height));
    }

    /// <summary><paramref name="Bounds"/> is in device pixels from the pen's place on the baseline, y up.</summary>
    public readonly record struct Picture(AtlasRegion Region, Rect Bounds);
}
