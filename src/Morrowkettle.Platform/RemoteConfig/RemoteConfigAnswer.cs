namespace Morrowkettle.Platform;

/// <summary>The outcome of one fetch of the remote configuration.</summary>
public sealed record RemoteConfigAnswer(ConfigOrigin Origin, IReadOnlyDictionary<string, string> Values)
{
    /// <summary>Empty for a key that is absent.</summary>
    public string GetString(string key) => Values.GetValueOrDefault(key, "");
}
