namespace Morrowkettle.Engine.UI;

/// <summary>
/// Shows a larger child through its own rectangle. It follows drags and the wheel, coasts after a fling and springs
/// back from its ends, all in unscaled time.
/// </summary>
public class ScrollView : ClipMask, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 150;

    // Rates of exponential decay, per second.
    private const float Friction = 2.2f;
    private const float Spring = 14;
    private const float VelocitySmoothing = 18;

    // In canvas pixels per second.
    private const float RestingSpeed = 8;

    private Vector2 grabOffset;
    private Vector2 lastPosition;

    /// <summary>The child that moves; usually it fits its own content.</summary>
    [Authored] public UIRect Content { get; private set; } = null!;

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; } = true;

    public UIRect Viewport => field ??= UIRect.Of(this);

    /// <summary>The content's, in canvas pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 HiddenSize => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual void OnPotentialDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        lastPosition = Content.AnchoredPosition;
        grabOffset = lastPosition - Transform.ToLocal(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        Move(Transform.ToLocal(pointer.Position) + grabOffset - Content.AnchoredPosition);

        // Past an end the content follows less and less, and never by more than a third of the view.
        var beyond = Overshoot();
        var limit = Vector2.Max(Viewport.Size / 3, Vector2.One);
        Move(beyond * limit / (2 * limit + Vector2.Abs(beyond)) - beyond);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var (x, y) = (pointer.Wheel.X, pointer.Wheel.Y);
        Velocity = Vector2.Zero;
        Move((Vertical ? new Vector2(-x, -y) : new Vector2(y - x, 0)) * PixelsPerNotch);
        Move(-Overshoot());
    }

    protected override void OnLateUpdate()
    {
        var seconds = GameTime.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - lastPosition) / seconds;
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
            lastPosition = Content.AnchoredPosition;
            return;
        }

        Move(Velocity * seconds);
        var beyond = Overshoot();
        Move(beyond.LengthSquared() < 0.25f ? -beyond : -beyond * (1 - MathF.Exp(-Spring * seconds)));
        Velocity *= MathF.Exp(-(beyond == Vector2.Zero ? Friction : 2 * Spring) * seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private void Move(Vector2 distance) => Content.AnchoredPosition += distance * Axes;

    /// <summary>How far the content is past its ends. Content that fits the view belongs at its anchor.</summary>
    private Vector2 Overshoot()
    {
        var reach = HiddenSize / 2;
        var centre = Content.Transform.LocalPosition;
        var beyond = centre - Vector2.Clamp(centre, -reach, reach);
        var home = Content.AnchoredPosition;
        return new Vector2(reach.X > 0 ? beyond.X : home.X, reach.Y > 0 ? beyond.Y : home.Y) * Axes;
    }

    // Content that fits the view counts as showing its start: the left, or the top.
    private float GetNormalized(int axis) =>
        HiddenSize[axis] is > 0 and var hidden ? 0.5f - Content.Transform.LocalPosition[axis] / hidden : axis;

    private void SetNormalized(int axis, float value)
    {
        var along = axis == 0 ? Vector2.UnitX : Vector2.UnitY;
        Content.AnchoredPosition += along * (GetNormalized(axis) - value) * HiddenSize[axis];
        Velocity *= Vector2.One - along;
    }
}
