namespace Morrowkettle.Game.UI;

/// <summary>Reports drags and swipes anywhere on the screen.</summary>
public sealed class SwipeDetector : Component
{
    [Authored] private SwipeCondition swipeCond;

    // Where the swipe began, where it has got to, and where the pointer was in the frame before.
    private Vector2 fingerUpPosition;
    private Vector2 fingerDownPosition;
    private Vector2 lastFingerPosition;

    /// <summary>Each frame of a press: the start, current and previous positions.</summary>
    public static event Action<Vector2, Vector2, Vector2>? SwipeDrag;

    /// <summary>The direction, and the end and start positions.</summary>
    public static event Action<SwipeDirection, Vector2, Vector2>? SwipeUp;

    public enum SwipeCondition
    {
        AfterRelease,
        Moving,
    }

    /// <summary>The way the view travels, which is against the finger.</summary>
    public enum SwipeDirection
    {
        Up,
        Down,
        Left,
        Right,
    }

    public float GetVerticalMoveDistance() => MathF.Abs(fingerDownPosition.Y - fingerUpPosition.Y);

    public float GetHorizontalMoveDistance() => MathF.Abs(fingerDownPosition.X - fingerUpPosition.X);

    protected override void OnUpdate()
    {
        var position = Mouse.Position;
        if (Mouse.WasPressed)
            fingerUpPosition = fingerDownPosition = lastFingerPosition = position;
        if (Mouse.IsDown)
            SwipeDrag?.Invoke(fingerDownPosition, position, lastFingerPosition);
        if (swipeCond == SwipeCondition.Moving ? Mouse.IsDown && position != lastFingerPosition : Mouse.WasReleased)
            ReportSwipe(position);
        lastFingerPosition = position;
    }

    private void ReportSwipe(Vector2 position)
    {
        fingerDownPosition = position;
        var moved = fingerDownPosition - fingerUpPosition;
        var direction = GetVerticalMoveDistance() > GetHorizontalMoveDistance()
            ? (moved.Y > 0 ? SwipeDirection.Down : SwipeDirection.Up)
            : (moved.X > 0 ? SwipeDirection.Left : SwipeDirection.Right);
        SwipeUp?.Invoke(direction, fingerDownPosition, fingerUpPosition);
        fingerUpPosition = fingerDownPosition;
    }
}
