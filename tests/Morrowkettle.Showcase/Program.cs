using Morrowkettle.Engine;
using Morrowkettle.Engine.Content;
using Morrowkettle.Engine.Graphics;
using Morrowkettle.Engine.Scenes;
using Morrowkettle.Showcase;

// Shows the engine on the game's art.
//   (nothing)        in a window, printing each click and key; Escape quits
//   --window FILE    the same, and saves the last frame
//   --picture FILE   saves one frame, with no display
var errors = 0;
Log.Sink = (level, message) =>
{
    Console.Error.WriteLine(message);
    errors += level == LogLevel.Error ? 1 : 0;
};
var files = new FolderSource(Path.Combine(AppContext.BaseDirectory, "showcase"));
using var world = new SceneWorld(new ContentLibrary(files));

if (args is ["--picture", var picture])
{
    Load(null);
    var host = new HeadlessHost(world);
    host.Run(1.7f);
    host.SavePng(picture);
    return errors;
}

var screenshot = args is ["--window", var file] ? file : null;
return WindowHost.Play(world, "Morrowkettle showcase", _ => Load(screenshot)) + errors;

void Load(string? lastFrame)
{
    world.Content.Get<SceneTemplate>("Showcase").Instantiate(world).Activate();
    new SceneObject("Director").AddComponent(new Director(lastFrame));
}
