using System.Text;
using SkiaSharp;

namespace Morrowkettle.Engine.Text;

/// <summary>One font file, opened when it is first asked for a glyph.</summary>
public sealed class FontFace(ContentLibrary library, string path)
{
    /// <summary>The size at which outlines and advances are taken, unhinted, to be scaled from there.</summary>
    internal const float DesignSize = 256;

    private readonly Dictionary<Rune, Glyph> glyphs = [];

    private SKFont Font => field ??= Open();

    public Glyph Find(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var id = Font.GetGlyph(character.Value);
            glyphs[character] = glyph = new Glyph(this, id, Font.GetGlyphWidths([id])[0] / DesignSize);
        }

        return glyph;
    }

    /// <summary>The glyph's outline at <see cref="DesignSize"/>, y down from the baseline.</summary>
    internal SKPath Outline(ushort id) => Font.GetGlyphPath(id) ?? new SKPath();

    private SKFont Open()
    {
        using var data = SKData.CreateCopy(library.ReadBytes(path));
        var typeface = SKTypeface.FromData(data) ?? throw new ContentException(path, 0, "this is not a font");
        return new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
