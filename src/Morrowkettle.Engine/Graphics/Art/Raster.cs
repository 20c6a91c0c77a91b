using SkiaSharp;
using Svg.Skia;

namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// A sprite's pixels at one density: made on a worker thread, then used on the main one. Once packed, the pixels may
/// be let go: the atlas keeps what was packed, and they are made again should it be needed anew.
/// </summary>
internal sealed class Raster(Sprite sprite, float density)
{
    private const float FlashStrength = 0.8f;

    private readonly AtlasRegion[] regions = new AtlasRegion[Enum.GetValues<Shading>().Length];
    private volatile Bitmap? bitmap;
    private volatile bool isMade;
    private int isClaimed;

    public Bitmap? Bitmap => bitmap;

    /// <summary>Whether its pixels have been made at least once, which settles <see cref="Bounds"/>.</summary>
    public bool IsReady => isMade;

    /// <summary>Whether it waits in the queue, and whether a frame has asked for it there.</summary>
    public bool IsQueued { get; set; }

    /// <inheritdoc cref="IsQueued"/>
    public bool IsUrgent { get; set; }

    /// <summary>The last frame that drew it or asked for it.</summary>
    public int LastUsed { get; set; }

    /// <summary>What the pixels cover, in sprite pixels around the pivot.</summary>
    public Rect Bounds { get; private set; } = sprite.Rect;

    public Sprite Sprite => sprite;

    public AtlasRegion Region(TextureAtlas atlas, Shading shading)
    {
        ref var region = ref regions[(int)shading];
        if (!region.IsValid && bitmap is { } source)
            region = atlas.Add(source.Width, source.Height, Shade(source.Bytes, shading));
        return region;
    }

    /// <summary>Whether <see cref="Region"/> can give something to draw without new pixels.</summary>
    public bool CanDraw(Shading shading) => bitmap is not null || regions[(int)shading].IsValid;

    /// <summary>Drops the pixels. Call it on the main thread, and only once they have been made.</summary>
    public void Release()
    {
        bitmap = null;
        IsQueued = IsUrgent = false;
        Volatile.Write(ref isClaimed, 0);
    }

    /// <summary>Makes the pixels, unless another thread has begun to; true when this call made them.</summary>
    public bool Render()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) == 1)
            return false;
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * density), Vector2.One, new(TextureAtlas.MaxSide));
        var pixels = new Bitmap((int)size.X, (int)size.Y);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Document.Markup(sprite.Part)) ?? throw new FormatException("nothing to draw");
        using var target = new SKBitmap(pixels.Info);
        using var canvas = new SKCanvas(target);
        canvas.Clear();
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        canvas.DrawPicture(picture);
        target.GetPixelSpan().CopyTo(pixels.Bytes);
        bitmap = sprite.Part is null ? pixels : Trim(pixels);
        isMade = true;
        return true;
    }

    private static byte[] Shade(byte[] source, Shading shading)
    {
        if (shading == Shading.Normal)
            return source;
        var shaded = (byte[])source.Clone();
        for (var i = 0; i < shaded.Length; i += 4)
        {
            var white = source[i + 3];
            var grey = 0.3f * source[i] + 0.59f * source[i + 1] + 0.11f * source[i + 2];
            for (var c = i; c < i + 3; c++)
                shaded[c] = (byte)(shading == Shading.Grey ? grey : float.Lerp(source[c], white, FlashStrength));
        }

        return shaded;
    }

    // A bone fills little of its rig's picture. One clear pixel stays round it for a smooth edge.
    private Bitmap Trim(Bitmap whole)
    {
        int left = whole.Width, right = 0, top = whole.Height, bottom = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            var first = whole.Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, Math.Max(first - 1, 0));
            right = Math.Max(right, Math.Min(whole.Row(y).LastIndexOfAnyExcept(0u) + 2, whole.Width));
            top = Math.Min(top, Math.Max(y - 1, 0));
            bottom = Math.Min(y + 2, whole.Height);
        }

        if (right <= left)
            return new Bitmap(0, 0);
        var step = sprite.Size / new Vector2(whole.Width, whole.Height);
        Bounds = new Rect(
            sprite.Rect.Min.X + left * step.X,
            sprite.Rect.Min.Y + (whole.Height - bottom) * step.Y,
            (right - left) * step.X,
            (bottom - top) * step.Y);
        return whole.Crop(left, top, right - left, bottom - top);
    }
}
