/*
 * Fetches a flat set of texts from a JSON object and falls back to the last good values when that
 * fails. FetchAsync reuses the finished answer while the file's stamp is unchanged; otherwise
 * ReadAsync loads the document, replaces the fallback and returns the values as Remote. An HTTP
 * address has no stamp, so it is requested on each fetch.
 */
using System.Text.Json;
using Morrowkettle.Engine;

namespace Morrowkettle.Platform;

/// <summary>The remote configuration as one JSON object, from a file or an HTTP address.</summary>
public sealed class JsonRemoteConfig(string location) : IRemoteConfig
{
    private static readonly Lazy<HttpClient> Http = new(() =>
        new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 64 * 1024 });

    /// <summary>
    /// Empty with origin Default until a read succeeds, then the latest good values with origin
    /// Cached.
    /// </summary>
    private RemoteConfigAnswer fallback = new(ConfigOrigin.Default, new Dictionary<string, string>());
    private FileReading? lastReading;

    /// <summary>One document serves every environment and every player.</summary>
    public Guid EnvironmentId { get; set; }

    /// <summary>A file is not read again until it changes, so polling one makes no garbage.</summary>
    public Task<RemoteConfigAnswer> FetchAsync(object? userAttributes = null, object? appAttributes = null) =>
        lastReading is { IsCurrent: true, Answer: { } answer } ? answer : ReadAsync();

    private async Task<RemoteConfigAnswer> ReadAsync()
    {
        try
        {
            // A rooted file path can also parse as an absolute URI, with the scheme "file", so the
            // scheme decides.
            var isServed = Uri.TryCreate(location, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
            // The stamp is taken before the bytes are read, so a change during the read makes the
            // next fetch read again.
            lastReading = isServed ? null : new FileReading(new FileInfo(location));
            var bytes = isServed
                ? await Http.Value.GetByteArrayAsync(uri).ConfigureAwait(false)
                : File.ReadAllBytes(location);
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(bytes)) ?? [];
            // Strings lose their quotes, 1.50 stays "1.50", true becomes "True" and null becomes
            // an empty text.
            var values = members.ToDictionary(member => member.Key, member => member.Value.ToString());
            fallback = new RemoteConfigAnswer(ConfigOrigin.Cached, values);
            var answer = new RemoteConfigAnswer(ConfigOrigin.Remote, values);
            // Set only after parsing succeeds, so a failed read leaves no answer to reuse and the
            // next fetch tries again.
            lastReading?.Answer = Task.FromResult(answer);
            return answer;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException
            or JsonException or HttpRequestException or TaskCanceledException)
        {
            Log.Write(LogLevel.Warning, $"JsonRemoteConfig :: FetchAsync :: {failure.Message}");
            return fallback;
        }
    }

    private sealed class FileReading(FileInfo file)
    {
        private readonly (DateTime, long) stamp = (file.LastWriteTimeUtc, file.Length);

        public Task<RemoteConfigAnswer>? Answer { get; set; }

        public bool IsCurrent
        {
            get
            {
                // FileInfo caches what it has read, so without this a change would go unseen.
                file.Refresh();
                return file.Exists && (file.LastWriteTimeUtc, file.Length) == stamp;
            }
        }
    }
}
