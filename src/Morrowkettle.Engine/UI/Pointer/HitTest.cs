namespace Morrowkettle.Engine.UI;

/// <summary>Finds what lies under a point.</summary>
internal static class HitTest
{
    // A held button shrinks, and must not slip out from under a pointer near its edge.
    private const float HeldReach = 1.15f;

    /// <summary>The frontmost object at or below the node that takes the pointer at that canvas pixel.</summary>
    public static SceneObject? Topmost(UIRect node, Vector2 point, SceneObject? held)
    {
        var (takesPointer, clips) = (false, false);
        foreach (var component in node.SceneObject.Components)
        {
            if (component is CanvasGroup { Enabled: true, BlocksPointer: false })
                return null;

            takesPointer |= component is IPointerHandler or Graphic { Enabled: true, BlocksPointer: true };
            clips |= component is ClipMask { Enabled: true };
        }

        var inside = (takesPointer || clips) && Contains(node, point, node.SceneObject == held ? HeldReach : 1);
        if (clips && !inside)
            return null;

        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (node.Transform.GetChild(i).SceneObject is { ActiveSelf: true } child
                && child.GetComponent<UIRect>() is { } rect && Topmost(rect, point, held) is { } hit)
                return hit;
        }

        return takesPointer && inside ? node.SceneObject : null;
    }

    private static bool Contains(UIRect node, Vector2 point, float reach)
    {
        if (!Matrix3x2.Invert(node.Transform.Matrix, out var toLocal))
            return false;

        var share = Vector2.Transform(point, toLocal) / (node.Extent * reach) + new Vector2(0.5f);
        return new Rect(0, 0, 1, 1).Contains(share) && node.GetComponent<Graphic>()?.IsSolidAt(share) != false;
    }
}
