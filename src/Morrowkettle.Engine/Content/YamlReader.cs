/*
 * Reads a YAML event stream by recursive descent: Read checks the document's frame, and ReadNode
 * consumes one whole node, calling ReadItems or ReadEntries for nested ones. All of them advance
 * the same parser and share the anchor table, so a reader serves for one Read.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Morrowkettle.Engine.Content;

/// <summary>Turns one YAML document into nodes. Anchors work; a repeated key is an error.</summary>
internal sealed class YamlReader(string file, string text)
{
    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    public ContentNode Read()
    {
        try
        {
            parser.Consume<StreamStart>();
            // A file without a document, such as an empty one, counts as an empty map.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new ContentNode(file, 1, new OrderedDictionary<string, ContentNode>());

            var root = ReadNode(0);
            parser.Consume<DocumentEnd>();
            // A second document in the stream fails here and is reported as malformed.
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (Exception failure) when (failure is YamlException or InvalidOperationException)
        {
            // InvalidOperationException carries no position, so the parser's current event stands
            // in, or 0 if there is none.
            var line = (failure as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 0;
            throw new ContentException(file, (int)line, $"malformed YAML: {failure.Message}");
        }
    }

    /// <param name="keyLine">The line of the node's key, if it has one: errors read best there.</param>
    private ContentNode ReadNode(int keyLine)
    {
        // An alias yields the very node that was anchored, which keeps the line and tag of its
        // first place.
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, (int)alias.Start.Line, $"unknown anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        // Only a plain ~ is null. A key with nothing after it gives an empty map, while quoted "~"
        // and "" stay text.
        object? value = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "~" } => null,
            Scalar { Style: ScalarStyle.Plain, Value: "" } => new OrderedDictionary<string, ContentNode>(),
            Scalar scalar => scalar.Value,
            SequenceStart => ReadItems(),
            _ => ReadEntries(),
        };
        var tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        var node = new ContentNode(file, keyLine > 0 ? keyLine : (int)start.Start.Line, value, tag);
        // Registered only after its content is read, so a node cannot contain itself through its
        // own anchor. A reused anchor name replaces the earlier one.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private List<ContentNode> ReadItems()
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(0));
        return items;
    }

    private OrderedDictionary<string, ContentNode> ReadEntries()
    {
        var entries = new OrderedDictionary<string, ContentNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // A key that is not a scalar makes Consume throw, which Read reports as malformed.
            var key = parser.Consume<Scalar>();
            var node = ReadNode((int)key.Start.Line);
            if (!entries.TryAdd(key.Value, node))
                throw new ContentException(file, (int)key.Start.Line, $"'{key.Value}' is given twice");
        }

        return entries;
    }
}
