using System.Collections.Concurrent;
using System.Diagnostics;
using Morrowkettle.Engine.Audio;
using Morrowkettle.Engine.Sdl;

namespace Morrowkettle.Engine.Graphics;

/// <summary>Runs a world in a window, with sound, in step with the display.</summary>
public sealed class WindowHost : IDisposable
{
    // After a stall the game slows down for a moment rather than leaps ahead.
    private const float LongestFrame = 0.1f;
    private const float HiddenFrameRate = 20;
    private const int IconSize = 128;

    private readonly SceneWorld world;
    private readonly SdlWindow window;
    private readonly DrawList list = new(rasteriseInBackground: true);
    private readonly ConcurrentQueue<Sprite> loadedSprites = new();
    private long frameStart = Stopwatch.GetTimestamp();

    /// <exception cref="DisplayException">There is no display.</exception>
    public WindowHost(SceneWorld world, string title)
    {
        this.world = world;
        window = new SdlWindow(title);
        window.QuitRequested += world.Quit;
        window.TexturesLost += list.Atlas.Clear;
        world.Content.AssetLoaded += NoteSprites;
        world.System<AudioSystem>().OpenDevice();
    }

    /// <summary>
    /// Plays a world until it quits, and gives the program's exit code. Failures are shown, not thrown.
    /// </summary>
    /// <param name="world">Stays the caller's to dispose.</param>
    /// <param name="title">The window's.</param>
    /// <param name="start">Loads the first scene, once there is a window.</param>
    public static int Play(SceneWorld world, string title, Action<WindowHost> start)
    {
        try
        {
            using var host = new WindowHost(world, title);
            using (world.Enter())
                start(host);
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is DisplayException or ContentException)
        {
            ShowFatal(title, failure.Message);
            return 1;
        }
    }

    /// <summary>Tells the player why the game cannot go on: on standard error and, given a display, in a box.</summary>
    public static void ShowFatal(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {message}");
        SdlWindow.ShowError(title, message);
    }

    public void SetIcon(Sprite sprite)
    {
        var raster = new Raster(sprite, IconSize / sprite.Size.X);
        raster.Render();
        window.SetIcon(raster.Bitmap!);
    }

    /// <summary>Runs frames on the player's input until the world quits.</summary>
    public void Run()
    {
        var input = world.System<InputSystem>().State;
        var renderer = world.System<RenderSystem>();
        var seconds = 0f;
        frameStart = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            window.PumpEvents(input);
            world.Tick(seconds);
            window.VerticalSync = renderer.VerticalSync;
            var frameRate = renderer.TargetFrameRate > 0 ? renderer.TargetFrameRate : window.RefreshRate;
            seconds = DrawAndWait(window.IsVisible ? frameRate : HiddenFrameRate);
        }
    }

    /// <summary>
    /// Shows one frame of a world that something else steps, such as a bot. Mouse and keys are ignored.
    /// </summary>
    public void ShowFrame(float framesPerSecond = 60)
    {
        window.PumpEvents(null);
        DrawAndWait(framesPerSecond);
    }

    public void Dispose()
    {
        world.Content.AssetLoaded -= NoteSprites;
        window.Dispose();
    }

    /// <summary>Gives the seconds that the whole frame took.</summary>
    private float DrawAndWait(float framesPerSecond)
    {
        var renderer = world.System<RenderSystem>();
        if (window.IsVisible || renderer.Screenshots.Count > 0)
        {
            renderer.Draw(list, window.Viewport);
            window.Draw(list);
            if (renderer.Screenshots.Count > 0)
                renderer.SaveScreenshots(window.ReadPixels());
            window.Present();
            while (loadedSprites.TryDequeue(out var sprite))
                list.Prepare(sprite);
        }

        // Presenting waits for the display where it can. This stops a spin where it cannot, and ends early enough
        // not to miss the next refresh where it can.
        var spare = TimeSpan.FromSeconds(0.9 / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SdlWindow.Rest(spare);
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return MathF.Min((float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds, LongestFrame);
    }

    private void NoteSprites(object asset)
    {
        foreach (var sprite in (asset as IArtwork)?.Sprites ?? [])
            loadedSprites.Enqueue(sprite);
    }
}
