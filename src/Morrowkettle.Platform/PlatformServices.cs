using Morrowkettle.Engine;

namespace Morrowkettle.Platform;

/// <summary>
/// Everything the game asks of the machine it runs on. Each service starts as the desktop's own; a test or a playtest
/// replaces those it wants to watch.
/// </summary>
public sealed record PlatformServices(BuildSettings Settings)
{
    /// <summary>Calendar time.</summary>
    public TimeProvider Wall { get; init; } = TimeProvider.System;

    /// <summary>Paces the server link's queues and heartbeat.</summary>
    public TimeProvider LinkTime { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether assets are loaded on worker threads, which keeps a window alive. Otherwise a load from a folder is
    /// over when its call returns, and every run takes the same frames.
    /// </summary>
    public bool LoadInBackground { get; init; }

    public IPreferences Preferences { get; init; } = new FilePreferences(
        Path.Combine(Settings.DataDirectory, "preferences.json"),
        failure => Log.Write(LogLevel.Warning, $"FilePreferences :: Write :: {failure.Message}"));

    public ILinkOpener Links { get; init; } = new SystemLinkOpener(Settings);

    public IRemoteConfig RemoteConfig { get; init; } = new JsonRemoteConfig(
        Settings.RemoteConfig ?? Path.Combine(Settings.ShippedContent, "settings", "remote-config.json"));

    public ISignInService SignIn { get; init; } = new PlayerKeySignIn(Settings.DataDirectory);

    public ICloudAuth CloudAuth { get; init; } = new LocalCloudAuth();

    public IStore Store { get; init; } = new LocalStore(Path.Combine(Settings.DataDirectory, "purchases"));

    public IAdvertNetwork Adverts { get; init; } = new HouseAdverts();

    public IAnalytics Analytics { get; init; } =
        new FileAnalytics(Path.Combine(Settings.DataDirectory, FileAnalytics.FileName), TimeProvider.System);
}
