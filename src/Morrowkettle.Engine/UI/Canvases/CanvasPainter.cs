namespace Morrowkettle.Engine.UI;

/// <summary>Draws a tree of laid-out objects, parents behind their children.</summary>
internal static class CanvasPainter
{
    /// <param name="list">Where to draw.</param>
    /// <param name="node">The tree's root.</param>
    /// <param name="toCanvas">From the root's space to canvas pixels.</param>
    /// <param name="alpha">What the groups above leave of its opacity.</param>
    /// <param name="material">Greys it out, if given.</param>
    public static void Draw(
        DrawList list, UIRect node, in Matrix3x2 toCanvas, float alpha = 1, Material? material = null)
    {
        var (clips, hasChildren) = (false, true);
        foreach (var component in node.SceneObject.Components)
        {
            if (!component.Enabled)
                continue;

            if (component is CanvasGroup group)
                alpha *= group.Alpha;
            else if (component is GreyOut)
                material = Material.Grey;
            clips |= component is ClipMask;
            hasChildren &= component is not SpriteView;
        }

        if (alpha <= 0)
            return;

        var rect = Rect.Around(Vector2.Zero, node.Extent);
        list.Transform = toCanvas;
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                graphic.Draw(list, rect, graphic.Color.WithAlpha(graphic.Color.A * alpha), material);
        }

        if (!hasChildren)
            return;
        if (clips)
            list.PushClip(rect);
        foreach (var child in node.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Draw(list, UIRect.Of(child), LocalMatrix(child) * toCanvas, alpha, material);
        }

        if (clips)
            list.PopClip();
    }

    private static Matrix3x2 LocalMatrix(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale);
        if (transform.LocalRotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(transform.LocalRotation));
        matrix.Translation = transform.LocalPosition;
        return matrix;
    }
}
