using System.Globalization;

namespace Morrowkettle.Engine.Content;

/// <summary>A text, list or map of a YAML file that remembers where it was written. Never changed once made.</summary>
public sealed class ContentNode
{
    // A string, a list of nodes, a map of nodes, or null for "~".
    private readonly object? value;

    internal ContentNode(string file, int line, object? value, string? tag = null)
    {
        File = file;
        Line = line;
        Tag = tag;
        this.value = value;
    }

    public string File { get; }

    public int Line { get; }

    /// <summary>The class named by a <c>!Tag</c>, if any.</summary>
    public string? Tag { get; }

    /// <summary>Written as <c>~</c>.</summary>
    public bool IsNull => value is null;

    public bool IsText => value is string;

    public bool IsList => value is List<ContentNode>;

    /// <summary>A key with nothing after it holds an empty map.</summary>
    public bool IsMap => value is OrderedDictionary<string, ContentNode>;

    public string Text => value as string ?? throw Error("expected a single value");

    public IReadOnlyList<ContentNode> Items => value as List<ContentNode> ?? throw Error("expected a list");

    /// <summary>In the order written.</summary>
    public IReadOnlyDictionary<string, ContentNode> Entries =>
        value as OrderedDictionary<string, ContentNode> ?? throw Error("expected names with values");

    public ContentNode? this[string key] => Entries.GetValueOrDefault(key);

    public ContentException Error(string problem) => new(File, Line, problem);

    public T AsNumber<T>() where T : INumber<T> => T.TryParse(Text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error($"'{Text}' is not a number of type {typeof(T).Name}");

    public bool AsBool() =>
        bool.TryParse(Text, out var flag) ? flag : throw Error($"'{Text}' is neither true nor false");

    /// <summary>A list of so many numbers, or one number that stands for them all.</summary>
    public float[] AsFloats(int count)
    {
        if (IsText)
            return [.. Enumerable.Repeat(AsNumber<float>(), count)];

        return Items.Count == count
            ? [.. Items.Select(item => item.AsNumber<float>())]
            : throw Error($"expected {count} numbers");
    }

    public Vector2 AsVector() => new(AsFloats(2));

    /// <summary>A text whose errors point at this node's line; for loaders that expand a shorthand.</summary>
    public ContentNode NewText(string text) => new(File, Line, text);

    /// <summary>A text whose errors point so many lines further down; for the lines of a block.</summary>
    public ContentNode NewText(string text, int linesBelow) => new(File, Line + linesBelow, text);

    /// <inheritdoc cref="NewText(string)"/>
    public ContentNode NewList(IEnumerable<ContentNode> items) => new(File, Line, items.ToList());

    /// <inheritdoc cref="NewText(string)"/>
    public ContentNode NewMap(IEnumerable<KeyValuePair<string, ContentNode>> entries, string? tag = null) =>
        new(File, Line, new OrderedDictionary<string, ContentNode>(entries), tag);
}
