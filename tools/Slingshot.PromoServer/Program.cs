/*
 * Reads the options, starts the server and keeps the process alive until Ctrl+C. Help and a normal
 * stop exit with 0, an argument it cannot use with 2.
 */
using System.Globalization;
using Slingshot.PromoServer;

// The development promotion server: dotnet run --project tools/Slingshot.PromoServer [-- --port N]
var port = 8642;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] is "--help" or "-h")
    {
        Console.WriteLine("Usage: Slingshot.PromoServer [--port N]   (default 8642; 0 picks a free port)");
        return 0;
    }
    // NumberStyles.None refuses signs and spaces, so "-1" fails.
    if (args[i] == "--port" && i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535)
    {
        port = p;
        continue;
    }
    Console.Error.WriteLine($"\"{args[i]}\" is not an option this program knows; try --help");
    return 2;
}

using var server = new PromoServer(port) { Echo = true };
Console.WriteLine($"Promotion server on {server.Host}; start the game with --promo-host {server.Host}");
Console.WriteLine("Press Ctrl+C to stop.");
var stopped = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) =>
{
    // Cancelling the default kill lets the await finish and the server be disposed.
    e.Cancel = true;
    stopped.TrySetResult();
};
await stopped.Task;
return 0;
