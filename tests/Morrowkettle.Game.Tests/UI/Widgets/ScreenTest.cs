namespace Morrowkettle.Game.Tests;

/// <summary>Gives each test a running game with nothing on its screen.</summary>
public abstract class ScreenTest : IDisposable
{
    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Rect RectOf(string widget) => Game.Widget<UIRect>(widget).ScreenRect;

    /// <summary>From now on, collects the index that each click on the button reports.</summary>
    protected List<int> ClicksOn(string button)
    {
        var clicks = new List<int>();
        Game.Widget<ButtonUI>(button).OnButtonClicked += (_, click) => clicks.Add(click.Index);
        return clicks;
    }
}
