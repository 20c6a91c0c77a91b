namespace Morrowkettle.Engine.UI;

/// <summary>
/// An on-screen stick. A press anywhere in its rectangle pulls the handle from the background's centre.
/// </summary>
public class Joystick : Component, IPressHandler, IDragHandler
{
    // The sine of 22.5 degrees: snapping both axes leaves eight equal directions.
    private const float SnapShare = 0.3827f;

    [Authored] private UIRect handle = null!;

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    [Authored] private float handleRange = 1;

    /// <summary>A smaller pull than this counts as none.</summary>
    [Authored] private float deadZone = 0.1f;

    private Vector2 input;

    [Authored] public UIRect Background { get; private set; } = null!;

    /// <summary>Makes <see cref="Horizontal"/> one of -1, 0 and 1.</summary>
    [Authored] public bool SnapX { get; set; }

    /// <summary>Makes <see cref="Vertical"/> one of -1, 0 and 1.</summary>
    [Authored] public bool SnapY { get; set; }

    public float Horizontal => SnapX ? Snap(input.X) : input.X;

    public float Vertical => SnapY ? Snap(input.Y) : input.Y;

    /// <summary>The pull, at most 1 long unless it is snapped.</summary>
    public Vector2 Direction => new(Horizontal, Vertical);

    public bool IsHeld { get; private set; }

    public bool DragsAtOnce => true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;

        var radius = Background.Size.X / 2;
        var pull = (Background.Transform.ToLocal(pointer.Position) / radius).ClampedTo(1);
        input = pull.Length() > deadZone ? pull : Vector2.Zero;
        handle.AnchoredPosition = pull * radius * handleRange;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsHeld = false;
        handle.AnchoredPosition = input = Vector2.Zero;
    }

    protected override void OnDisable() => OnPointerUp(default);

    /// <summary>The anchored position that centres the background on a canvas pixel.</summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 point)
    {
        var parent = Background.Transform.Parent!;
        var centre = Background.BoundsIn(parent).Center;
        return Background.AnchoredPosition + parent.ToLocal(point) - centre;
    }

    private float Snap(float part) => MathF.Abs(part) > SnapShare * input.Length() ? MathF.Sign(part) : 0;
}
