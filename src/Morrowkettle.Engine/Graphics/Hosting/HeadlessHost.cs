namespace Morrowkettle.Engine.Graphics;

/// <summary>Runs a world at a fixed step as fast as it goes. It needs no display, and draws only when asked.</summary>
public sealed class HeadlessHost(SceneWorld world, float frameSeconds = 1f / 60)
{
    private readonly RenderSystem renderer = world.System<RenderSystem>();

    /// <summary>Where a test or a bot presses and clicks.</summary>
    public InputState Input { get; } = world.System<InputSystem>().State;

    /// <summary>The atlas pages that a window would hold as textures by now.</summary>
    public int TextureCount => List.Atlas.PageCount;

    private DrawList List => field ??= new DrawList(rasteriseInBackground: false);

    private SoftwareSurface Surface => field ??= new SoftwareSurface();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Tick(frameSeconds);
            if (renderer.Screenshots.Count > 0)
                renderer.SaveScreenshots(Capture());
        }
    }

    /// <summary>Runs the frames of that much unscaled time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / frameSeconds));

    /// <summary>
    /// Does all of a frame's drawing except filling in the pixels, and gives its number of draw calls.
    /// </summary>
    public int CountDrawCalls(int width = Display.Width, int height = Display.Height)
    {
        do
            renderer.Draw(List, new Viewport(width, height));
        while (List.RasterQueue.Finish());
        return List.DrawCalls;
    }

    /// <summary>The world as it stands, letterboxed into a picture of that size.</summary>
    public Bitmap Capture(int width = Display.Width, int height = Display.Height)
    {
        CountDrawCalls(width, height);
        var frame = new Bitmap(width, height);
        Surface.Draw(List, frame);
        return frame;
    }

    public void SavePng(string path, int width = Display.Width, int height = Display.Height) =>
        Capture(width, height).SavePng(path);
}
