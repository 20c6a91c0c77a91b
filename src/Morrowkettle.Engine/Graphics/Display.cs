namespace Morrowkettle.Engine.Graphics;

/// <summary>The screen as the game sees it: one portrait canvas, whatever the window's size.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
