/*
 * Parses the command line, starts the server and keeps the process alive until it is interrupted.
 * The address goes to standard output only once the start has succeeded, while log lines and start
 * failures go to standard error. The exit code is 0 after an interruption and 1 when the server
 * cannot start.
 */
using System.CommandLine;
using Morrowkettle.Server;

var port = new Option<ushort>("--port")
{
    Description = "The loopback port; 0 takes a free one.",
    DefaultValueFactory = _ => 9912,
};
var data = new Option<string>("--data") { Description = "The folder of accounts.db.", Required = true };
var tables = new Option<string>("--tables")
{
    Description = "The folder of the data tables.",
    DefaultValueFactory = _ => AccountTables.DefaultFolder,
};
var seed = new Option<int?>("--seed") { Description = "Makes the shop's draws repeatable." };

var command = new RootCommand("Morrowkettle's local game server.") { port, data, tables, seed };
command.SetAction(async (parsed, interrupted) =>
{
    try
    {
        using var server = GameServer.Start(new ServerOptions
        {
            DataFolder = parsed.GetRequiredValue(data),
            TablesFolder = parsed.GetRequiredValue(tables),
            Port = parsed.GetValue(port),
            Seed = parsed.GetValue(seed),
            Log = Console.Error.WriteLine,
        });
        Console.WriteLine($"listening on 127.0.0.1:{server.Port}");
        // Cancellation ends this wait without an exception, so control reaches the return and the
        // using disposes the server on the way out.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (ServerStartException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
