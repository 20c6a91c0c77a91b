namespace Morrowkettle.Engine.Input;

/// <summary>The pointer in this frame. Its main button is the finger.</summary>
public static class Mouse
{
    /// <inheritdoc cref="InputState.PointerPosition"/>
    public static Vector2 Position => InputSystem.Current.PointerPosition;

    public static bool IsDown => InputSystem.Current.PointerIsDown;
    public static bool WasPressed => InputSystem.Current.PointerWasPressed;
    public static bool WasReleased => InputSystem.Current.PointerWasReleased;

    /// <inheritdoc cref="InputState.Wheel"/>
    public static Vector2 Wheel => InputSystem.Current.Wheel;
}
