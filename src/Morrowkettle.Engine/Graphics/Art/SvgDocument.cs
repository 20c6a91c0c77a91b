/*
 * Turns an SVG file into one self-contained element tree and hands out markup from it for
 * rasterising. Loading parses the file, then replaces its image elements with groups holding the
 * content of the files they name, which are loaded the same way first. Sizes, pivots and density
 * are read from the root's attributes, and a malformed value raises a ContentException with path
 * and line. After loading, Markup builds a fresh copy for each request, so the shared tree keeps
 * its content.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Morrowkettle.Engine.Graphics;

/// <summary>A checked SVG file, with the SVG files that its <c>image</c> elements name written into it.</summary>
internal sealed class SvgDocument
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XName LinkHref = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";

    private SvgDocument(string path, XElement root)
    {
        Path = path;
        Root = root;
        // Path must be set by now, since a bad number is reported through it. Without a viewBox
        // the box starts at 0, 0 and takes width and height, where an absent one counts as 0 and
        // is refused below.
        var box = Numbers(root, "viewBox", 4) ?? [0, 0, Length("width"), Length("height")];
        if (box[2] <= 0 || box[3] <= 0)
            throw Error(root, "the picture has no size: give it a viewBox");
        ViewBox = new Rect(box[0], box[1], box[2], box[3]);

        float Length(string name) => Numbers(root, name, 1)?[0] ?? 0;
    }

    public string Path { get; }
    public XElement Root { get; }

    /// <summary>In the file's own coordinates, y down.</summary>
    public Rect ViewBox { get; }

    public Vector2 Size => new(ViewBox.Width, ViewBox.Height);

    /// <summary>Where the file's (0, 0) lies in the picture, from 0 to 1 with y up.</summary>
    public Vector2 Origin => new(-ViewBox.Min.X / ViewBox.Width, 1 + ViewBox.Min.Y / ViewBox.Height);

    public float Density => Numbers(Root, "data-density", 1)?[0] ?? 1;

    /// <summary>Null when the content has no such file.</summary>
    public static SvgDocument? Load(ContentLibrary library, string path) =>
        library.Has(path) ? Load(library, path, []) : null;

    /// <summary>The numbers of an attribute, or null when it is absent.</summary>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;
        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            // A wrong count fails on the first pass, before any word is indexed: "0 0 10" for four
            // numbers throws.
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw Error(element, $"{attribute} needs {count} number(s), not \"{text}\"");
        }

        return numbers;
    }

    public ContentException Error(XElement at, string message) => new(Path, ((IXmlLineInfo)at).LineNumber, message);

    /// <summary>The markup to rasterise: everything, or one top-level element alone. Safe on any thread.</summary>
    public string Markup(XElement? only = null)
    {
        lock (Root)
        {
            var copy = new XElement(Root.Name, Root.Attributes());
            Frame(copy);
            // Nodes that already have a parent are cloned when added, so Root loses nothing. The
            // match below is by reference, so the element must be a direct child of Root.
            if (only is null)
                copy.Add(Root.Elements());
            else
                copy.Add(Root.Elements().Select(child => child == only ? child : AsDefinition(child)));
            return copy.ToString(SaveOptions.DisableFormatting);
        }
    }

    // What is not drawn may still hold gradients and shapes that the drawn part refers to.
    private static XElement? AsDefinition(XElement element)
    {
        if (element.Name.LocalName is "defs" or "style")
            return element;
        // A group goes only if nothing inside it has an id and the document has no use element;
        // otherwise it is kept undrawn in defs. A null is skipped when added.
        return element.Name.LocalName == "g" && !element.Descendants().Attributes("id").Any()
            && !element.Parent!.Descendants(Svg + "use").Any()
            ? null
            : new XElement(Svg + "defs", element);
    }

    private static SvgDocument Load(ContentLibrary library, string path, string[] includers)
    {
        XElement root;
        try
        {
            root = XElement.Parse(library.ReadText(path), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, $"broken SVG: {error.Message}");
        }

        if (root.Name != Svg + "svg")
            throw new ContentException(path, 1, $"the root must be <svg xmlns=\"{Svg}\">");
        var document = new SvgDocument(path, root);
        var count = 0;
        // The list is fixed first because Include replaces these elements in the tree. The
        // includers are the chain down to this file, so siblings may name the same picture twice.
        foreach (var image in root.Descendants(Svg + "image").ToList())
            document.Include(image, $"i{count++}-", library, [.. includers, path]);
        return document;
    }

    /// <summary>
    /// Keeps ids of different pictures apart by renaming definitions and references together:
    /// "glow" becomes "i0-glow" and "url(#glow)" becomes "url(#i0-glow)". Nested pictures collect
    /// prefixes, as in "i1-i0-glow".
    /// </summary>
    private static void PrefixIds(XElement root, string prefix)
    {
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }
    }

    private void Frame(XElement svg)
    {
        svg.SetAttributeValue("viewBox", $"{ViewBox.Min.X} {ViewBox.Min.Y} {ViewBox.Width} {ViewBox.Height}");
        svg.SetAttributeValue("width", ViewBox.Width);
        svg.SetAttributeValue("height", ViewBox.Height);
    }

    private void Include(XElement image, string idPrefix, ContentLibrary library, string[] includers)
    {
        var href = (image.Attribute("href") ?? image.Attribute(LinkHref))?.Value ?? "";
        var path = Resolve(href) ?? throw Error(image, $"\"{href}\" is not an SVG file of the content");
        // Must precede the recursive load, which would otherwise never end on a cycle.
        if (includers.Contains(path))
            throw Error(image, $"\"{href}\" includes itself");
        if (!library.Has(path))
            throw Error(image, $"there is no picture \"{href}\"");

        var inner = Load(library, path, includers);
        PrefixIds(inner.Root, idPrefix);
        var room = new Vector2(Number("width", inner.Size.X), Number("height", inner.Size.Y));
        var scale = room / inner.Size;
        // Unless told to stretch, the smaller scale wins and the picture is centred. A 100 by 50
        // picture in a 200 by 200 image gets scale 2 and sits 50 down; with a viewBox starting at
        // -50, -25 the shift is 100, 100.
        if (image.Attribute("preserveAspectRatio")?.Value != "none")
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        var corner = new Vector2(Number("x", 0), Number("y", 0)) + (room - inner.Size * scale) / 2;
        var shift = corner - new Vector2(inner.ViewBox.Min.X, inner.ViewBox.Min.Y) * scale;
        var placed = new XElement(Svg + "g", Styling(inner.Root), inner.Root.Elements());
        placed.SetAttributeValue("transform", $"matrix({scale.X} 0 0 {scale.Y} {shift.X} {shift.Y})");
        // Two groups keep the image's own transform and styling apart from the placing matrix,
        // which overwrites any transform of the inner root.
        image.ReplaceWith(new XElement(Svg + "g", Styling(image), placed));

        float Number(string name, float fallback) => Numbers(image, name, 1)?[0] ?? fallback;

        static IEnumerable<XAttribute> Styling(XElement element) => element.Attributes().Where(attribute =>
            !attribute.IsNamespaceDeclaration && attribute.Name.LocalName
                is not ("x" or "y" or "width" or "height" or "viewBox" or "href" or "preserveAspectRatio"));
    }

    private string? Resolve(string href)
    {
        if (!href.EndsWith(".svg") || href.StartsWith('/') || href.AsSpan().ContainsAny(':', '\\'))
            return null;
        // Steps start from this file's folder: "../icons/star.svg" in "art/ui/panel.svg" gives
        // "art/icons/star.svg". Climbing above the top gives null.
        var steps = Path.Split('/')[..^1].ToList();
        foreach (var step in href.Split('/').Where(step => step != "."))
        {
            if (step != "..")
                steps.Add(step);
            else if (steps.Count > 0)
                steps.RemoveAt(steps.Count - 1);
            else
                return null;
        }

        return string.Join('/', steps);
    }
}
