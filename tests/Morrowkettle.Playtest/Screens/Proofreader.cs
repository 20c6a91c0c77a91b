/*
 * Adds up the text problems found on screen each time Read is called, and gives them out as
 * sentences or as counts. The sets drop repeats, so a problem seen on many screens counts once,
 * and they keep the list sorted.
 */
using System.Text.Json.Nodes;

namespace Morrowkettle.Playtest;

/// <summary>Collects what is wrong with the texts that a run shows.</summary>
internal sealed class Proofreader
{
    private readonly SortedSet<string> missingKeys = [];
    private readonly SortedSet<string> missingGlyphs = [];
    private readonly SortedSet<string> clippedTexts = [];

    public IEnumerable<string> Problems => missingKeys.Select(key => $"No text for \"{key}\"")
        .Concat(missingGlyphs.Select(glyph => $"No glyph for {glyph}"))
        .Concat(clippedTexts.Select(text => $"Clipped in {text}"));

    public void Read()
    {
        missingKeys.UnionWith(UIInspector.MissingKeys());
        missingGlyphs.UnionWith(UIInspector.MissingGlyphs());
        // The language is part of the entry, so one text clipped in two languages counts as two
        // problems.
        clippedTexts.UnionWith(UIInspector.ClippedTexts().Select(text => $"{Localization.Language}: {text}"));
    }

    public void Tell(JsonObject report)
    {
        report[nameof(missingKeys)] = missingKeys.Count;
        report[nameof(missingGlyphs)] = missingGlyphs.Count;
        report[nameof(clippedTexts)] = clippedTexts.Count;
    }
}
