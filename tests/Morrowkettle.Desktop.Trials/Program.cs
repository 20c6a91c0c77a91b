using Morrowkettle.Desktop;
using Morrowkettle.Desktop.Trials;
using Morrowkettle.Platform;

if (args is not [var dataFolder])
{
    Console.Error.WriteLine("Times the real window from launch to a battle. Give it a data folder of its own.");
    return 2;
}

return Launcher.Play(new BuildSettings { DataDirectory = dataFolder }, server: null, world => world.System<Timekeeper>());
