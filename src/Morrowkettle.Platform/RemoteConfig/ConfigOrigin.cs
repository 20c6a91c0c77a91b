namespace Morrowkettle.Platform;

/// <summary>Where the values of a fetch came from: nowhere, an earlier fetch, or the service just now.</summary>
public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}
