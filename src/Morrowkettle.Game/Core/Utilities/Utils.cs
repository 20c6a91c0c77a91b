namespace Morrowkettle.Game.Core;

/// <summary>A development aid: Space saves a screenshot in the working folder.</summary>
public sealed class Utils : Component
{
    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Space))
            return;
        var now = GameTime.Wall.GetLocalNow();
        RenderSystem.Current.SaveScreenshot($"ScreenShot{now.Second}{now.Millisecond}.png");
    }
}
