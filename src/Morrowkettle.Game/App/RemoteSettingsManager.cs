namespace Morrowkettle.Game.App;

/// <summary>Reads the remote configuration. An answer that did not come from the service itself is ignored.</summary>
public sealed class RemoteSettingsManager(IRemoteConfig config)
{
    /// <summary>The server status that means maintenance, spelled exactly so.</summary>
    public const string Closed = "closed";

    private const string VersionKey = "version";
    private const string ServerStatusKey = "serverStatus";

    /// <summary>Hands the answer to the <see cref="AppManager"/>.</summary>
    public void FetchRemoteSettings() => _ = FetchAsync(SetAppSettings);

    public void FetchServerStatus(Action<string> callback) =>
        _ = FetchAsync(answer => callback(answer.GetString(ServerStatusKey)));

    private static void SetAppSettings(RemoteConfigAnswer answer) => AppManager.Instance.SetRemoteSettings(
        answer.GetString(VersionKey), answer.GetString(ServerStatusKey) == Closed);

    private async Task FetchAsync(Action<RemoteConfigAnswer> apply)
    {
        try
        {
            if (await config.FetchAsync() is { Origin: ConfigOrigin.Remote } answer)
                apply(answer);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, nameof(RemoteSettingsManager));
        }
    }
}
