using System.Xml.Linq;

namespace Morrowkettle.Engine.Animation;

/// <summary>
/// A character drawn in one SVG file, each top-level group a bone. Shared by every skeleton that shows it.
/// </summary>
public sealed class Rig : IAsset<Rig>, IArtwork
{
    public const string Folder = "rigs";

    /// <summary>The bone that carries all others, at the character's feet.</summary>
    public const string RootBone = "root";

    private readonly List<Part> parts = [new(RootBone, -1, Vector2.Zero, null)];

    private Rig(string name, SvgDocument document)
    {
        Name = name;
        var box = document.ViewBox;
        Bounds = new Rect(box.Min.X, -box.Max.Y, box.Width, box.Height);
        var groups = new Dictionary<string, XElement>();
        var inOrder = document.Root.Elements().Where(element => element.Name.LocalName == "g").ToList();
        foreach (var group in inOrder)
        {
            if (group.Attribute("id")?.Value is not { } id || id == RootBone || !groups.TryAdd(id, group))
                throw document.Error(group, $"each bone needs an id of its own, other than \"{RootBone}\"");
        }

        DrawOrder = [.. inOrder.Select(group => AddBone(group, 0)).Where(bone => parts[bone].Sprite is not null)];

        // Parents go in before their children, so one pass over the bones poses them all.
        int AddBone(XElement group, int depth)
        {
            var id = group.Attribute("id")!.Value;
            if (IndexOf(id) is >= 0 and var known)
                return known;
            var parent = 0;
            if (group.Attribute("data-parent")?.Value is { } parentId and not RootBone)
            {
                if (!groups.TryGetValue(parentId, out var parentGroup))
                    throw document.Error(group, $"bone \"{id}\" hangs on \"{parentId}\", which is no bone");
                if (depth > groups.Count)
                    throw document.Error(group, $"bone \"{id}\" hangs on itself");
                parent = AddBone(parentGroup, depth + 1);
            }

            var pivot = document.Numbers(group, "data-pivot", 2) ?? [0, 0];
            var sprite = group.HasElements ? new Sprite($"{name}/{id}", document, group) : null;
            parts.Add(new Part(id, parent, new Vector2(pivot[0], -pivot[1]), sprite));
            return parts.Count - 1;
        }
    }

    public string Name { get; }

    /// <summary>Round the character at rest, in pixels from its feet with y up.</summary>
    public Rect Bounds { get; }

    internal IReadOnlyList<Part> Parts => parts;

    /// <summary>The bones that have a picture, back to front.</summary>
    internal int[] DrawOrder { get; }

    IEnumerable<Sprite> IArtwork.Sprites => parts.Select(part => part.Sprite).OfType<Sprite>();

    public static Rig? Load(ContentLibrary library, string name) =>
        SvgDocument.Load(library, $"{Folder}/{name}.svg") is { } document ? new Rig(name, document) : null;

    internal int IndexOf(string name)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Name == name)
                return i;
        }

        return -1;
    }

    internal sealed record Part(string Name, int Parent, Vector2 Pivot, Sprite? Sprite);
}
