using System.Text;

namespace Morrowkettle.Engine.Text;

/// <summary>
/// The shipped fonts. Letters and digits look the same in every language; other characters come from the language's
/// own font, since Japanese and Chinese draw many of the same characters differently.
/// </summary>
public sealed class FontLibrary(ContentLibrary library, string folder) : IAsset<FontLibrary>
{
    public const string Folder = "fonts";

    // Beyond this the Latin font has quotes and an ellipsis, which East Asian texts set differently.
    private const int LastSharedCharacter = 0xFF;

    private readonly FontFace latin = new(library, $"{folder}/Latin.ttf");
    private readonly FontFace korean = new(library, $"{folder}/Korean.ttf");
    private readonly FontFace japanese = new(library, $"{folder}/Japanese.ttf");
    private readonly FontFace chinese = new(library, $"{folder}/Chinese.ttf");

    public static FontLibrary Load(ContentLibrary library, string name) => new(library, name);

    /// <summary>The character from the language's own fonts; missing when they lack it.</summary>
    public Glyph FindOwn(Rune character, Language language)
    {
        if ((language == Language.English || character.Value <= LastSharedCharacter)
            && latin.Find(character) is { IsMissing: false } shared)
        {
            return shared;
        }

        var face = language switch
        {
            Language.Japanese => japanese,
            Language.Chinese => chinese,
            _ => korean,
        };
        return face.Find(character);
    }

    /// <summary>The character from the language's own fonts or, failing that, from any other.</summary>
    public Glyph Find(Rune character, Language language)
    {
        var glyph = FindOwn(character, language);
        glyph = glyph.IsMissing ? japanese.Find(character) : glyph;
        glyph = glyph.IsMissing ? chinese.Find(character) : glyph;
        return glyph.IsMissing ? korean.Find(character) : glyph;
    }
}
