using System.Globalization;
using Morrowkettle.Engine.Text;

namespace Morrowkettle.Engine.UI;

/// <summary>Bold, outlined text that wraps and then shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic
{
    // Text darker than this in every channel would drown in its outline, and goes without.
    private const float DarkText = 0.45f;
    private const int LongestNumber = 11;

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? text = "";

    // What the layout's glyphs, its lines and the two measures were last worked out for.
    private Language shapedIn;
    private (Vector2 Box, float Size, float MinSize, bool Wrap)? fittedTo;
    private (float Size, float Width)? naturalWidth;
    private (float Size, float Width, float Height)? naturalHeight;

    /// <summary>The text as it is shown. Setting it shows that very text in every language.</summary>
    [Authored]
    public string Text
    {
        get
        {
            if (Key is not null)
                Shape();
            return text ??= new string(characters, 0, length);
        }
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The localization key whose text is shown, in whatever the language is; null for a plain text.</summary>
    [Authored]
    public string? Key
    {
        get;
        set
        {
            if (field != value)
                shapedIn = default;
            field = value;
        }
    }

    /// <summary>The font size in canvas pixels.</summary>
    [Authored] public float Size { get; set; } = 44;

    /// <summary>How far the text may shrink; 0 stands for 60% of its size.</summary>
    [Authored] public float MinSize { get; set; }

    [Authored] public Anchor Align { get; set; } = Anchor.Center;

    [Authored] public bool Wrap { get; set; } = true;

    /// <summary>The outline's width, as a share of the font size.</summary>
    [Authored] public float Outline { get; set; } = 0.1f;

    [Authored] public Color OutlineColor { get; set; } = Color.FromRgb(0x2a1030);

    /// <summary>The text overflows its rectangle even at its smallest size.</summary>
    public bool IsClipped => FitTo(UIRect.Size).Overflows;

    /// <summary>Shows a plain text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        Key = null;
        Store(value);
    }

    /// <summary>Shows a number between two short plain texts without allocating.</summary>
    public void SetNumber(int value, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default)
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        value.TryFormat(buffer[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    public override float PreferredWidth()
    {
        Shape();
        if (naturalWidth?.Size != Size)
            naturalWidth = (Size, Measure(float.PositiveInfinity).X);
        return naturalWidth.Value.Width;
    }

    public override float PreferredHeight(float width)
    {
        Shape();
        width = Wrap ? width : float.PositiveInfinity;
        if (naturalHeight?.Size != Size || naturalHeight.Value.Width != width)
            naturalHeight = (Size, width, Measure(width).Y);
        return naturalHeight.Value.Height;
    }

    protected internal override void Draw(DrawList list, Rect rect, Color color, Material? material)
    {
        if (color.A <= 0 || FitTo(rect.Size).Lines.IsEmpty)
            return;

        var painter = new TextPainter(list, layout, rect, Align.ToPoint());
        var brightness = MathF.Max(color.R, MathF.Max(color.G, color.B));
        if (Outline > 0 && brightness >= DarkText)
            painter.Draw(OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A), Outline);
        var grey = brightness * 0.8f;
        painter.Draw(material is null ? color : new Color(grey, grey, grey, color.A));
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (characters.Length < value.Length)
            characters = new char[Math.Max(value.Length, LongestNumber)];
        value.CopyTo(characters);
        (length, text, shapedIn) = (value.Length, null, default);
    }

    private void Shape()
    {
        var language = Localization.Language;
        if (shapedIn == language)
            return;

        if (Key is not null)
            Store(Localization.Get(Key));
        layout.SetText(characters.AsSpan(0, length), Localization.Fonts, language);
        (shapedIn, fittedTo, naturalWidth, naturalHeight) = (language, null, null, null);
    }

    private Vector2 Measure(float width)
    {
        layout.Arrange(Size, width);
        fittedTo = null;
        return layout.Size;
    }

    private TextLayout FitTo(Vector2 box)
    {
        Shape();
        var wanted = (box, Size, MinSize, Wrap);
        if (fittedTo != wanted)
        {
            layout.Fit(box, Size, MathF.Min(Size, MinSize > 0 ? MinSize : Size * 0.6f), Wrap);
            fittedTo = wanted;
        }

        return layout;
    }
}
