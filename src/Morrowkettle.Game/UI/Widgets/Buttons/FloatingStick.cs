namespace Morrowkettle.Game.UI;

/// <summary>A stick that jumps to wherever it is pressed, and goes back to its place when let go.</summary>
public sealed class FloatingStick : Joystick
{
    [Authored] public Vector2 OldBackgroundAnchoredPosition { get; set; } = new(0, 400);

    public override void OnPointerDown(PointerEvent pointer)
    {
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        ResetPosition();
        base.OnPointerUp(pointer);
    }

    public void ResetPosition() => Background.AnchoredPosition = OldBackgroundAnchoredPosition;

    /// <summary>Lets go of the stick, even if the pointer is still down.</summary>
    public void Reset() => OnPointerUp(default);
}
