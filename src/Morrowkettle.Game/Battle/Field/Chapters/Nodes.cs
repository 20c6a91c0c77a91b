using System.Globalization;

namespace Morrowkettle.Game.Battle;

/// <summary>Builds content nodes whose errors point at the line that they were expanded from.</summary>
internal static class Nodes
{
    /// <summary>A map of the entries that have a value.</summary>
    public static ContentNode Map(this ContentNode at, params IEnumerable<(string Key, object? Value)> entries) =>
        at.NewMap(entries.Where(entry => entry.Value is not null)
            .Select(entry => KeyValuePair.Create(entry.Key, at.Node(entry.Value!))));

    /// <summary>An object with one component, without fields, and these children.</summary>
    public static ContentNode Holder<T>(this ContentNode at, IEnumerable<(string, object?)> children) =>
        at.Map((typeof(T).Name, at.Map()), ("children", at.Map(children)));

    /// <summary>The lines of a <c>|</c> block that are not blank, each at its own place in the file.</summary>
    public static IEnumerable<ContentNode> Lines(this ContentNode? block) => block is null
        ? []
        : block.Text.Split('\n').Select((line, i) => block.NewText(line.Trim(), i + 1)).Where(line => line.Text != "");

    public static ContentNode Required(this ContentNode map, string key) =>
        map[key] ?? throw map.Error($"'{key}' is missing");

    public static void AllowOnly(this ContentNode map, params string[] keys)
    {
        foreach (var (key, node) in map.Entries)
        {
            if (!keys.Contains(key))
                throw node.Error($"'{key}' is not one of {string.Join(", ", keys)}");
        }
    }

    private static ContentNode Node(this ContentNode at, object value) => value switch
    {
        ContentNode node => node,
        string text => at.NewText(text),
        Vector2 point => at.NewList([at.Node(point.X), at.Node(point.Y)]),
        IEnumerable<object> items => at.NewList(items.Select(at.Node)),
        _ => at.NewText(Convert.ToString(value, CultureInfo.InvariantCulture)!),
    };
}
