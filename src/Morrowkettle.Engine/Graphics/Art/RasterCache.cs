using System.Runtime.CompilerServices;

namespace Morrowkettle.Engine.Graphics;

/// <summary>Keeps each sprite's pixels at the densities it is shown at, which go in steps of two.</summary>
internal sealed class RasterCache(RasterQueue queue)
{
    private const int LowestLevel = -3;
    private const int HighestLevel = 4;

    // A little finer than the screen, so that sprites stay sharp between pixels and when turned.
    private const float Oversampling = 1.25f;

    // How far a sprite may be enlarged, as by a squash or a punch, before it moves up a level.
    private const float Tolerance = 1.35f;
    private const float LongestSide = 2560;

    private readonly ConditionalWeakTable<Sprite, Entry> entries = [];
    private float baseDensity = 1;

    /// <summary>Follows the window in coarse steps; true when pixels have to be made afresh.</summary>
    public bool SetPixelScale(float pixelScale)
    {
        var before = baseDensity;
        baseDensity = MathF.Ceiling(pixelScale * (pixelScale < 1.5f ? Oversampling : 1) * 8) / 8;
        return baseDensity != before;
    }

    public void Prepare(Sprite sprite) => Request(entries.GetOrCreateValue(sprite), sprite, 0, isUrgent: false);

    /// <summary>The pixels for a sprite shown at that scale, or others of it while those are being made.</summary>
    public Raster? Find(Sprite sprite, float scale)
    {
        var entry = entries.GetOrCreateValue(sprite);
        scale = Math.Clamp(scale / MathF.Max(sprite.Density, 1) / Tolerance, 1e-3f, 1e3f);
        var level = Math.Clamp(MathF.ILogB(scale) + 1, LowestLevel, HighestLevel);
        var wanted = Request(entry, sprite, level, isUrgent: true);
        if (wanted.IsReady)
            return entry.LastDrawn = wanted;
        return entry.LastDrawn ?? (entry.Levels[-LowestLevel] is { IsReady: true } usual ? usual : null);
    }

    private Raster Request(Entry entry, Sprite sprite, int level, bool isUrgent)
    {
        if (entry.BaseDensity != baseDensity)
        {
            entry.BaseDensity = baseDensity;
            Array.Clear(entry.Levels);
        }

        ref var raster = ref entry.Levels[level - LowestLevel];
        var isNew = raster is null;
        raster ??= new Raster(sprite, MathF.Min(
            MathF.ScaleB(baseDensity * sprite.Density, level), LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        if (isNew || (isUrgent && !raster.IsUrgent && !raster.IsReady))
        {
            raster.IsUrgent = isUrgent;
            queue.Add(raster, isUrgent);
        }

        return raster;
    }

    private sealed class Entry
    {
        public Raster?[] Levels { get; } = new Raster?[HighestLevel - LowestLevel + 1];
        public float BaseDensity { get; set; }
        public Raster? LastDrawn { get; set; }
    }
}
