namespace Morrowkettle.Game.App;

/// <summary>Reads the remote configuration. An answer that did not come from the service itself is ignored.</summary>
public sealed class RemoteSettingsManager(IRemoteConfig config)
{
    /// <summary>The server status that means maintenance, spelled exactly so.</summary>
    public const string Closed = "closed";

    private const string VersionKey = "version";
    private const string ServerStatusKey = "serverStatus";

    private readonly UserAttributes userAttributes = new();
    private readonly AppAttributes appAttributes = new();
    private Action<string>? serverStatusCallback;
    private Action<RemoteConfigAnswer>? statusHandler;

    /// <summary>The service needs no preparing.</summary>
    public void Initialize() { }

    /// <summary>Hands the answer to the <see cref="AppManager"/>.</summary>
    public void FetchRemoteSettings()
    {
        config.EnvironmentId = GameApp.Settings.RemoteConfigEnvironment;
        _ = FetchAsync(ApplyRemoteSettings);
    }

    /// <summary>The latest callback also gets the answers to earlier fetches that are still under way.</summary>
    public void FetchServerStatus(Action<string> callback)
    {
        serverStatusCallback = callback;
        _ = FetchAsync(statusHandler ??= HandleServerStatus);
    }

    private static void ApplyRemoteSettings(RemoteConfigAnswer answer)
    {
        if (answer.Origin == ConfigOrigin.Remote)
            SetAppSettings(answer);
    }

    private static void SetAppSettings(RemoteConfigAnswer answer) => AppManager.Instance.SetRemoteSettings(
        answer.GetString(VersionKey), answer.GetString(ServerStatusKey) == Closed);

    private void HandleServerStatus(RemoteConfigAnswer answer)
    {
        if (answer.Origin == ConfigOrigin.Remote)
            serverStatusCallback?.Invoke(answer.GetString(ServerStatusKey));
    }

    private async Task FetchAsync(Action<RemoteConfigAnswer> apply)
    {
        try
        {
            apply(await config.FetchAsync(userAttributes, appAttributes));
        }
        catch (Exception failure)
        {
            Log.Exception(failure, nameof(RemoteSettingsManager));
        }
    }

    /// <summary>What the service is told of the player: nothing.</summary>
    public sealed record UserAttributes;

    /// <summary>What the service is told of the build: nothing.</summary>
    public sealed record AppAttributes;
}
