using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Morrowkettle.Server.Tests;

/// <summary>A real server on the real tables, at noon on a clock that the test moves, nine hours from UTC.</summary>
public abstract class ServerTest : IDisposable
{
    protected static readonly AccountTables Tables = new(AccountTables.DefaultFolder);

    protected ServerTest()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        Sandbox = new Sandbox(Clock);
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 10, 3, 0, 0, TimeSpan.Zero));

    protected Sandbox Sandbox { get; }

    protected string DatabasePath => Path.Combine(Sandbox.Folder, "accounts.db");

    public void Dispose() => Sandbox.Dispose();

    protected static async Task Grant(WireClient client, params Packet[] requests)
    {
        foreach (var request in requests)
            Assert.True(await client.AskAsync(request), $"{request.Type} was refused.");
    }

    protected static async Task Refuse(WireClient client, params Packet[] requests)
    {
        for (var i = 0; i < requests.Length; i++)
            Assert.False(await client.AskAsync(requests[i]), $"Request {i}, {requests[i].Type}, was granted.");
    }

    /// <summary>The client's copy must be what a new sign-in reads from the database. That closes the client.</summary>
    protected async Task AssertStored(WireClient client)
    {
        using var fresh = await Sandbox.SignInAsync();
        Assert.Equal(fresh.User.ToString(), client.User.ToString());
        Assert.Equal(fresh.Snapshot, client.Snapshot);
    }

    /// <summary>Stops the server and changes its database behind its back.</summary>
    protected void EditDatabase(string sql)
    {
        Sandbox.Stop();
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
