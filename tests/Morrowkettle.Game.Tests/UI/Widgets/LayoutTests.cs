/*
 * Checks how YAML descriptions of rectangles, layouts, fills and world canvases turn into pixels.
 * The rectangle tests show a small tree with Game.ShowYaml and read ScreenRect by widget name,
 * where Screen is the root that was shown; the fill and world canvas tests capture a picture
 * instead. Expected numbers assume a screen of 1080 by 1920 with y going up from the bottom left.
 * Pictures are a tenth of that size and count their rows from the top.
 */
namespace Morrowkettle.Game.Tests;

public sealed class LayoutTests : ScreenTest
{
    /// <summary>
    /// Margins run left, top, right, bottom: [10, 20, 30, 40] leaves 1080 - 10 - 30 = 1040 by 1920
    /// - 20 - 40 = 1860. A named anchor moves the pivot too, so the Bottom case sets pivot 0.5 to
    /// get y = 400 - 50 = 350.
    /// </summary>
    [Theory]
    [InlineData("margin: [10, 20, 30, 40]", 10, 40, 1040, 1860)]
    [InlineData("size: [200, 100], position: [0, -60]", 440, 850, 200, 100)]
    [InlineData("anchor: TopRight, size: 100, margin: 20", 960, 1800, 100, 100)]
    [InlineData("anchor: Top, size: [0, 140]", 0, 1780, 1080, 140)]
    [InlineData("anchor: Bottom, size: 100, pivot: 0.5, position: [0, 400]", 490, 350, 100, 100)]
    [InlineData("anchorMin: [0.25, 0], anchorMax: [0.5, 0.5]", 270, 0, 270, 960)]
    public void AnchorsPlaceARectangle(string rect, float x, float y, float width, float height)
    {
        Game.ShowYaml($"UIRect: {{ {rect} }}");
        Assert.Equal(new Rect(x, y, width, height), RectOf("Screen"));
    }

    [Fact]
    public void LayoutsShareTheRoomAndFitTheirActiveChildren()
    {
        Game.ShowYaml("""
            UIRect: { anchor: BottomLeft, size: [500, 0], fit: Height }
            Column: { padding: 10, spacing: 20 }
            children:
              Line:
                Row: { spacing: 10 }
                children: { A: { UIRect: { size: [100, 60] } }, B: { UIRect: { grow: 1 } }, C: { UIRect: { grow: 2 } } }
              Off: { active: false, UIRect: { size: 999 } }
              Cells:
                Grid: { cellSize: [200, 50], spacing: 10 }
                children: { D: {}, E: {}, F: {} }
            """);
        // The height is 10 + 60 for Line + 20 + 110 for two grid rows + 10 = 210; the inactive Off
        // adds nothing. Line is 480 wide, and A and two gaps leave 360 to split 1:2, so B gets
        // 120. F is alone in its row but starts where the centred pair above does, at 10 + (480 -
        // 410) / 2 = 45.
        Assert.Equal(new Rect(0, 0, 500, 210), RectOf("Screen"));
        Assert.Equal(new Rect(120, 140, 120, 60), RectOf("B"));
        Assert.Equal(new Rect(45, 10, 200, 50), RectOf("F"));

        Game.Widget("F").SetActive(false);
        Assert.Equal(150, RectOf("Screen").Height);
    }

    [Fact]
    public void ARectangleMovedOrHandedOverByItsTransformStaysThere()
    {
        Game.ShowYaml("""
            children:
              Corner: { UIRect: { anchor: TopRight, size: 300 } }
              Hand: { position: [30, 40], UIRect: { anchor: BottomLeft, size: 100 } }
            """);
        var hand = Game.Widget<UIRect>("Hand");
        Assert.Equal(new Vector2(80, 90), hand.ScreenRect.Center);

        // The rectangle takes its centre from the moved transform. The frames in between give the
        // layout its chance to undo either change.
        hand.Transform.Position = new Vector2(500, 600);
        Game.Step();
        hand.Transform.SetParent(Game.Widget("Corner").Transform);
        Game.Step();
        Assert.Equal(new Vector2(500, 600), hand.ScreenRect.Center);

        // Writing the anchored position puts the anchor in charge again, now at the bottom left of
        // Corner.
        hand.AnchoredPosition = Vector2.Zero;
        Assert.Equal(RectOf("Corner").Min, hand.ScreenRect.Min);
    }

    [Fact]
    public void ADynamicGridScalesWithItsParent()
    {
        Game.ShowYaml("""
            UIRect:
            Grid: { cellSize: [100, 50], spacing: [0, 10], columns: 1, align: TopLeft }
            DynamicGridLayout: { parent: ., baseWidth: 540 }
            children: { A: {}, B: {} }
            """);
        // 1080 / 540 doubles cells and spacing, so B starts at 1920 - 100 - 20 - 100 = 1700.
        Assert.Equal(new Rect(0, 1700, 200, 100), RectOf("B"));
    }

    // Each picture is the four quarters of the screen, row by row from the top.
    [Theory]
    [InlineData("Image: { fill: Clockwise, fillAmount: 0.25 }", ".#..")]
    [InlineData("Image: { fill: CounterClockwise, fillAmount: 0.75 }", "#.##")]
    [InlineData("Image: { fill: Down, fillAmount: 0.5 }", "##..")]
    [InlineData("SlicedFilledImage: { sprite: Kit/Rounded, fillAmount: 1.7 }", "####")]
    [InlineData("SlicedFilledImage: { sprite: Kit/Rounded, fillAmount: 0.5 }", "#.#.")]
    [InlineData("SlicedFilledImage: { sprite: Kit/Rounded, fillAmount: 0.5, fillDirection: Left }", ".#.#")]
    [InlineData("SlicedFilledImage: { sprite: Kit/Rounded, fillAmount: 0.5, fillDirection: Up }", "..##")]
    [InlineData("SlicedFilledImage: { sprite: Kit/Rounded, fillCenter: false }", "....")]
    [InlineData(
        "{ ClipMask: {}, UIRect: { anchorMax: [0.5, 1] }, children: [{ UIRect: { size: 4000 }, Image: {} }] }", "#.#.")]
    public void FillsAndMasksCoverTheirShare(string yaml, string expected)
    {
        Game.ShowYaml(yaml);
        // One pixel at the centre of each quarter decides for the whole quarter, so a border
        // without its centre reads as empty.
        var picture = Game.Host.Capture(108, 192);
        (int X, int Y)[] quarters = [(27, 48), (81, 48), (27, 144), (81, 144)];
        Assert.Equal(expected, string.Concat(quarters.Select(at => picture[at.X, at.Y].R > 128 ? '#' : '.')));
    }

    [Fact]
    public void AWorldCanvasIsMeasuredInPixelsAndStaysUnmirrored()
    {
        var unit = Game.Define("Unit", """
            position: [5, 0]
            scale: [-1, 1]
            children:
              Bar:
                WorldCanvas:
                UIRect: { size: [400, 100] }
                children: { Fill: { Image: { fillAmount: 0.5 } } }
            """).Instantiate();
        Game.Step();
        Assert.Null(unit.Transform.Find("Bar/Fill")!.SceneObject.GetComponent<UIRect>());

        var picture = Game.Host.Capture(108, 192);
        // Half of the 400 wide bar lights 20 columns of ten pixels each. A fill mirrored by the
        // unit's scale of -1 would light the other half, from column 74.
        Assert.Equal(Enumerable.Range(54, 20), Enumerable.Range(0, 108).Where(x => picture[x, 96].R > 128));
    }
}
