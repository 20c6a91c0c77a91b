namespace Morrowkettle.Engine.Input;

/// <summary>Gives each frame of a world its input before anything else runs.</summary>
public sealed class InputSystem : WorldSystem
{
    /// <summary>The running world's input: report presses here to play without a window.</summary>
    public static InputState Current => SceneWorld.Current.System<InputSystem>().State;

    public InputState State { get; } = new();

    protected internal override int Order => int.MinValue;

    protected internal override void OnBeginFrame() => State.BeginFrame();
}
