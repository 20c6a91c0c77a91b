namespace Morrowkettle.Platform;

/// <summary>The fetching of one label's files. Any thread may watch it.</summary>
public sealed class Download
{
    private long receivedBytes;
    private long totalBytes;

    internal Download(Func<Download, Task> run) => Completion = run(this);

    /// <summary>Fails with a <see cref="CatalogueException"/> unless every file arrived whole.</summary>
    public Task Completion { get; }

    /// <summary>The share of the bytes received. It reaches 1 only once every file has passed its check.</summary>
    public float Progress
    {
        get
        {
            if (Completion.IsCompletedSuccessfully)
                return 1;
            var total = Interlocked.Read(ref totalBytes);
            return total == 0 ? 0 : Math.Min(0.99f, (float)Interlocked.Read(ref receivedBytes) / total);
        }
    }

    internal void Expect(long bytes) => Interlocked.Add(ref totalBytes, bytes);

    internal void Receive(long bytes) => Interlocked.Add(ref receivedBytes, bytes);
}
