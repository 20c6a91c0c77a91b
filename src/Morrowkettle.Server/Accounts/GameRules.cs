/*
 * Builds the rule objects once, at server start and before the database is opened, so that
 * GameServer can report unreadable tables as a failed start.
 */
using System.Security.Cryptography;

namespace Morrowkettle.Server;

/// <summary>The server's own copy of the rule classes, with its own tables, clock and generator.</summary>
internal sealed class GameRules
{
    public GameRules(ServerOptions options)
    {
        Time = options.Time;
        // A given seed makes the draws repeatable; without one, each start gets its own.
        Random = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        Shop = new Shop(Time);

        var tables = new AccountTables(options.TablesFolder);
        Shop.Load(tables);
        Items.Load(tables);
        Researches.Load(tables);
        Chapters.Load(tables);
        Settings.Load(tables);
        Ads.Load(tables);
    }

    public TimeProvider Time { get; }

    /// <summary>
    /// Shared by the desks. Random is not thread-safe, so it relies on AccountService serving one
    /// request at a time.
    /// </summary>
    public Random Random { get; }

    public Shop Shop { get; }

    public ItemProcessor Items { get; } = new();

    public ResearchProcessor Researches { get; } = new();

    public ChapterProcessor Chapters { get; } = new();

    public SettingProcessor Settings { get; } = new();

    public AdProcessor Ads { get; } = new();

    public GameProcessor Game { get; } = new();

    public EnergyProcessor Energy { get; } = new();
}
