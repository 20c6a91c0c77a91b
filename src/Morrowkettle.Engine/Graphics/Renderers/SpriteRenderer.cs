/*
 * Works out the sprite's rectangle in pixels around its pivot, then lets one matrix scale it to
 * units and mirror it, so that drawing and bounds share the same geometry.
 */
namespace Morrowkettle.Engine.Graphics;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? size;

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public bool FlipX { get; set; }

    [Authored] public bool FlipY { get; set; }

    [Authored] public SpriteDrawMode DrawMode { get; set; }

    /// <summary>In the object's own units; the sprite's size until it is set.</summary>
    [Authored]
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>
    /// Without a sprite this is an empty rectangle, not null.
    /// </summary>
    public override Rect? Bounds => Sprite is null ? default(Rect) : Geometry.BoxAround(Area(Sprite), FromPixels);

    /// <summary>
    /// The pivot is the origin here, so a negative scale mirrors the sprite about its pivot.
    /// </summary>
    private Matrix3x2 FromPixels =>
        Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) / Sprite.PixelsPerUnit);

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        list.Transform = FromPixels * list.Transform;
        if (DrawMode == SpriteDrawMode.Tiled)
            list.Tiled(Sprite, Area(Sprite), ShownColor, Material);
        else if (DrawMode == SpriteDrawMode.Sliced)
            list.Sliced(Sprite, Area(Sprite), ShownColor, Material);
        else
            list.Sprite(Sprite, Area(Sprite), ShownColor, Material);
    }

    private Rect Area(Sprite sprite)
    {
        var pixels = Size * Sprite.PixelsPerUnit;
        // A pivot of (0.5, 0) and 100 by 60 pixels give corners (-50, 0) and (50, 60).
        return new Rect(-sprite.Pivot * pixels, (Vector2.One - sprite.Pivot) * pixels);
    }
}
