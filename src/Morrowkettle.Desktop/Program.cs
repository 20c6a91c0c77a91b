/*
 * Reads the command line, lays its values over the build's and environment's defaults, and hands
 * them to Launcher.Play, whose result is the exit code. Option parsers and validators run during
 * Parse; if they added errors, Invoke prints those and the game is not started.
 */
using System.CommandLine;
using System.Net;
using Morrowkettle.Desktop;
using Morrowkettle.Platform;

var defaults = new BuildSettings().WithEnvironment();
var data = new Option<string>("--data")
{
    Description = "Where the account, the preferences and downloads are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => defaults.DataDirectory,
};
var server = new Option<IPEndPoint?>("--server")
{
    Description = "A game server to play on, in place of the built-in one.",
    HelpName = "ADDRESS:PORT",
    CustomParser = given =>
    {
        if (IPEndPoint.TryParse(given.Tokens[0].Value, out var endPoint) && endPoint.Port != 0)
            return endPoint;
        given.AddError("--server takes a numeric address and a port, such as 127.0.0.1:9912.");
        return null;
    },
};
var content = new Option<string?>("--content")
{
    Description = "The content to play, in place of what came with the game.",
    HelpName = "DIR|URL",
};
var remoteConfig = new Option<string?>("--remote-config")
{
    Description = "The document that names the lowest allowed version and the server's status.",
    HelpName = "FILE|URL",
};
data.Validators.Add(given =>
{
    // An omitted option has no tokens, so only an explicit empty value matches and the default
    // passes.
    if (given.Tokens is [{ Value: "" }])
        given.AddError("--data takes a folder.");
});

var command = new RootCommand("Defend a human body from the inside.") { data, server, content, remoteConfig };
command.SetAction(parsed => Launcher.Play(
    defaults with
    {
        DataDirectory = parsed.GetRequiredValue(data),
        Content = parsed.GetValue(content),
        RemoteConfig = parsed.GetValue(remoteConfig),
    },
    parsed.GetValue(server)));
return command.Parse(args).Invoke();
