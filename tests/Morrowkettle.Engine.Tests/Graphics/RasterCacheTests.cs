/*
 * Checks how long rasterised pixels stay in memory and when they are made again. RasterCache.Find
 * returns null while pixels are missing and leaves the work to the queue, so Draw repeats what a
 * host does: begin a frame, ask, finish the queue, ask again. Packing a raster's region into the
 * atlas is a separate step, which is why pixels may go while the atlas still holds their image.
 * Cache, queue and atlas are shared by the helpers of one test.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class RasterCacheTests : PictureTest
{
    /// <summary>
    /// Without a background worker nothing is made until Finish is called, so a test decides
    /// exactly when pixels appear.
    /// </summary>
    private readonly RasterQueue queue = new(inBackground: false);
    private readonly TextureAtlas atlas = new();
    private readonly RasterCache cache;
    private readonly Sprite sprite;

    public RasterCacheTests()
    {
        UseFile("art/T/Dot.svg", Svg("viewBox='0 0 40 40'", "<circle cx='20' cy='20' r='16' fill='#0f0'/>"));
        cache = new RasterCache(queue);
        sprite = World.Content.Get<Sprite>("T/Dot");
    }

    [Fact]
    public void PixelsLongUnusedAreLetGoAndMadeAgainOnlyWhenTheAtlasLacksThem()
    {
        var packed = Draw(Shading.Normal);
        Assert.True(packed.IsValid);
        Assert.NotEqual(0, cache.ResidentBytes);

        // Goes 60 frames past the limit, so the test does not depend on the exact frame in which
        // pixels are released.
        Idle(RasterCache.IdleFrames + 60);
        Assert.Equal(0, cache.ResidentBytes);

        // What the atlas still holds is drawn at once, without new pixels.
        Frame();
        Assert.Equal(packed.ToPage(Vector2.One), Find(Shading.Normal)!.Region(atlas, Shading.Normal).ToPage(Vector2.One));

        // Another shading, or an emptied atlas, has to wait for the pixels to be made again.
        Assert.Null(Find(Shading.Flash));
        atlas.Clear();
        Assert.Null(Find(Shading.Normal));
        Assert.True(Draw(Shading.Flash).IsValid);
        Assert.True(Draw(Shading.Normal).IsValid);
    }

    [Fact]
    public void PixelsInUseAreKept()
    {
        Draw(Shading.Normal);
        // Runs for twice the idle limit, but asks in each frame, which has to restart the count.
        for (var i = 0; i < RasterCache.IdleFrames * 2; i++)
        {
            Frame();
            Find(Shading.Normal);
        }

        Assert.NotEqual(0, cache.ResidentBytes);
    }

    [Fact]
    public void ANewDensityShowsTheOldPixelsUntilItsOwnAreMade()
    {
        Draw(Shading.Normal);
        // The atlas is emptied as well, so the valid region below can only come from the old
        // raster's pixels.
        Assert.True(cache.SetPixelScale(2));
        atlas.Clear();

        // As a window does, which goes on drawing while workers make the finer pixels.
        Frame();
        var meanwhile = Find(Shading.Normal);
        Assert.NotNull(meanwhile);
        Assert.True(meanwhile.Region(atlas, Shading.Normal).IsValid);

        queue.Finish();
        Frame();
        Assert.NotSame(meanwhile, Find(Shading.Normal));
    }

    [Fact]
    public void ABoneMadeAgainCoversWhatItDidBefore()
    {
        UseFile("rigs/Arm.svg", Svg("viewBox='0 0 80 80'", "<g id='arm'><rect x='50' y='10' width='20' height='10'/></g>"));
        var bone = World.Content.Get<Rig>("Arm").Parts[1].Sprite!;
        var drawn = Draw(bone, Shading.Normal);
        var bounds = drawn.Bounds;
        // The rect is 20 of the picture's 80 units wide, so its raster is trimmed to what is
        // painted. After the pixels are remade, the same raster object must report the same
        // bounds, or the bone would shift.
        Assert.True(bounds.Size.X < bone.Size.X / 2);

        Idle(RasterCache.IdleFrames + 60);
        atlas.Clear();
        Assert.Same(drawn, Draw(bone, Shading.Normal));
        Assert.Equal(bounds, drawn.Bounds);
    }

    private Raster? Find(Shading shading) => Find(sprite, shading);

    private Raster? Find(Sprite sprite, Shading shading) => cache.Find(sprite, 1, shading);

    private void Frame() => cache.BeginFrame();

    private void Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame();
    }

    // As a host does: ask, finish what was asked for, and ask again.
    private AtlasRegion Draw(Shading shading) => Draw(sprite, shading).Region(atlas, shading);

    /// <summary>
    /// Returns the raster with its region already packed, so a caller may clear the atlas or let
    /// the pixels go afterwards.
    /// </summary>
    private Raster Draw(Sprite sprite, Shading shading)
    {
        Frame();
        if (Find(sprite, shading) is not { } raster)
        {
            queue.Finish();
            Frame();
            raster = Find(sprite, shading)!;
        }

        raster.Region(atlas, shading);
        return raster;
    }
}
