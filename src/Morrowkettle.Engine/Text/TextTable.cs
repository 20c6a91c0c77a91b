using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Morrowkettle.Engine.Text;

/// <summary>Every key's text in each language. A key is its own Korean text unless it gives another under "ko".</summary>
public sealed partial class TextTable
{
    private static readonly Dictionary<string, Language> Codes = new()
    {
        ["ko"] = Language.Korean,
        ["en"] = Language.English,
        ["ja"] = Language.Japanese,
        ["zh"] = Language.Chinese,
    };

    private readonly Dictionary<string, Entry> entries = [];
    private readonly List<string> conflicts = [];

    public bool Contains(string key) => entries.ContainsKey(key);

    public bool TryGet(string key, Language language, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return entries.TryGetValue(key, out var entry) && entry.Texts.TryGetValue(language, out text);
    }

    /// <summary>Adds a YAML file of <c>"key": { en: ..., ja: ..., zh: ... }</c> entries.</summary>
    /// <exception cref="InvalidDataException">The file has another shape.</exception>
    public void Add(string file, string yaml)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlDotNet.Core.YamlException error)
        {
            throw new InvalidDataException($"{file}:{error.Start.Line}: {error.Message}", error);
        }

        foreach (var (name, node) in stream.Documents.SelectMany(document => Mapping(file, document.RootNode)))
        {
            var key = name.ToString();
            var entry = new Entry($"{file}:{name.Start.Line}", ReadTexts(file, key, node));
            if (!entries.TryAdd(key, entry) && !entry.Texts.ToHashSet().SetEquals(entries[key].Texts))
            {
                conflicts.Add($"{entry.Source}: \"{key}\" is translated differently at {entries[key].Source}");
            }
        }
    }

    /// <summary>Lists missing translations, characters that a language's font lacks and mismatched placeholders.</summary>
    public List<string> Check(FontLibrary fonts)
    {
        var problems = new List<string>(conflicts);
        foreach (var (key, entry) in entries)
        {
            // A text that is the same everywhere, such as a language's own name, may borrow another font.
            var borrows = entry.Texts.Count == Codes.Count && entry.Texts.Values.Distinct().Count() == 1;
            foreach (var (code, language) in Codes)
            {
                var place = $"{entry.Source}: \"{key}\"";
                if (!entry.Texts.TryGetValue(language, out var text) || text.Length == 0)
                {
                    problems.Add($"{place} has no {code} text");
                    continue;
                }

                problems.AddRange(text.EnumerateRunes().Distinct()
                    .Where(rune => rune.Value != '\n')
                    .Where(rune => (borrows ? fonts.Find(rune, language) : fonts.FindOwn(rune, language)).IsMissing)
                    .Select(rune => $"{place}: the {code} font lacks '{rune}' (U+{rune.Value:X4})"));
                if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(entry.Texts[Language.Korean])))
                {
                    problems.Add($"{place}: the {code} text has other placeholders than the Korean one");
                }
            }
        }

        return problems;
    }

    private static Dictionary<Language, string> ReadTexts(string file, string key, YamlNode node)
    {
        var texts = new Dictionary<Language, string> { [Language.Korean] = key };
        foreach (var (code, text) in Mapping(file, node))
        {
            if (!Codes.TryGetValue(code.ToString(), out var language) || text is not YamlScalarNode { Value: { } value })
            {
                throw new InvalidDataException(
                    $"{file}:{code.Start.Line}: \"{key}\" has \"{code}\" where ko, en, ja or zh and a text belong; "
                    + "quote texts that hold a comma, a colon or braces");
            }

            texts[language] = value;
        }

        return texts;
    }

    private static YamlMappingNode Mapping(string file, YamlNode node) =>
        node as YamlMappingNode ?? throw new InvalidDataException($"{file}:{node.Start.Line}: expected a mapping");

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    private sealed record Entry(string Source, Dictionary<Language, string> Texts);
}
