using Morrowkettle.Desktop;
using Morrowkettle.Desktop.Trials;
using Morrowkettle.Platform;

if (args is not [var dataFolder])
{
    Console.Error.WriteLine("Times the real window from launch to a battle. Give it a data folder of its own.");
    return 2;
}

var settings = new BuildSettings { DataDirectory = dataFolder };
return Launcher.Play(settings, server: null, world => world.System<Timekeeper>());
