using System.Diagnostics;
using Morrowkettle.Desktop;
using Morrowkettle.Desktop.Trials;
using Morrowkettle.Platform;

if (args is [var dataFolder])
{
    return Launcher.Play(
        new BuildSettings { DataDirectory = dataFolder }, server: null, world => world.System<Timekeeper>());
}

// Launching is what is measured, so each run is a process of its own. The first only makes the account.
var scratch = Directory.CreateTempSubdirectory("morrowkettle-");
try
{
    return Enumerable.Range(0, 2).All(_ => Launch()) ? 0 : 1;
}
finally
{
    scratch.Delete(recursive: true);
}

bool Launch()
{
    using var game = Process.Start(Environment.ProcessPath!, [scratch.FullName]);
    if (!game.WaitForExit(TimeSpan.FromMinutes(2)))
        game.Kill();
    game.WaitForExit();
    return game.ExitCode == 0;
}
