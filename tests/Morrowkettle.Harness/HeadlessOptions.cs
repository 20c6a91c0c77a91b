using Morrowkettle.Platform;
using Morrowkettle.Shared.Account;

namespace Morrowkettle.Harness;

/// <summary>What a <see cref="HeadlessGame"/> starts with.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Seeds the game's chance and the server's.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>False leaves the services idle, with no title screen and no server, for a test to drive.</summary>
    public bool StartApp { get; init; } = true;

    public PreparedAccount Account { get; init; }

    /// <summary>Changes the prepared account before the server starts.</summary>
    public Action<UserSerializable>? EditAccount { get; init; }

    /// <summary>A folder that outlives the run, to start the game on twice; null for a temporary one.</summary>
    public string? DataFolder { get; init; }

    public Func<BuildSettings, BuildSettings>? Settings { get; init; }

    /// <summary>Changes the platform, which starts with fake clocks and opens no links.</summary>
    public Func<PlatformServices, PlatformServices>? Services { get; init; }
}
