/*
 * Sets up a world over in-memory files and collects logged errors for the check in Dispose. Tests
 * advance it with Frames and supply content through UseFile.
 */
namespace Morrowkettle.Engine.Tests;

/// <summary>Gives each test an empty world, and fails it if an error was logged that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
        };
        var noFiles = new MemorySource(new Dictionary<string, string>());
        World = new SceneWorld(new ContentLibrary(noFiles, GetType().Assembly));
    }

    protected SceneWorld World { get; }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The world goes while the sink still listens, so errors logged during shutdown count too.
        // The assertion comes last so that a failure cannot skip the cleanup.
        World.Dispose();
        Log.Sink = null;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Tick(1 / 60f);
    }

    /// <summary>
    /// Each call wraps the previous source, so files from earlier calls stay reachable.
    /// </summary>
    protected void UseFile(string path, string text) =>
        World.Content.Source = new MemorySource(new Dictionary<string, string> { [path] = text }, World.Content.Source);
}
