namespace Morrowkettle.Playtest;

/// <summary>A bot's only means: the pointer and the keys. Clicks and taps run frames; steering does not.</summary>
internal sealed class Hands(HeadlessGame game)
{
    /// <summary>Seconds from one click to the next.</summary>
    private const float ClickSeconds = 0.15f;

    /// <summary>The sine of 22.5 degrees, at which a direction is nearer to a diagonal than to an axis.</summary>
    private const float KeyShare = 0.3827f;

    private readonly HashSet<Key> held = [];

    public InputState Input => game.Host.Input;

    /// <summary>Holds the keys nearest to that direction until the next call; zero lets go.</summary>
    public void Steer(Vector2 direction)
    {
        var least = KeyShare * direction.Length();
        Hold(Key.D, direction.X > least);
        Hold(Key.A, direction.X < -least);
        Hold(Key.W, direction.Y > least);
        Hold(Key.S, direction.Y < -least);
    }

    public void Tap(Key key)
    {
        Input.TapKey(key);
        game.Run(ClickSeconds);
    }

    public void Click(Vector2 pixel)
    {
        Input.Click(pixel);
        game.Run(ClickSeconds);
    }

    /// <summary>False, with no frame run, when the widget is missing, hidden or covered.</summary>
    public bool TryClick(SceneObject? widget)
    {
        if (PressPoint(widget) is not { } pixel)
            return false;
        Click(pixel);
        return true;
    }

    /// <summary>Waits until the frontmost widget whose path ends so can be reached, and clicks it.</summary>
    /// <exception cref="TimeoutException">It never could.</exception>
    public void Click(string path) => Click(() => UIInspector.Find(path), path);

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Component widget) => Click(() => widget.SceneObject, widget.SceneObject.ToString());

    /// <summary>Presses, moves by so many canvas pixels in even steps, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 12)
    {
        Input.PressPointer(from);
        for (var i = 0; i <= frames; i++)
        {
            Input.MovePointer(from + by * i / frames);
            game.Step();
        }

        Input.ReleasePointer(from + by);
        game.Run(ClickSeconds);
    }

    /// <summary>Where a press reaches the widget; null when it is missing, hidden or covered.</summary>
    public static Vector2? PressPoint(SceneObject? widget) =>
        widget is { IsDestroyed: false } && UIInspector.IsShown(widget) ? UIInspector.PressPoint(widget) : null;

    private void Click(Func<SceneObject?> find, string name) =>
        game.RunUntil(() => TryClick(find()), limit: 10, $"{name} can be clicked");

    private void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            Input.PressKey(key);
        else if (!down && held.Remove(key))
            Input.ReleaseKey(key);
    }
}
