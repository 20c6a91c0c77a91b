namespace Morrowkettle.Engine.UI;

/// <summary>
/// A canvas that stands in the world, such as a health bar. Its own object is placed in world units; its rectangle and
/// all below it are in canvas pixels. It takes no pointer, and is laid out only in frames that draw it.
/// </summary>
public sealed class WorldCanvas : Drawable
{
    // How far, in world units, children and outlines may reach past the rectangle before culling cuts them off early.
    private const float Overhang = 4;

    public WorldCanvas() => SortingLayer = SortingLayer.Interface;

    public override Rect? Bounds => Rect.Around(Vector2.Zero, Root.Extent / Sprite.PixelsPerUnit).Grown(Overhang);

    private UIRect Root => field ??= UIRect.Of(this);

    private CanvasGroup? Group => field ??= GetComponent<CanvasGroup>();

    public override void Draw(DrawList list)
    {
        if (Group is { Enabled: true, Alpha: <= 0 })
            return;

        // It stays upright and readable on a unit that turns or faces left.
        var outer = list.Transform;
        var scale = new Vector2(float.Hypot(outer.M11, outer.M12), float.Hypot(outer.M21, outer.M22));
        var toCanvas = Matrix3x2.CreateScale(scale / Sprite.PixelsPerUnit) with { Translation = outer.Translation };
        Root.LayOut();
        CanvasPainter.Draw(list, Root, toCanvas);
    }
}
