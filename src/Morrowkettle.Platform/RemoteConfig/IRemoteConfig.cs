namespace Morrowkettle.Platform;

/// <summary>Texts by key that the game's operator can change without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>Never fails: when the service cannot be asked, the answer's origin says so.</summary>
    Task<RemoteConfigAnswer> FetchAsync();
}
