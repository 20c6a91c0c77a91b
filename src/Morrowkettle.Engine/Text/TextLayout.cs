using System.Runtime.InteropServices;
using System.Text;

namespace Morrowkettle.Engine.Text;

/// <summary>
/// Breaks a text into lines and shrinks it to fit a box. Reused from text to text without allocating.
/// </summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line to its baseline, in ems: capitals and ideographs end up centred.</summary>
    public const float Ascent = 0.86f;

    // Keep outlined letters, and words, from running into each other; in ems.
    private const float Tracking = 0.015f;
    private const float WordSpacing = 0.1f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;

    private readonly List<Character> characters = [];
    private readonly List<Line> lines = [];
    private bool splitsWord;

    public ReadOnlySpan<Character> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The font size of the last arrangement.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The text did not fit its box in the last <see cref="Fit"/>, even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    public void SetText(ReadOnlySpan<char> text, FontLibrary fonts, Language language)
    {
        characters.Clear();
        var previous = new Rune('\n');
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = fonts.Find(rune.Value == '\n' ? new Rune(' ') : rune, language);
            var advance = glyph.Advance + (rune.Value == ' ' ? WordSpacing : Tracking);
            characters.Add(new Character(rune, glyph, advance, LineBreaks.IsAllowed(previous, rune)));
            previous = rune;
        }
    }

    /// <summary>
    /// Arranges the text at the largest size that fits the box, splitting a word only as a last resort.
    /// </summary>
    public void Fit(Vector2 box, float fontSize, float minFontSize, bool wrap)
    {
        while (true)
        {
            Arrange(fontSize, wrap ? box.X : float.PositiveInfinity);
            Overflows = characters.Count > 0 && (Size.X > box.X + Tolerance || Size.Y > box.Y + Tolerance);
            if (!(Overflows || splitsWord) || fontSize <= minFontSize)
                return;

            fontSize = MathF.Max(minFontSize, fontSize * ShrinkStep);
        }
    }

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/> at the given size.</summary>
    public void Arrange(float fontSize, float width)
    {
        lines.Clear();
        splitsWord = false;
        var widest = 0f;
        for (var start = 0; start < characters.Count;)
        {
            var next = FindNextLine(start, (width + Tolerance) / fontSize);
            lines.Add(Trim(start, next));
            widest = MathF.Max(widest, lines[^1].Width);
            start = next;
        }

        FontSize = fontSize;
        Size = new Vector2(widest, 1 + Math.Max(0, lines.Count - 1) * LineHeight) * fontSize;
    }

    private int FindNextLine(int start, float room)
    {
        var lastBreak = start;
        var width = 0f;
        for (var i = start; i < characters.Count; i++)
        {
            var character = characters[i];
            if (character.Rune.Value == '\n')
                return i + 1;

            lastBreak = character.MayStartLine ? i : lastBreak;
            width += character.Advance;
            if (width > room && i > start && !character.IsBlank)
            {
                splitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return characters.Count;
    }

    private Line Trim(int start, int end)
    {
        // The last line keeps its spaces, so that a caret moves on after one.
        while (end > start && end < characters.Count && characters[end - 1].IsBlank)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += characters[i].Advance;

        return new Line(start, end, width);
    }

    /// <summary>A character with its glyph; <paramref name="Advance"/> is in ems.</summary>
    public readonly record struct Character(Rune Rune, Glyph Glyph, float Advance, bool MayStartLine)
    {
        public bool IsBlank => Rune.Value is ' ' or '\n';
    }

    /// <summary>
    /// The characters from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Width);
}
