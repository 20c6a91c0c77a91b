using System.Xml.Linq;

namespace Morrowkettle.Engine.Graphics;

/// <summary>A vector picture. It holds no pixels: those are made when it is about to be drawn.</summary>
public sealed class Sprite : IAsset<Sprite>, IArtwork
{
    public const string Folder = "art";

    /// <summary>Sprite pixels in one world unit.</summary>
    public const float PixelsPerUnit = 40;

    internal Sprite(string name, SvgDocument document, XElement? part = null)
    {
        Name = name;
        Document = document;
        Part = part;
        Size = document.Size;
        Density = document.Density;
        var drawnAroundOrigin = part is not null || (document.ViewBox.Min.X < 0 && document.ViewBox.Min.Y < 0);
        Pivot = drawnAroundOrigin ? document.Origin : new Vector2(0.5f);
        if (document.Numbers(document.Root, "data-slice", 4) is { } slice)
            Border = new SliceBorder(slice[0], slice[1], slice[2], slice[3]);
    }

    /// <summary>The name within its atlas.</summary>
    public string Name { get; }

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    public SliceBorder Border { get; }

    /// <summary>The picture's rectangle around its pivot, in pixels.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>In world units.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    internal SvgDocument Document { get; }

    /// <summary>The one group of the document that this sprite shows, if it is a bone of a rig.</summary>
    internal XElement? Part { get; }

    /// <summary>How many times its own size the picture is expected to be shown at.</summary>
    internal float Density { get; }

    IEnumerable<Sprite> IArtwork.Sprites => [this];

    private Bitmap Probe
    {
        get
        {
            if (field is null)
            {
                var raster = new Raster(this, 1);
                raster.Render();
                field = raster.Bitmap!;
            }

            return field;
        }
    }

    /// <summary>Content names a sprite "Atlas/Sprite".</summary>
    public static Sprite? Load(ContentLibrary library, string name) =>
        SvgDocument.Load(library, $"{Folder}/{name}.svg") is { } document
            ? new Sprite(Path.GetFileName(name), document)
            : null;

    /// <summary>The opacity at a point from (0, 0), bottom left, to (1, 1). The first call makes the pixels.</summary>
    public float AlphaAt(Vector2 point)
    {
        var at = Vector2.Clamp(point, Vector2.Zero, Vector2.One) * new Vector2(Probe.Width - 1, Probe.Height - 1);
        return Probe[(int)at.X, Probe.Height - 1 - (int)at.Y].A / 255f;
    }

    public override string ToString() => Name;
}
