namespace Morrowkettle.Server;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds accounts.db; both are created when missing.</summary>
    public required string DataFolder { get; init; }

    public string TablesFolder { get; init; } = AccountTables.DefaultFolder;

    /// <summary>0 takes a free port.</summary>
    public int Port { get; init; }

    /// <summary>The clock of the energy refill and of midnight.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The clock that heartbeats are missed by, so that skipping <see cref="Time"/> drops nobody.</summary>
    public TimeProvider LinkTime { get; init; } = TimeProvider.System;

    /// <summary>Seeds the shop's draws; null draws differently on every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Told, on any thread, of the server's own failures. A client's misbehaviour is not one.</summary>
    public Action<string>? Log { get; init; }
}
