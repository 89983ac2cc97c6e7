using Slingshot.Desktop;
using Slingshot.Desktop.Diagnostics;
using Slingshot.Game.Physics;

var options = CommandLine.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine();
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

using var host = new DesktopHost(options);
if (options.Level is { } level)
{
    var main = LevelViewer.Boot(host.Engine, host.Clock, host.Store, level);
    host.Paused += main.PauseGame;
    host.Resumed += main.UnPauseGame;
    host.Run();
    return 0;
}
// The test scene has no game to pause: stopping time is all there is to do.
host.Paused += () => host.Engine.TimeScale = 0;
host.Resumed += () => host.Engine.TimeScale = 1;
// The game's start-up is not part of the program yet, so the test scene is what opens either way.
TestScene.Build(host.Engine);
host.Run();
return 0;
