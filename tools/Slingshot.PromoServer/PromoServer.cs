using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Slingshot.PromoServer;

/// <summary>
/// A small promotion server for development and tests, on this computer only (127.0.0.1): it answers
/// "/aa/aa.asp?k1=KEY" with the tagged answer of <see cref="PromoContent"/> (check values computed from
/// the key) and "/aa/images/NAME" with generated pictures. It counts every connection, so a test can
/// prove that a game with no server configured never opened one, and a test may take over any
/// request (<see cref="Override"/>) to send hostile answers.
/// </summary>
public sealed class PromoServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly CancellationTokenSource stop = new();
    private int connections;

    public PromoServer(int pPort = 0, PromoContent? pContent = null)
    {
        Content = pContent ?? new PromoContent();
        listener = new TcpListener(IPAddress.Loopback, pPort);
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public PromoContent Content { get; }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Host => $"http://127.0.0.1:{Port}";

    /// <summary>Connections accepted so far, answered or not.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>Request paths in the order they came (with their query).</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Given a request path, writes a whole answer of its own and returns true; false leaves the request to the server.</summary>
    public Func<string, Stream, Task<bool>>? Override { get; set; }

    /// <summary>Also print each request on the console (the console program does).</summary>
    public bool Echo { get; set; }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    public static async Task Respond(Stream pStream, string pStatus, string pContentType, byte[] pBody)
    {
        var head = $"HTTP/1.1 {pStatus}\r\nContent-Type: {pContentType}\r\nContent-Length: {pBody.Length}\r\nConnection: close\r\n\r\n";
        await pStream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await pStream.WriteAsync(pBody);
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            Interlocked.Increment(ref connections);
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient pClient)
    {
        using (pClient)
        {
            try
            {
                var stream = pClient.GetStream();
                var path = await ReadRequestPath(stream);
                if (path is null) return;
                Requests.Enqueue(path);
                if (Echo) Console.WriteLine("GET " + path);
                if (Override is { } take && await take(path, stream)) return;
                await Answer(path, stream);
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
            {
                // The client went away (a test's time limit, a closed game).
            }
        }
    }

    private static async Task<string?> ReadRequestPath(NetworkStream pStream)
    {
        var request = new StringBuilder();
        var buffer = new byte[4096];
        while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var n = await pStream.ReadAsync(buffer);
            if (n == 0 || request.Length > 16 * 1024) return null;
            request.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
        var parts = request.ToString().Split(' ', 3);
        return parts.Length >= 2 && parts[0] == "GET" ? parts[1] : null;
    }

    private async Task Answer(string pPath, Stream pStream)
    {
        const string dataPath = "/aa/aa.asp";
        const string imagePath = "/aa/images/";
        if (pPath.StartsWith(dataPath + "?", StringComparison.Ordinal))
        {
            var key = QueryValue(pPath[(dataPath.Length + 1)..], "k1");
            await Respond(pStream, "200 OK", "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(Content.Answer(key)));
            return;
        }
        if (pPath.StartsWith(imagePath, StringComparison.Ordinal) && Content.Picture(Uri.UnescapeDataString(pPath[imagePath.Length..])) is { } png)
        {
            await Respond(pStream, "200 OK", "image/png", png);
            return;
        }
        await Respond(pStream, "404 Not Found", "text/plain; charset=utf-8", Encoding.UTF8.GetBytes("nothing here"));
    }

    private static string QueryValue(string pQuery, string pName)
    {
        foreach (var pair in pQuery.Split('&'))
        {
            var eq = pair.IndexOf('=');
            if (eq > 0 && pair[..eq] == pName) return Uri.UnescapeDataString(pair[(eq + 1)..]);
        }
        return "";
    }
}
