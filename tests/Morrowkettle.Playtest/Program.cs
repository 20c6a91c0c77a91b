/*
 * Gives each scenario a subcommand, and exits with the chosen one's result.
 */
using Morrowkettle.Playtest;

var command = new RootCommand("Plays the real game against the real server, with a pointer and keys alone.");
foreach (var scenario in Scenario.All())
    command.Add(scenario.CreateCommand());
return command.Parse(args).Invoke();
