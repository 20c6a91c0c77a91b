namespace Morrowkettle.Engine.Text;

/// <summary>Draws an arranged text into a box, from glyphs as large as they will be on the display.</summary>
internal readonly struct TextPainter
{
    private const int LargestGlyph = 512;

    private readonly DrawList list;
    private readonly TextLayout layout;
    private readonly GlyphCache cache;
    private readonly Rect box;
    private readonly Vector2 alignment;
    private readonly bool snaps;
    private readonly int glyphSize;
    private readonly float unitsPerPixel;

    /// <param name="list">Already in the box's coordinates.</param>
    /// <param name="layout">The text.</param>
    /// <param name="box">Where it goes.</param>
    /// <param name="alignment">From (0, 0), bottom left, to (1, 1).</param>
    public TextPainter(DrawList list, TextLayout layout, Rect box, Vector2 alignment)
    {
        (this.list, this.layout, this.box, this.alignment) = (list, layout, box, alignment);
        cache = SceneWorld.Current.System<GlyphCache>();

        // Text at rest sits on whole pixels. Text that is being scaled makes do with two sizes to the octave.
        var exact = MathF.Max(1, layout.FontSize * list.Scale * list.PixelScale);
        snaps = list.Transform is { M11: > 0.999f and < 1.001f, M22: > 0.999f and < 1.001f, M12: 0 }
            && exact <= LargestGlyph;
        var size = snaps ? exact : MathF.Pow(2, MathF.Ceiling(MathF.Log2(exact) * 2) / 2);
        glyphSize = Math.Min(LargestGlyph, (int)MathF.Round(size));
        unitsPerPixel = snaps ? 1 / list.PixelScale : layout.FontSize / glyphSize;
    }

    /// <summary>Draws the glyphs or, given a width in ems, their outlines.</summary>
    public void Draw(Color color, float outline = 0)
    {
        var size = layout.FontSize;
        var top = box.Max.Y - (box.Height - layout.Size.Y) * (1 - alignment.Y);
        var pen = new Vector2(0, top - TextLayout.Ascent * size);
        foreach (var line in layout.Lines)
        {
            pen.X = box.Min.X + (box.Width - line.Width * size) * alignment.X;
            foreach (ref readonly var character in layout.Characters[line.Start..line.End])
            {
                var (region, bounds) = cache.Find(list.Atlas, character.Glyph, glyphSize, outline * glyphSize);
                var at = snaps ? Snap(pen) : pen;
                list.Quad(region, new Rect(at + bounds.Min * unitsPerPixel, at + bounds.Max * unitsPerPixel), color);
                pen.X += character.Advance * size;
            }

            pen.Y -= TextLayout.LineHeight * size;
        }
    }

    private Vector2 Snap(Vector2 point)
    {
        var origin = list.Transform.Translation;
        return Vector2.Round((origin + point) * list.PixelScale) / list.PixelScale - origin;
    }
}
