using System.Runtime.CompilerServices;

namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// Keeps each sprite's pixels at the densities it is shown at, which go in steps of two. Pixels that no frame has
/// wanted for a while are let go, since the atlas holds what it needs of them.
/// </summary>
internal sealed class RasterCache(RasterQueue queue)
{
    /// <summary>Frames without a use after which a raster's pixels are dropped: about five seconds.</summary>
    public const int IdleFrames = 300;

    private const int LowestLevel = -3;
    private const int HighestLevel = 4;

    // A little finer than the screen, so that sprites stay sharp between pixels and when turned.
    private const float Oversampling = 1.25f;

    // How far a sprite may be enlarged, as by a squash or a punch, before it moves up a level.
    private const float Tolerance = 1.35f;
    private const float LongestSide = 2560;
    private const int FramesBetweenSweeps = 60;

    private readonly ConditionalWeakTable<Sprite, Entry> entries = [];

    // What holds pixels, for the sweep; made on workers and handed over through the queue.
    private readonly List<Raster> resident = [];
    private float baseDensity = 1;
    private int frame;

    /// <summary>The bytes of pixels held, not counting the atlas.</summary>
    public long ResidentBytes
    {
        get
        {
            long bytes = 0;
            foreach (var raster in resident)
                bytes += raster.Bitmap?.Bytes.Length ?? 0;
            return bytes;
        }
    }

    /// <summary>Follows the window in coarse steps; true when pixels have to be made afresh.</summary>
    public bool SetPixelScale(float pixelScale)
    {
        var before = baseDensity;
        baseDensity = MathF.Ceiling(pixelScale * (pixelScale < 1.5f ? Oversampling : 1) * 8) / 8;
        return baseDensity != before;
    }

    /// <summary>Takes in what workers have made, and now and then lets go of pixels long unused.</summary>
    public void BeginFrame()
    {
        frame++;
        while (queue.Made.TryDequeue(out var made))
            resident.Add(made);
        if (frame % FramesBetweenSweeps != 0)
            return;
        for (var i = resident.Count - 1; i >= 0; i--)
        {
            var raster = resident[i];
            if (frame - raster.LastUsed <= IdleFrames)
                continue;
            raster.Release();
            resident[i] = resident[^1];
            resident.RemoveAt(resident.Count - 1);
        }
    }

    public void Prepare(Sprite sprite)
    {
        var raster = Request(entries.GetOrCreateValue(sprite), sprite, 0);
        raster.LastUsed = frame;
        if (!raster.IsQueued)
            Enqueue(raster, isUrgent: false);
    }

    /// <summary>
    /// The pixels for a sprite shown at that scale and shading, or others of it while those are being made.
    /// </summary>
    public Raster? Find(Sprite sprite, float scale, Shading shading)
    {
        var entry = entries.GetOrCreateValue(sprite);
        scale = Math.Clamp(scale / MathF.Max(sprite.Density, 1) / Tolerance, 1e-3f, 1e3f);
        var level = Math.Clamp(MathF.ILogB(scale) + 1, LowestLevel, HighestLevel);
        var wanted = Request(entry, sprite, level);
        wanted.LastUsed = frame;
        var canDraw = wanted.IsReady && wanted.CanDraw(shading);

        // One drawn from the atlas alone has its pixels made again, for another shading or a new atlas.
        if (!wanted.IsQueued || (!canDraw && !wanted.IsUrgent && wanted.Bitmap is null))
            Enqueue(wanted, isUrgent: !canDraw);
        if (canDraw)
            return entry.LastDrawn = wanted;
        return Fallback(entry.LastDrawn) ?? Fallback(entry.Levels[-LowestLevel]);

        Raster? Fallback(Raster? other)
        {
            if (other is not { IsReady: true } || !other.CanDraw(shading))
                return null;
            other.LastUsed = frame;
            return other;
        }
    }

    private Raster Request(Entry entry, Sprite sprite, int level)
    {
        // The last one drawn stays, so that the old pixels are shown until those of the new density are made.
        if (entry.BaseDensity != baseDensity)
        {
            entry.BaseDensity = baseDensity;
            Array.Clear(entry.Levels);
        }

        return entry.Levels[level - LowestLevel] ??= new Raster(sprite, MathF.Min(
            MathF.ScaleB(baseDensity * sprite.Density, level), LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y)));
    }

    private void Enqueue(Raster raster, bool isUrgent)
    {
        raster.IsQueued = true;
        raster.IsUrgent = isUrgent;
        queue.Add(raster, isUrgent);
    }

    private sealed class Entry
    {
        public Raster?[] Levels { get; } = new Raster?[HighestLevel - LowestLevel + 1];
        public float BaseDensity { get; set; }
        public Raster? LastDrawn { get; set; }
    }
}
