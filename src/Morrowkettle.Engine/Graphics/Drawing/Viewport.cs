/*
 * Fits the canvas into a surface at the largest scale that shows it whole, centres it, and maps
 * points either way between the two.
 */
namespace Morrowkettle.Engine.Graphics;

/// <summary>The canvas, letterboxed into a surface of any size.</summary>
internal readonly struct Viewport
{
    public Viewport(int width, int height)
    {
        var surface = Vector2.Max(new Vector2(width, height), new Vector2(2));
        Scale = MathF.Min(surface.X / Display.Width, surface.Y / Display.Height);
        var size = Vector2.Round(Display.Size * Scale);
        // Truncating keeps the corner on a whole pixel: 5 spare pixels put 2 before the canvas.
        var corner = Vector2.Truncate((surface - size) / 2);
        Area = new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    public float Scale { get; }

    /// <summary>In whole device pixels from the top left.</summary>
    public Rect Area { get; }

    /// <summary>
    /// Canvas y runs up and device y down, so y is negated from the area's bottom edge.
    /// </summary>
    public Matrix3x2 CanvasToDevice =>
        new(Area.Width / Display.Width, 0, 0, -Area.Height / Display.Height, Area.Min.X, Area.Min.Y + Area.Height);

    public Vector2 ToCanvas(Vector2 devicePoint) =>
        new Vector2(devicePoint.X - Area.Min.X, Area.Min.Y + Area.Height - devicePoint.Y) / Area.Size * Display.Size;
}
