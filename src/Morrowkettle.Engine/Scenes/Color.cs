/*
 * Holds a colour as four floats and turns authored hex text into one. Values are not clamped, so
 * arithmetic can leave the 0 to 1 range.
 */
using System.Globalization;

namespace Morrowkettle.Engine.Scenes;

/// <summary>A colour with straight alpha, each channel 0 to 1. Authored as "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IAuthoredValue<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Alpha is multiplied too, so tinting with a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// A t outside 0 to 1 extrapolates beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color Read(ContentNode node, ContentLibrary library)
    {
        var digits = node.Text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            throw node.Error($"'{node.Text}' is not a colour; write \"#rrggbb\" or \"#rrggbbaa\", in quotes");

        // With eight digits the lowest byte is alpha: "#ff000080" shifts down to 0xff0000, red,
        // and leaves 0x80, giving 128 / 255, about 0.5.
        return digits.Length == 6 ? FromRgb(value) : FromRgb(value >> 8).WithAlpha((value & 255) / 255f);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
