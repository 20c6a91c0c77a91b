namespace Morrowkettle.Engine.UI;

/// <summary>
/// An object's rectangle within its parent's, in canvas pixels, y up. Along an axis with no size it stretches over the
/// parent; an object that is given no UIRect gets one that fills it. The transform sits at the rectangle's centre, so
/// scaling and turning never shift it; moving the transform moves the anchored position.
/// </summary>
public sealed class UIRect : Component
{
    [Authored] private Anchor anchor = Anchor.Center;
    [Authored] private Vector2 position;
    [Authored] private Vector2 size;
    [Authored] private Vector2? anchorMin;
    [Authored] private Vector2? anchorMax;
    [Authored] private Vector2? pivot;

    // Where this component last put the transform, and under whom: any difference was made by someone else.
    private Vector2 placedAt;
    private Transform? placedUnder;

    /// <summary>Kept clear between the rectangle and the edges it is anchored to. A layout ignores it.</summary>
    [Authored] public Insets Margin { get; set; }

    [Authored] public Fit Fit { get; set; }

    /// <summary>In a row or column, this child's share of the room that the others leave.</summary>
    [Authored] public float Grow { get; set; }

    /// <summary>Keeps to its own anchors even when the parent has a layout.</summary>
    [Authored] public bool IgnoreLayout { get; set; }

    /// <summary>The corner of the anchored area, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin ?? PresetAnchor(0); set => anchorMin = value; }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax ?? PresetAnchor(1); set => anchorMax = value; }

    /// <summary>The point of the rectangle that sits on the anchor, as a fraction of its size.</summary>
    public Vector2 Pivot { get => pivot ?? anchor.ToPoint(); set => pivot = value; }

    /// <summary>The offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => position + (Transform.LocalPosition - placedAt);
        set
        {
            MoveTransform(Transform.LocalPosition + value - AnchoredPosition);
            position = value;
        }
    }

    /// <summary>Reads the size as laid out right now; sets the size asked for, where 0 stretches.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return Extent;
        }
        set => size = value;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, Size);

    /// <summary>The upright box round it in canvas pixels from the bottom left, on a screen canvas.</summary>
    public Rect ScreenRect => BoundsIn(null);

    /// <summary>The size at the last layout.</summary>
    internal Vector2 Extent { get; private set; }

    /// <summary>The size asked for; 0 along an axis that stretches or fits its content.</summary>
    internal Vector2 FixedSize => new((Fit & Fit.Width) == 0 ? size.X : 0, (Fit & Fit.Height) == 0 ? size.Y : 0);

    private Layout? Layout => GetComponent<Layout>() is { Enabled: true } layout ? layout : null;

    private IContentSize? Content => Layout ?? (IContentSize?)GetComponent<Graphic>();

    public static UIRect Of(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is UIRect rect)
                return rect;
        }

        return owner.AddComponent<UIRect>();
    }

    public static UIRect Of(Component sibling) => Of(sibling.SceneObject);

    public static UIRect Of(Transform transform) => Of(transform.SceneObject);

    /// <summary>The upright box round it in another object's space, or in the canvas's when that is null.</summary>
    public Rect BoundsIn(Transform? space)
    {
        var half = Size / 2;
        var matrix = Transform.Matrix;
        if (space is not null && Matrix3x2.Invert(space.Matrix, out var inverse))
            matrix *= inverse;
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return Rect.Around(matrix.Translation, reach * 2);
    }

    /// <summary>Lays out this object and all below it now. Canvases do so by themselves in every frame.</summary>
    public void LayOut()
    {
        Refresh();
        LayOutDescendants();
    }

    /// <summary>The width it takes when nothing stretches it.</summary>
    internal float NaturalWidth() => FixedSize.X > 0 ? size.X : Content?.PreferredWidth() ?? 0;

    /// <summary>The height it takes when nothing stretches it.</summary>
    internal float NaturalHeight(float width) => FixedSize.Y > 0 ? size.Y : Content?.PreferredHeight(width) ?? 0;

    /// <summary>Gives it a place in its parent's space.</summary>
    internal void Place(Rect place)
    {
        Extent = Vector2.Max(place.Size, Vector2.Zero);
        MoveTransform(place.Center);
    }

    internal void LayOutDescendants()
    {
        if (Transform.ChildCount == 0 || GetComponent<SpriteView>() is not null)
            return;

        var layout = Layout;
        layout?.Arrange(Extent);
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;

            var rect = Of(child);
            if (layout is null || rect.IgnoreLayout)
                rect.PlaceByAnchors(Extent);
            rect.LayOutDescendants();
        }
    }

    /// <summary>Brings this rectangle and those of its ancestors up to date.</summary>
    private void Refresh()
    {
        if (GetComponent<Canvas>() is not null)
        {
            Extent = Display.Size;
            Transform.Position = Display.Size / 2;
        }
        else if (Transform.Parent is null || GetComponent<WorldCanvas>() is not null)
        {
            var width = NaturalWidth();
            Extent = new Vector2(width, NaturalHeight(width));
        }
        else
        {
            var parent = Of(Transform.Parent);
            parent.Refresh();
            if (parent.Layout is { } layout && !IgnoreLayout && SceneObject.ActiveSelf)
                layout.Arrange(parent.Extent);
            else
                PlaceByAnchors(parent.Extent);
        }
    }

    private void PlaceByAnchors(Vector2 parentSize)
    {
        var (min, max, half) = (AnchorMin, AnchorMax, new Vector2(0.5f));
        var area = Margin.Inside(new Rect((min - half) * parentSize, (max - half) * parentSize));
        var width = max.X > min.X ? area.Width : NaturalWidth();
        var extent = new Vector2(width, max.Y > min.Y ? area.Height : NaturalHeight(width));
        var home = area.Min + area.Size * Pivot + (half - Pivot) * extent;

        // An object that was handed to another parent with its pose kept stays where it is on the screen.
        var keptPose = placedUnder is not null && placedUnder != Transform.Parent
            && placedAt != Transform.LocalPosition;
        position = keptPose ? Transform.LocalPosition - home : AnchoredPosition;
        Extent = Vector2.Max(extent, Vector2.Zero);
        MoveTransform(home + position);
    }

    private void MoveTransform(Vector2 centre)
    {
        Transform.LocalPosition = placedAt = centre;
        placedUnder = Transform.Parent;
    }

    private Vector2 PresetAnchor(float whereStretched)
    {
        var point = anchor.ToPoint();
        return new Vector2(
            size.X == 0 && (Fit & Fit.Width) == 0 ? whereStretched : point.X,
            size.Y == 0 && (Fit & Fit.Height) == 0 ? whereStretched : point.Y);
    }
}
