using Morrowkettle.Engine.Animation;

namespace Morrowkettle.Engine.UI;

/// <summary>
/// Shows world objects on a canvas: the skeletons and sprites below it, in their order, placed in world units from its
/// centre.
/// </summary>
public sealed class SpriteView : Graphic
{
    private readonly List<Drawable> drawables = [];

    /// <summary>1 shows them as large as they are in the world.</summary>
    [Authored] public float Zoom { get; set; } = 1;

    protected internal override void Draw(DrawList list, Rect rect, Color color, Material? material)
    {
        if (!Matrix3x2.Invert(Transform.Matrix, out var toLocal))
            return;

        var outer = list.Transform;
        var toCanvas = toLocal * Matrix3x2.CreateScale(Zoom * Sprite.PixelsPerUnit) * outer;
        drawables.Clear();
        SceneObject.GetComponentsInChildren(drawables);
        foreach (var drawable in drawables)
        {
            list.Transform = drawable.Transform.Matrix * toCanvas;
            if (drawable is Skeleton { Enabled: true } skeleton)
                skeleton.Draw(list, color, material);
            else if (drawable.Enabled)
                drawable.Draw(list);
        }

        list.Transform = outer;
    }
}
