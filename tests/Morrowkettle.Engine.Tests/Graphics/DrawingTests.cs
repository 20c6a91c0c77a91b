/*
 * Draws small YAML scenes without a window and compares single pixels with expected colours. Most
 * tests write pictures and a scene, call Show, then read a Capture through ColorAt, which assumes
 * a view 48 units high, so 10 pixels per unit in a 480 pixel frame. In these pictures 40 SVG units
 * make one world unit, so the 160 unit squares are 4 units wide. The remaining tests use the
 * texture atlas or the rasteriser directly, or count draw calls and allocations.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class DrawingTests : PictureTest
{
    public DrawingTests()
    {
        UseFile("art/T/White.svg", Svg("viewBox='0 0 160 160'", "<rect width='160' height='160' fill='#fff'/>"));
        // A red border 40 wide around a blue centre, so the colour at a point tells which part of
        // the picture landed there.
        UseFile("art/T/Frame.svg", Svg(
            "viewBox='0 0 160 160' data-slice='40 40 40 40'",
            "<rect width='160' height='160' fill='#f00'/><rect x='40' y='40' width='80' height='80' fill='#00f'/>"));
    }

    /// <summary>
    /// Both squares cover the origin in every case, so the colour there is the one in front. At
    /// equal layer and order the lower object wins, and at equal height Blue, the later one. A
    /// layer outranks any order: Ground with order 9 still lies behind.
    /// </summary>
    [Theory]
    [InlineData("position: [0, -1]", "", "ff0000")]
    [InlineData("position: [0, 1]", "", "0000ff")]
    [InlineData("position: [0, 0]", "", "0000ff")]
    [InlineData("position: [0, 1]", "sortingOrder: 1", "ff0000")]
    [InlineData("position: [0, -1]", "sortingLayer: Ground, sortingOrder: 9", "0000ff")]
    [InlineData("position: [0, -1], active: false", "", "0000ff")]
    public void LayerThenOrderThenHeightDecideWhatIsInFront(string place, string sorting, string expected)
    {
        Show($$"""
            Red: { {{place}}, SpriteRenderer: { sprite: T/White, color: "#ff0000", {{sorting}} } }
            Blue: { SpriteRenderer: { sprite: T/White, color: "#0000ff" } }
            """);

        Assert.Equal(expected, ColorAt(Capture(), 0, 0));
    }

    /// <summary>
    /// Part stands at world height -1 with order 5 and on its own would cover Front at height 0.
    /// Its group sorts at height 1, so it falls behind. Bar names another layer, leaves the group's
    /// place and shows in front.
    /// </summary>
    [Fact]
    public void AGroupSortsAsOneExceptForWhatNamesAnotherLayer()
    {
        Show("""
            Behind:
              position: [0, 1]
              SortingGroup:
              children:
                Part: { position: [-3, -2], SpriteRenderer: { sprite: T/White, color: "#ff0000", sortingOrder: 5 } }
                Bar:
                  position: [3, 0]
                  SpriteRenderer: { sprite: T/White, color: "#00ff00", sortingLayer: Interface }
            Front: { SpriteRenderer: { sprite: T/White, color: "#0000ff", size: [12, 4] } }
            """);

        var frame = Capture();

        Assert.Equal(("0000ff", "00ff00"), (ColorAt(frame, -3, 0), ColorAt(frame, 3, 0)));
    }

    /// <summary>
    /// The sprite's centre is pure blue over a pure green background. Grey leaves blue's luminance
    /// share, about 0.11 * 255 = 28 = 1c. Flash goes 0.8 of the way to white, 204 = cc. Additive
    /// sums both colours. Alpha 80 is 128 of 255, which leaves 127 = 7f of the green.
    /// </summary>
    [Theory]
    [InlineData("material: Grey", "1c1c1c")]
    [InlineData("material: Flash", "ccccff")]
    [InlineData("material: Additive", "00ffff")]
    [InlineData("color: '#ffffff80'", "007f80")]
    public void MaterialsChangeHowBlueCoversGreen(string look, string expected)
    {
        Show($$"""
            Camera: { Camera: { background: "#00ff00" } }
            Blue: { SpriteRenderer: { sprite: T/Frame, {{look}} } }
            """);

        Assert.Equal(expected, ColorAt(Capture(), 0, 0));
    }

    /// <summary>
    /// The panel reaches from -8 to 8. Stretched, the border grows to a quarter of 16, 4 units, so
    /// -6 is still red. Sliced, it stays 1 unit wide and -6 is blue. Tiled, each tile is 4 units:
    /// -6 is the middle of one, while 0 is a seam between red borders.
    /// </summary>
    [Theory]
    [InlineData("Stretched", "ff0000", "0000ff")]
    [InlineData("Sliced", "0000ff", "0000ff")]
    [InlineData("Tiled", "0000ff", "ff0000")]
    public void ASpriteFillsALargerSizeInThreeWays(string mode, string nearTheCorner, string atTheCentre)
    {
        Show($"Panel: {{ SpriteRenderer: {{ sprite: T/Frame, size: 16, drawMode: {mode} }} }}");

        var frame = Capture();

        Assert.Equal(
            ("000000", "ff0000", nearTheCorner, atTheCentre),
            (ColorAt(frame, -8.5f, 0), ColorAt(frame, -7.5f, 0), ColorAt(frame, -6, -6), ColorAt(frame, 0, 0)));
    }

    [Fact]
    public void OverlaysAreClippedAndOrderedAndTheCanvasIsLetterboxed()
    {
        // Far larger than the canvas, so only the clips and the canvas edge can limit what is
        // filled.
        var huge = Rect.Around(Vector2.Zero, new Vector2(9999));
        RenderSystem.Current.Overlays.Add(new Overlay(1, list =>
        {
            // Nested clips intersect: the left half and the upper half leave the upper left
            // quarter red. The overlay of order 1 is added first yet lies on top, so Order decides
            // and not the order of adding.
            list.PushClip(new Rect(0, 0, 540, 1920));
            list.PushClip(new Rect(0, 960, 1080, 960));
            list.Fill(huge, Color.Red);
        }));
        RenderSystem.Current.Overlays.Add(new Overlay(0, list => list.Fill(huge, Color.White)));

        // A 1080 by 1920 canvas fits into 800 by 480 as 270 by 480, which is 13.5 units to each
        // side of the centre. The sample at -15 therefore hits the black bar.
        var frame = Host.Capture(800, 480);

        Assert.Equal(
            ["ff0000", "ffffff", "ffffff", "000000"],
            [ColorAt(frame, -5, 5), ColorAt(frame, 5, 5), ColorAt(frame, -5, -5), ColorAt(frame, -15, 5)]);
    }

    [Fact]
    public void TheCameraFollowsTheDrawnPositionWithinItsConfiner()
    {
        Show("""
            Hero: { position: [30, 100], SpriteRenderer: { sprite: T/White } }
            Camera: { Camera: {}, CameraRig: { follow: Hero, lensSize: 48 } }
            """);
        // The hero is drawn at (30, 106) while its position stays (30, 100). The camera has to aim
        // at the drawn place, and Fence then holds its X at 20.
        World.Find<SpriteRenderer>()!.Transform.DrawOffset = new Vector2(0, 6);
        World.Find<CameraRig>()!.SceneObject.AddComponent<Fence>();

        Host.Run(3);

        // With lensSize 48 the view is 96 units high, twice what ColorAt assumes. The hero, 10
        // units right of the camera, is therefore found at 5.
        Assert.Equal("ffffff", ColorAt(Capture(), 5, 0));
        Assert.Equal(0, Vector2.Distance(new Vector2(20, 106), Camera.Main!.ScreenToWorld(Display.Size / 2)), 0.01f);
    }

    /// <summary>
    /// Both files define a gradient with the id "g". If the ids shared one scope, the inner picture
    /// would take the outer one's red or the other way round. The image fills the lower right
    /// quarter, as SVG's Y points down.
    /// </summary>
    [Fact]
    public void AnIncludedPictureKeepsItsOwnGradients()
    {
        // Both stops have the same colour, so the gradient paints a flat area that can be compared
        // exactly.
        static string Painted(string color) => $"""
            <linearGradient id="g"><stop stop-color="{color}"/><stop offset="1" stop-color="{color}"/></linearGradient>
            <rect x="-80" y="-80" width="160" height="160" fill="url(#g)"/>
            """;
        UseFile("art/U/Inner.svg", Svg("viewBox='-80 -80 160 160'", Painted("#0f0")));
        UseFile("art/T/Outer.svg", Svg(
            "viewBox='-80 -80 160 160'", Painted("#f00") + "<image href='../U/Inner.svg' width='80' height='80'/>"));
        Show("Icon: { SpriteRenderer: { sprite: T/Outer } }");

        var frame = Capture();

        Assert.Equal(("ff0000", "00ff00"), (ColorAt(frame, -1, 1), ColorAt(frame, 1, -1)));
    }

    /// <summary>
    /// One case includes the very file being written, Bad.svg, to prove that a cycle ends in an
    /// error. The last two point outside the content folder and to a web address, and both have to
    /// be refused.
    /// </summary>
    [Theory]
    [InlineData("viewBox='0 0 9 9'", "<rect>", "broken SVG")]
    [InlineData("", "", "no size")]
    [InlineData("viewBox='0 0 9 9' data-slice='1 2'", "", "data-slice")]
    [InlineData("viewBox='0 0 9 9'", "<image href='Bad.svg'/>", "includes itself")]
    [InlineData("viewBox='0 0 9 9'", "<image href='Gone.svg'/>", "no picture")]
    [InlineData("viewBox='0 0 9 9'", "<image href='../../../secret.svg'/>", "not an SVG file of the content")]
    [InlineData("viewBox='0 0 9 9'", "<image href='http://localhost/a.svg'/>", "not an SVG file of the content")]
    public void ABrokenPictureIsOneErrorNamingItsFile(string attributes, string body, string problem)
    {
        UseFile("art/T/Bad.svg", Svg(attributes, body));

        var error = Assert.Throws<ContentException>(() => World.Content.Find<Sprite>("T/Bad"));

        Assert.StartsWith("art/T/Bad.svg", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Emission lasts 0.5 seconds and each particle lives 1, so the last is gone by 1.5. The pause
    /// begins at 0.6, and the second after it leads to 1.6. Speed 0 keeps the particles over the
    /// sampled origin.
    /// </summary>
    [Fact]
    public void ParticlesFreezeInAPauseAndRunOut()
    {
        Show("Sparks: { ParticleEffect: { burst: 5, rate: 20, duration: 0.5, lifetime: 1, speed: 0, size: 4 } }");
        var effect = World.Find<ParticleEffect>()!;

        Host.Run(0.6f);
        GameTime.Scale = 0;
        var paused = Capture();
        Host.Run(5);
        var later = Capture();
        Assert.Equal("ffffff", ColorAt(later, 0, 0));
        Assert.Equal(paused.Bytes, later.Bytes);

        GameTime.Scale = 1;
        Host.Run(1);
        Assert.False(effect.IsPlaying);
        Assert.NotEqual("ffffff", ColorAt(Capture(), 0, 0));
    }

    [Fact]
    public void AFullAtlasStartsAfreshAndItsOldRegionsKnowIt()
    {
        var atlas = new TextureAtlas();
        var pixels = new byte[2100 * 2100 * 4];
        var first = atlas.Add(2100, 2100, pixels);
        // Age alone must not cost a region its place: after 200 frames without use it is still
        // valid.
        for (var frame = 0; frame < 200; frame++)
            atlas.BeginFrame();
        Assert.True(first.IsValid);

        // Two bitmaps 2100 wide need 4200 pixels side by side and as many stacked, too much for a
        // page of 4096. After the next BeginFrame the old region reports itself invalid, and its
        // page is used again.
        atlas.Add(2100, 2100, pixels);
        atlas.BeginFrame();

        Assert.False(first.IsValid);
        Assert.Same(first.Page, atlas.Add(2100, 2100, pixels).Page);
    }

    [Fact]
    public void ABitmapTooLargeForSmallPagesGetsAFullOne()
    {
        var atlas = new TextureAtlas { PageSize = 2048 };

        // A width of 2047 is below the page size of 2048 and still gets the larger page, so a
        // bitmap this close to the edge does not count as fitting.
        var (small, wide) = (atlas.Add(8, 8, new byte[8 * 8 * 4]), atlas.Add(2047, 8, new byte[2047 * 8 * 4]));

        Assert.Equal((2048, 4096), (small.Page?.Size, wide.Page?.Size));
    }

    [Fact]
    public void ACrowdTakesFewDrawCallsAndMakesNoGarbage()
    {
        World.Content.Get<SceneTemplate>("Showcase").Instantiate(World).Activate();
        string[] rigs = ["Sniffle", "Spitter", "Burr", "Popper", "Driller", "Lobber", "Belcher", "Slammer", "Gazer"];
        // Mixes nine rigs and gives every seventh figure, 43 of 300, another material, so that
        // batching has to cope with changes of both.
        for (var i = 0; i < 300; i++)
        {
            var virus = World.Content.Get<Template>("Figure").Instantiate(Chance.Looks.InsideUnitCircle() * 13);
            var skeleton = virus.GetComponentInChildren<Skeleton>()!;
            skeleton.Rig = World.Content.Get<Rig>(rigs[i % rigs.Length]);
            skeleton.SetMaterialOverride(null, i % 7 == 0 ? Material.Flash : null);
            skeleton.Require<Animator>().SetFloat("Speed", 1);
        }

        // The first 120 frames let caches and buffers fill, so that the 30 measured ones show the
        // steady state. The counter covers this thread only. The lower bound of 1 proves that
        // something was drawn.
        Draw(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var calls = Draw(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(calls, 1, 50);

        // Returns the highest count of any single frame, so one bad frame cannot hide in an
        // average.
        int Draw(int frames)
        {
            var most = 0;
            for (var i = 0; i < frames; i++)
            {
                Host.Step();
                most = Math.Max(most, Host.CountDrawCalls());
            }

            return most;
        }
    }

    [Fact]
    public void EveryPictureOfTheGameRasterisesToSomething()
    {
        // The ToList loads every sprite on the test's own thread, and only the rasterising runs in
        // parallel. The query is lazy and does its work when Assert.Empty reads it.
        var content = World.Content;
        var sprites = Names("art").Select(content.Get<Sprite>)
            .Concat(Names("rigs").SelectMany(name => ((IArtwork)content.Get<Rig>(name)).Sprites)).ToList();

        var blank = sprites.AsParallel().Where(sprite =>
        {
            // Scales the longer side to 64 pixels, which keeps the run short whatever the
            // picture's size.
            var raster = new Raster(sprite, 64 / MathF.Max(sprite.Size.X, sprite.Size.Y));
            raster.Render();
            return !raster.Bitmap!.Pixels.ContainsAnyExcept(0u);
        });

        Assert.Empty(blank.Select(sprite => $"{sprite.Document.Path} {sprite.Name}"));

        // Cuts the folder with its slash and the four characters of ".svg", so "art/T/White.svg"
        // becomes "T/White", the name content is asked for.
        IEnumerable<string> Names(string folder) =>
            content.FilesIn(folder, ".svg").Select(path => path[(folder.Length + 1)..^4]);
    }

    private sealed record Overlay(int Order, Action<DrawList> Drawing) : IOverlay
    {
        public void Draw(DrawList list) => Drawing(list);
    }

    /// <summary>
    /// Limits X only, so the camera test can tell a confined axis from a free one.
    /// </summary>
    private sealed class Fence : Component, ICameraConfiner
    {
        public Vector2 Confine(Vector2 position) => position with { X = MathF.Min(position.X, 20) };
    }
}
