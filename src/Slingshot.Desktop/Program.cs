using Slingshot.Desktop;
using Slingshot.Desktop.Diagnostics;
using Slingshot.Game.Physics;
using Slingshot.Game.Shell;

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
if (options.TestScene)
{
    // The test scene has no game to pause: stopping time is all there is to do.
    host.Paused += () => host.Engine.TimeScale = 0;
    host.Resumed += () => host.Engine.TimeScale = 1;
    TestScene.Build(host.Engine);
}
else
{
    var main = options.Level is { } level
        ? LevelViewer.Boot(host.Engine, host.Clock, host.Store, level)
        : GameApp.Boot(host.Engine, host.Clock, host.Store).Main;
    host.Paused += main.PauseGame;
    host.Resumed += main.UnPauseGame;
}
host.Run();
return 0;
