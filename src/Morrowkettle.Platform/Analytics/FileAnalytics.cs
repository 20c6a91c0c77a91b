/*
 * Turns each event into one JSON line and appends it to the file under a lock, so that threads
 * posting through the same instance cannot mix their lines or append during a trim. I/O and access
 * failures end as a logged warning and the event is lost.
 */
using System.Text.Json.Nodes;
using Morrowkettle.Engine;

namespace Morrowkettle.Platform;

/// <summary>
/// Events as JSON lines in a local file, which loses its older half whenever it would outgrow its cap. Nothing leaves
/// the machine.
/// </summary>
public sealed class FileAnalytics(string path, TimeProvider time, int maxBytes = 512 * 1024) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly Lock gate = new();

    public void Post(string name, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        var entry = new JsonObject { ["time"] = time.GetUtcNow(), ["event"] = name };
        foreach (var parameter in parameters)
            entry[parameter.Name] = parameter.Value;
        try
        {
            lock (gate)
                Append(entry.ToJsonString() + '\n');
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Write(LogLevel.Warning, $"FileAnalytics :: Post :: {failure.Message}");
        }
    }

    private void Append(string line)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length + line.Length > maxBytes)
        {
            // With the default cap of 524288 bytes at most the last 262144 are kept. That cut can
            // fall inside a line, so everything up to the first newline goes too.
            var newer = File.ReadAllBytes(path).AsSpan()[^(int)Math.Min(file.Length, maxBytes / 2)..];
            AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllText(path, line);
    }
}
