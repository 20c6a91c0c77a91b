/*
 * Checks text from line breaking to translation. The first tests use TextLayout and the fonts
 * directly; the others show labels, ask UIInspector for faults, or run the content check on text
 * tables held in memory. Localization.Language is shared static state, and labels with a key
 * follow it when it changes.
 */
namespace Morrowkettle.Game.Tests;

public sealed class TextTests : ScreenTest
{
    /// <summary>
    /// Widths are in ems, so 3.2 holds three full-width characters. 細胞だ would fit, but 。 may not
    /// begin a line, so だ moves down with it; 「 may not end one, so the next break comes before it.
    /// A space at a break belongs to neither line, and a word with no break inside is split only
    /// when it is wider than the line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("백혈구 세포들", 5, "백혈구|세포들")]
    [InlineData("細胞を守る細胞", 3.2f, "細胞を|守る細|胞")]
    [InlineData("細胞だ。「敵」", 3.2f, "細胞|だ。|「敵」")]
    [InlineData("WWWWW", 2.2f, "WW|WW|W")]
    public void LinesBreakWhereTheScriptAllows(string text, float ems, string expected)
    {
        var layout = new TextLayout();
        layout.SetText(text, Localization.Fonts, Language.Japanese);
        layout.Arrange(10, ems * 10);
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void ALongWordShrinksRatherThanSplits()
    {
        var layout = new TextLayout();
        layout.SetText("Macrophage", Localization.Fonts, Language.English);
        layout.Fit(new Vector2(200, 500), 50, 20, wrap: true);
        Assert.Equal(1, layout.Lines.Length);
        // The lower bound matters as well: the text must shrink from 50 only as far as the width
        // of 200 demands.
        Assert.InRange(layout.Size.X, 190, 200);
    }

    [Fact]
    public void JapaneseAndChineseDrawOneCharacterFromTheirOwnFonts()
    {
        FontFace FaceIn(Language language) => Localization.Fonts.Find(new System.Text.Rune('骨'), language).Face;
        Assert.NotSame(FaceIn(Language.Japanese), FaceIn(Language.Chinese));
    }

    [Fact]
    public void KeyedTextsFollowTheLanguageAndPlainOnesDoNot()
    {
        Game.ShowYaml("""
            children:
              Keyed: { extends: KitLabel }
              Plain: { extends: KitLabel, TextUI: { localize: false } }
              Replaced: { Label: { key: 메딕 } }
            """);
        Game.Widget<TextUI>("Keyed").SetText("메딕");
        Game.Widget<TextUI>("Plain").SetText("메딕");
        // A number replaces the key, so the later change of language must not bring the key's text
        // back.
        Game.Widget<Label>("Replaced").SetNumber(-12, "Lv ", "!");
        string[] Texts() => [.. UIInspector.Shown<Label>().Select(label => label.Text)];

        Assert.Equal(["Medic", "메딕", "Lv -12!"], Texts());
        Localization.Language = Language.Japanese;
        Assert.Equal(["メディック", "메딕", "Lv -12!"], Texts());
    }

    [Fact]
    public void TheInspectorReportsWhatIsWrongWithShownTextsOnly()
    {
        Game.ShowYaml("""
            children:
              Tight: { UIRect: { size: [60, 40] }, Label: { text: far too long for this } }
              Odd: { Label: { text: "ก" } }
              Raw: { Label: { key: nowhere } }
              Faded: { CanvasGroup: { alpha: 0 }, UIRect: { size: 5 }, Label: { key: "unseen ข" } }
            """);
        Assert.Contains("Tight", Assert.Single(UIInspector.ClippedTexts()));
        Assert.Contains("U+0E01", Assert.Single(UIInspector.MissingGlyphs()));
        Assert.Equal(["nowhere"], UIInspector.MissingKeys());
    }

    [Theory]
    [InlineData("가: { en: a, ja: あ }", "has no zh text")]
    [InlineData("가: { en: a, ja: 가, zh: 啊 }", "the ja font lacks '가'")]
    [InlineData("나: { en: other, ja: な, zh: 那 }", "is translated differently")]
    public void TheContentCheckFindsAFaultyText(string yaml, string complaint)
    {
        // Assert.Single allows one complaint, so a.yaml must bring none, although 한국어 keeps its
        // Hangul in each language. The third case clashes with the 나 defined here.
        var files = new Dictionary<string, string>
        {
            ["texts/a.yaml"] = "나: { en: b, ja: な, zh: 那 }\n한국어: { en: 한국어, ja: 한국어, zh: 한국어 }",
            ["texts/b.yaml"] = yaml,
        };
        var texts = new ContentLibrary(new MemorySource(files)).Get<TextTable>(TextTable.Folder);
        Assert.Contains(complaint, Assert.Single(texts.Check(Localization.Fonts)));
    }

    [Fact]
    public void CountingTruncatesAndNeedsANumberToStartFrom()
    {
        var label = Game.ShowYaml("Label: { text: 0 }").Require<Label>();
        label.DoTextToTarget(10, 1);
        // 0.95 s of a one-second count from 0 to 10 gives 9.5, shown as 9.
        Game.Run(0.95f);
        Assert.Equal("9", label.Text);
        Game.Run(0.1f);
        Assert.Equal("10", label.Text);

        label.DoTextToTarget(10, 15, "/20", 0.1f);
        Game.Run(0.2f);
        Assert.Equal("15/20", label.Text);
        // The label now reads 15/20, which is not a number to count from, so no count starts.
        Assert.Null(label.DoTextToTarget(3, 1));
    }
}
