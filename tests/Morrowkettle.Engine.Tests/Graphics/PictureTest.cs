namespace Morrowkettle.Engine.Tests;

/// <summary>A world with the game's art and animations, and a host to draw it.</summary>
public abstract class PictureTest : WorldTest
{
    protected PictureTest()
    {
        World.Content.Source = new FolderSource(Path.Combine(AppContext.BaseDirectory, "showcase"));
        Host = new HeadlessHost(World);
    }

    protected HeadlessHost Host { get; }

    protected static string Svg(string attributes, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";

    /// <summary>The colour at a world position, seen from the origin, as "rrggbb".</summary>
    protected static string ColorAt(Bitmap frame, float x, float y)
    {
        var scale = frame.Height / 48f;
        var (r, g, b, _) = frame[(int)(frame.Width / 2f + x * scale), (int)(frame.Height / 2f - y * scale)];
        return $"{r:x2}{g:x2}{b:x2}";
    }

    protected Bitmap Capture() => Host.Capture(270, 480);

    protected void Show(string scene)
    {
        UseFile("scenes/Test.yaml", scene);
        World.Content.Get<SceneTemplate>("Test").Instantiate(World).Activate();
    }
}
