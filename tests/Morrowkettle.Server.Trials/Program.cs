/*
 * Gives each trial a subcommand with its own default count and a shared seed, then returns the
 * exit code of whichever one the arguments choose. The wire command stands apart: it takes no
 * count and exchanges lines of text instead of printing a JSON report.
 */
using System.CommandLine;
using System.Text.Json;
using Morrowkettle.Server.Trials;

// Recursive lets the option follow a subcommand, as in "mutate --seed 7".
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
var wire = new Command("wire", "The C# end of cross_check.py.");
wire.SetAction(_ => WirePeer.Run(Console.In, Console.Out));

var root = new RootCommand("Long trials of the server. Each prints one JSON line, or fails.")
{
    seed,
    Trial("mutate", "Sends damaged frames.", 100_000, MutationTrial.RunAsync),
    Trial("kill", "Kills the server's process in the middle of traffic.", 50, KillTrial.RunAsync),
    Trial("crowd", "Runs many clients at once.", 200, CrowdTrial.RunAsync),
    Trial("latency", "Times answers beside bare durable commits.", 3000, (count, _) => LatencyTrial.RunAsync(count)),
    wire,
};
return await root.Parse(args).InvokeAsync();

Command Trial<T>(string name, string description, int defaultCount, Func<int, int, Task<T>> run)
{
    var count = new Option<int>("--count") { DefaultValueFactory = _ => defaultCount };
    var command = new Command(name, description) { count };
    // A trial that throws never reaches WriteLine, so a failed run leaves no JSON line.
    command.SetAction(async parsed => Console.WriteLine(
        JsonSerializer.Serialize(await run(parsed.GetValue(count), parsed.GetValue(seed)), JsonSerializerOptions.Web)));
    return command;
}
