/*
 * Serves canned answers over a real socket so that client code can be tested against odd
 * responses. The constructor starts the listener and runs AcceptLoop in the background; every
 * accepted connection gets its own Serve task, which reads to the end of the request headers,
 * takes out the path and awaits the test's callback. One connection carries one request. Dispose
 * ends the accepting but does not wait for callbacks still running.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Slingshot.Engine.Tests.Platform;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 that answers each request with raw bytes chosen by the test
/// from the request path, so tests can send wrong lengths, stall, or close early.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Url reads the chosen one back from the endpoint.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, NetworkStream, Task> answer;
    private readonly CancellationTokenSource stop = new();

    public LoopbackHttpServer(Func<string, NetworkStream, Task> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public static Task Respond(NetworkStream stream, string status, byte[] body, bool sendLength = true, string contentType = "text/plain")
    {
        // Without a length, only the closing connection marks the end of the body.
        var head = $"HTTP/1.1 {status}\r\nContent-Type: {contentType}\r\nConnection: close\r\n"
                   + (sendLength ? $"Content-Length: {body.Length}\r\n" : "") + "\r\n";
        return stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray()).AsTask();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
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
            // Not awaited, so a callback that stalls holds up only its own connection.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new StringBuilder();
            var buffer = new byte[4096];
            while (!request.ToString().Contains("\r\n\r\n"))
            {
                var n = await stream.ReadAsync(buffer);
                if (n == 0) return;
                request.Append(Encoding.ASCII.GetString(buffer, 0, n));
            }
            // "GET /a HTTP/1.1" splits at the spaces, which puts "/a" at index 1.
            var path = request.ToString().Split(' ')[1];
            try
            {
                await answer(path, stream);
            }
            catch (IOException)
            {
                // The client gave up first (a timeout test).
            }
        }
    }
}
