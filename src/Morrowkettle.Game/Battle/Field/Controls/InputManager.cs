namespace Morrowkettle.Game.Battle;

/// <summary>Merges the on-screen stick and the keys W, A, S and D into one movement.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    public Joystick? Joystick { get; set; }

    public InputStr InputStr { get; private set; }

    public void UpdateInput() => InputStr = new InputStr(
        (Joystick?.Horizontal ?? 0) + Axis(Key.A, Key.D),
        (Joystick?.Vertical ?? 0) + Axis(Key.S, Key.W));

    protected override void OnUpdate() => UpdateInput();

    private static int Axis(Key negative, Key positive) =>
        (Keyboard.IsDown(positive) ? 1 : 0) - (Keyboard.IsDown(negative) ? 1 : 0);
}
