using System.Text.Json;
using Morrowkettle.Engine;

namespace Morrowkettle.Platform;

/// <summary>The remote configuration as one JSON object, read afresh from a file or an HTTP address.</summary>
public sealed class JsonRemoteConfig(string location) : IRemoteConfig
{
    private static readonly Lazy<HttpClient> Http = new(() =>
        new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 64 * 1024 });

    private RemoteConfigAnswer fallback = new(ConfigOrigin.Default, new Dictionary<string, string>());

    /// <summary>One document serves every environment and every player.</summary>
    public Guid EnvironmentId { get; set; }

    public async Task<RemoteConfigAnswer> FetchAsync(object? userAttributes = null, object? appAttributes = null)
    {
        try
        {
            var bytes = Uri.TryCreate(location, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
                ? await Http.Value.GetByteArrayAsync(uri).ConfigureAwait(false)
                : File.ReadAllBytes(location);
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(bytes)) ?? [];
            var values = members.ToDictionary(member => member.Key, member => member.Value.ToString());
            fallback = new RemoteConfigAnswer(ConfigOrigin.Cached, values);
            return new RemoteConfigAnswer(ConfigOrigin.Remote, values);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException
            or JsonException or HttpRequestException or TaskCanceledException)
        {
            Log.Write(LogLevel.Warning, $"JsonRemoteConfig :: FetchAsync :: {failure.Message}");
            return fallback;
        }
    }
}
