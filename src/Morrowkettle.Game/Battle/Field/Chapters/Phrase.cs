using System.Globalization;

namespace Morrowkettle.Game.Battle;

/// <summary>The words of a legend entry or of a piece of script, taken out one by one until none is left.</summary>
internal sealed class Phrase(ContentNode at, string text)
{
    private readonly List<string> words = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The line that it stands on.</summary>
    public ContentNode At => at;

    public string Next(string what) => TakeAt(0, what);

    public bool Flag(string word) => words.Remove(word);

    /// <summary>The word behind a keyword, wherever the two stand; null without the keyword.</summary>
    public string? Option(string keyword)
    {
        var index = words.IndexOf(keyword);
        if (index < 0)
            return null;

        words.RemoveAt(index);
        return TakeAt(index, $"a value after '{keyword}'");
    }

    public int Count(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1
            ? count
            : throw at.Error($"expected a whole number of 1 or more, not '{word}'");

    public int? CountOption(string keyword) => Option(keyword) is { } word ? Count(word) : null;

    public float? NumberOption(string keyword) =>
        Option(keyword) is { } word ? at.NewText(word).AsNumber<float>() : null;

    /// <summary>All the words left; there must be one at least.</summary>
    public string[] Rest(string what)
    {
        string[] rest = [Next(what), .. words];
        words.Clear();
        return rest;
    }

    public void End()
    {
        if (words.Count > 0)
            throw at.Error($"'{words[0]}' means nothing here");
    }

    private string TakeAt(int index, string what)
    {
        var word = index < words.Count ? words[index] : throw at.Error($"expected {what}");
        words.RemoveAt(index);
        return word;
    }
}
