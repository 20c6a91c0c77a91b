using System.Collections.Concurrent;

namespace Morrowkettle.Engine.Graphics;

/// <summary>Rasterises off the main thread: what a frame is missing first, then what was only loaded.</summary>
internal sealed class RasterQueue(bool inBackground)
{
    private static readonly int MaxWorkers = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly ConcurrentQueue<Raster> urgent = new();
    private readonly ConcurrentQueue<Raster> ahead = new();
    private readonly ConcurrentDictionary<string, bool> brokenFiles = new();
    private int workers;

    /// <summary>One error for each file that could not be drawn.</summary>
    public ConcurrentQueue<ContentException> Errors { get; } = new();

    /// <summary>What has been given pixels since the main thread last looked.</summary>
    public ConcurrentQueue<Raster> Made { get; } = new();

    public void Add(Raster raster, bool isUrgent)
    {
        (isUrgent ? urgent : ahead).Enqueue(raster);
        if (inBackground && TryEnlist())
            _ = Task.Run(Work);
    }

    /// <summary>Renders what frames have asked for before returning; false when that was nothing.</summary>
    public bool Finish()
    {
        if (urgent.IsEmpty)
            return false;
        Parallel.For(0, Environment.ProcessorCount, _ =>
        {
            while (urgent.TryDequeue(out var raster))
                Render(raster);
        });
        return true;
    }

    private bool TryEnlist()
    {
        if (Interlocked.Increment(ref workers) <= MaxWorkers)
            return true;
        Interlocked.Decrement(ref workers);
        return false;
    }

    private void Work()
    {
        do
        {
            while (urgent.TryDequeue(out var raster) || ahead.TryDequeue(out raster))
                Render(raster);
            Interlocked.Decrement(ref workers);
        }
        while (!(urgent.IsEmpty && ahead.IsEmpty) && TryEnlist());
    }

    private void Render(Raster raster)
    {
        try
        {
            if (raster.Render())
                Made.Enqueue(raster);
        }
        catch (Exception error)
        {
            var path = raster.Sprite.Document.Path;
            if (brokenFiles.TryAdd(path, true))
                Errors.Enqueue(new ContentException(path, 0, $"broken SVG: {error.Message}"));
        }
    }
}
