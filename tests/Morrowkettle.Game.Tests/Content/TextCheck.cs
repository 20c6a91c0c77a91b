/*
 * Checks that the text table is complete and that the keys written in Label components exist in
 * it.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>Every text can be shown in every language.</summary>
public sealed class TextCheck : ContentCheck
{
    [Fact]
    public void EveryKeyIsTranslatedAndEveryGlyphIsInItsFont() =>
        Verify(Library.Get<TextTable>(TextTable.Folder).Check(Library.Get<FontLibrary>(FontLibrary.Folder)));

    /// <summary>
    /// Owner is the tag of the enclosing map, so key fields of other components are left out.
    /// </summary>
    [Fact]
    public void EveryLabelsKeyExists() => Verify(
        from authored in AuthoredValues()
        where authored is { Owner: nameof(Label), Key: "key" } && !HasText(authored.Value.Text)
        select authored.Value.Error($"there is no text '{authored.Value.Text}'").Message);
}
