/*
 * Parses the command line, opens the host and boots one of three things onto it (test scene,
 * single level or full game), then runs it until it returns. Bad arguments exit with 2, help and a
 * normal run with 0, and a failed start with the code its exception type defines.
 */
using Slingshot.Desktop;
using Slingshot.Desktop.Diagnostics;
using Slingshot.Desktop.Native;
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

DesktopHost host;
try
{
    host = new DesktopHost(options);
}
catch (WindowUnavailableException e)
{
    // Queued raylib messages are printed here because no frame loop will run to hand them over.
    if (options.Verbose) RaylibLog.Drain(Console.Error.WriteLine);
    Console.Error.WriteLine(e.Message);
    return WindowUnavailableException.ExitCode;
}
catch (AlreadyRunningException e)
{
    Console.Error.WriteLine(e.Message);
    return AlreadyRunningException.ExitCode;
}
using (host)
{
    if (options.TestScene)
    {
        TestScene.Start(host);
    }
    else
    {
        var main = options.Level is { } level
            ? LevelViewerBoot.Boot(host.Engine, host.Clock, host.Store, level)
            : GameApp.Boot(host.Engine, host.Clock, host.Store, pPlatform: host.Platform).Main;
        host.Paused += main.PauseGame;
        host.Resumed += main.UnPauseGame;
    }
    host.Run();
}
return 0;
