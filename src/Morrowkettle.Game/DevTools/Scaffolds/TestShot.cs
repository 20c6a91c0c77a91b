namespace Morrowkettle.Game.DevTools;

/// <summary>Makes one template where the left mouse button goes down, and another for the right.</summary>
public sealed class TestShot : Component
{
    [Authored] private Template? go1 = null;
    [Authored] private Template? go2 = null;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        if (Mouse.WasPressed)
            go1?.Instantiate(camera.ScreenToWorld(Mouse.Position));
        if (Keyboard.WasPressed(Key.RightMouseButton))
            go2?.Instantiate(camera.ScreenToWorld(Mouse.Position));
    }
}
