using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Graphics;

/// <summary>The shared textures that sprites and glyphs are packed into as they are first drawn.</summary>
public sealed class TextureAtlas
{
    /// <summary>The longest side of a bitmap that fits, in pixels.</summary>
    public const int MaxSide = AtlasPage.MaxSize - Reserve;

    // Room on a page for the white spot and a bitmap's repeated edges.
    private const int Reserve = 16;

    // Backdrops get pages of their own, which keeps the many small things that interleave on one texture.
    private const int LargeArea = 640 * 640;
    private const int FramesBetweenClears = 120;

    private readonly List<AtlasPage> pages = [];
    private bool hasSpilled;
    private int framesSinceClear;

    /// <summary>Bitmaps the drawing surface has yet to copy to its textures.</summary>
    internal Queue<(AtlasPage Page, int X, int Y, Bitmap Bitmap)> Uploads { get; } = new();

    /// <summary>The side of the pages opened from now on, unless a bitmap needs more.</summary>
    internal int PageSize { get; set; } = AtlasPage.MaxSize;

    internal int PageCount => pages.Count;

    internal AtlasRegion White => (FindPage(large: false) ?? OpenPage(large: false, PageSize)).White;

    /// <summary>Packs a bitmap given as premultiplied RGBA, top row first.</summary>
    public AtlasRegion Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (width <= 0 || height <= 0)
            return default;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), MaxSide);
        var padded = WithRepeatedEdges(width, height, MemoryMarshal.Cast<byte, uint>(pixels));
        var large = width * height > LargeArea;
        foreach (var page in pages)
        {
            if (!page.IsEmpty && page.HoldsLargeBitmaps == large && TryPlace(page, padded, out var region))
                return region;
        }

        hasSpilled |= FindPage(large) is not null;
        var fits = Math.Max(width, height) <= PageSize - Reserve;
        TryPlace(OpenPage(large, fits ? PageSize : AtlasPage.MaxSize), padded, out var placed);
        return placed;
    }

    /// <summary>Makes every region invalid; what is still in use comes back as it is drawn.</summary>
    internal void Clear()
    {
        foreach (var page in pages)
            page.Clear();
        Uploads.Clear();
        hasSpilled = false;
        framesSinceClear = 0;
    }

    /// <summary>Starts afresh when a page has overflowed, which drops the art of screens long gone.</summary>
    internal void BeginFrame()
    {
        // What spills straight after a clear is all in use, and clearing again would gain nothing.
        if (framesSinceClear++ < FramesBetweenClears)
            hasSpilled = false;
        else if (hasSpilled)
            Clear();
    }

    // Filtering reads half a pixel past a region: repeating its edge keeps tiles and slices free of seams.
    private static Bitmap WithRepeatedEdges(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var padded = new Bitmap(width + 2, height + 2);
        for (var y = 0; y < padded.Height; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = padded.Row(y);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return padded;
    }

    private bool TryPlace(AtlasPage page, Bitmap padded, out AtlasRegion region)
    {
        region = default;
        if (!page.TryReserve(padded.Width, padded.Height, out var x, out var y))
            return false;
        Uploads.Enqueue((page, x, y, padded));
        region = new AtlasRegion(page, x + 1, y + 1, padded.Width - 2, padded.Height - 2);
        return true;
    }

    private AtlasPage? FindPage(bool large)
    {
        foreach (var page in pages)
        {
            if (!page.IsEmpty && page.HoldsLargeBitmaps == large)
                return page;
        }

        return null;
    }

    private AtlasPage OpenPage(bool large, int size)
    {
        var page = pages.Find(candidate => candidate.IsEmpty);
        if (page is null)
            pages.Add(page = new AtlasPage());
        (page.HoldsLargeBitmaps, page.Size) = (large, size);
        var white = new Bitmap(4, 4);
        white.Pixels.Fill(uint.MaxValue);
        TryPlace(page, white, out var region);
        page.White = region;
        return page;
    }
}
