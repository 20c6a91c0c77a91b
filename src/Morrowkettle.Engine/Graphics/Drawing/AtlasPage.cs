namespace Morrowkettle.Engine.Graphics;

/// <summary>One square texture of the atlas, handed out in shelves.</summary>
internal sealed class AtlasPage
{
    public const int MaxSize = 4096;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    /// <summary>The side in pixels. It may change only while the page is empty.</summary>
    public int Size { get; set; } = MaxSize;

    public int Generation { get; private set; }
    public bool IsEmpty => usedHeight == 0;
    public bool HoldsLargeBitmaps { get; set; }

    /// <summary>A white spot on this very page, so that plain shapes do not break a batch.</summary>
    public AtlasRegion White { get; set; }

    public bool TryReserve(int width, int height, out int x, out int y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height > shelf.Height || height + 8 < shelf.Height * 0.7f || shelf.Used + width > Size)
                continue;
            (x, y) = (shelf.Used, shelf.Y);
            shelves[i] = shelf with { Used = shelf.Used + width };
            return true;
        }

        (x, y) = (0, usedHeight);
        if (width > Size || usedHeight + height > Size)
            return false;
        var shelfHeight = Math.Min((height + 7) & ~7, Size - usedHeight);
        shelves.Add((usedHeight, shelfHeight, width));
        usedHeight += shelfHeight;
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
        Generation++;
    }
}
