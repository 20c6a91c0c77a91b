namespace Morrowkettle.Engine.Text;

/// <summary>One character's shape in one font. <paramref name="Advance"/> is in ems.</summary>
public readonly record struct Glyph(FontFace Face, ushort Id, float Advance)
{
    /// <summary>The font lacks the character, and draws its placeholder box instead.</summary>
    public bool IsMissing => Id == 0;
}
