/*
 * Forwards to the running world's input and keeps nothing itself; key states change only in
 * InputState.BeginFrame, so they hold still for the rest of the frame.
 */
namespace Morrowkettle.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <inheritdoc cref="InputState.Text"/>
    public static string Text => InputSystem.Current.Text;

    /// <inheritdoc cref="InputState.WantsText"/>
    public static bool WantsText
    {
        get => InputSystem.Current.WantsText;
        set => InputSystem.Current.WantsText = value;
    }

    public static bool IsDown(Key key) => InputSystem.Current.IsDown(key);

    /// <summary>
    /// False for the repeats of a held key, unlike WasTyped.
    /// </summary>
    public static bool WasPressed(Key key) => InputSystem.Current.WasPressed(key);

    public static bool WasReleased(Key key) => InputSystem.Current.WasReleased(key);

    /// <inheritdoc cref="InputState.WasTyped"/>
    public static bool WasTyped(Key key) => InputSystem.Current.WasTyped(key);
}
