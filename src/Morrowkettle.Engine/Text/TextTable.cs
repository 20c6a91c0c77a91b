using System.Diagnostics.CodeAnalysis;

namespace Morrowkettle.Engine.Text;

/// <summary>
/// Every key's text in each language. A key is its own Korean text unless it gives another under "ko".
/// </summary>
public sealed class TextTable : IAsset<TextTable>
{
    public const string Folder = "texts";

    private static readonly Dictionary<string, Language> Codes = new()
    {
        ["ko"] = Language.Korean,
        ["en"] = Language.English,
        ["ja"] = Language.Japanese,
        ["zh"] = Language.Chinese,
    };

    private readonly Dictionary<string, Entry> entries = [];
    private readonly List<string> conflicts = [];

    /// <summary>Reads every file in the folder: <c>"key": { en: ..., ja: ..., zh: ... }</c>.</summary>
    public static TextTable Load(ContentLibrary library, string name)
    {
        var table = new TextTable();
        foreach (var (key, node) in library.FilesIn(name, ".yaml").SelectMany(file => library.ReadYaml(file).Entries))
            table.Add(key, node);
        return table;
    }

    public bool Contains(string key) => entries.ContainsKey(key);

    public bool TryGet(string key, Language language, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return entries.TryGetValue(key, out var entry) && entry.Texts.TryGetValue(language, out text);
    }

    /// <summary>Lists missing or conflicting translations, and characters that a language's font lacks.</summary>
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
            }
        }

        return problems;
    }

    private void Add(string key, ContentNode node)
    {
        var texts = new Dictionary<Language, string> { [Language.Korean] = key };
        foreach (var (code, text) in node.Entries)
        {
            if (!Codes.TryGetValue(code, out var language))
                throw text.Error($"'{code}' is not ko, en, ja or zh; a text that holds a comma needs quotes");

            texts[language] = text.Text;
        }

        var entry = new Entry($"{node.File}:{node.Line}", texts);
        if (!entries.TryAdd(key, entry) && !texts.ToHashSet().SetEquals(entries[key].Texts))
            conflicts.Add($"{entry.Source}: \"{key}\" is translated differently at {entries[key].Source}");
    }

    private sealed record Entry(string Source, Dictionary<Language, string> Texts);
}
