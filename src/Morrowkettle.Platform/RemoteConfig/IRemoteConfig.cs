namespace Morrowkettle.Platform;

/// <summary>Texts by key that the game's operator can change without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>Which of the operator's configurations to read, where the service keeps several.</summary>
    Guid EnvironmentId { get; set; }

    /// <summary>Never fails: when the service cannot be asked, the answer's origin says so.</summary>
    Task<RemoteConfigAnswer> FetchAsync(object? userAttributes = null, object? appAttributes = null);
}
