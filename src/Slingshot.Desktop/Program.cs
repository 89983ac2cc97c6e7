using Slingshot.Desktop;
using Slingshot.Desktop.Diagnostics;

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
    Console.Error.WriteLine(e.Message);
    return 1;
}
using (host)
{
    // The game's start-up is not part of the program yet, so the test scene opens with or without --test-scene.
    TestScene.Start(host);
    host.Run();
}
return 0;
