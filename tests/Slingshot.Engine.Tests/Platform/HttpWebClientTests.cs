/*
 * Runs the web client against a small server on the local machine and checks that every outcome,
 * good or bad, comes back as a result and not as an exception. The server picks its answer by
 * path, query included, with some paths made to be too large, too slow or missing. The client is
 * set to 400 ms and 1000 bytes so that both limits are reached quickly. Each test case gets its
 * own server and client, which Dispose shuts down afterwards.
 */
using System.Text;
using Slingshot.Engine.Platform;

namespace Slingshot.Engine.Tests.Platform;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// The zero and the values above 127 would not survive a detour through text, so equality shows
    /// that the bytes were left alone.
    /// </summary>
    private static readonly byte[] Png = [0x89, 0x50, 0x4e, 0x47, 0, 1, 2, 255];

    private readonly LoopbackHttpServer server = new(async (path, stream) =>
    {
        switch (path)
        {
            case "/aa/aa.asp?k1=abc":
                await LoopbackHttpServer.Respond(stream, "200 OK", Encoding.UTF8.GetBytes("<KEY>abc</KEY> Zoë"), contentType: "text/plain; charset=utf-8");
                break;
            case "/latin1":
                await LoopbackHttpServer.Respond(stream, "200 OK", Encoding.Latin1.GetBytes("Zoë"), contentType: "text/plain; charset=iso-8859-1");
                break;
            case "/image.png":
                await LoopbackHttpServer.Respond(stream, "200 OK", Png, contentType: "image/png");
                break;
            case "/big":
                await LoopbackHttpServer.Respond(stream, "200 OK", new byte[2000]);
                break;
            case "/big-unannounced":
                // With no length in the headers the client can't refuse up front; it has to count
                // while reading and stop once past the limit.
                await LoopbackHttpServer.Respond(stream, "200 OK", new byte[2000], sendLength: false);
                break;
            case "/slow":
                // Sends nothing for far longer than the client's 400 ms, so the wait for the
                // headers is what runs out.
                await Task.Delay(5000);
                break;
            case "/trickle":
                // Headers at once, then a byte now and then, for ever: only a deadline on the body ends it.
                await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nConnection: close\r\n\r\n"));
                for (var i = 0; i < 200; i++)
                {
                    await stream.WriteAsync(new byte[] { (byte)'x' });
                    await Task.Delay(50);
                }
                break;
            default:
                await LoopbackHttpServer.Respond(stream, "404 Not Found", Encoding.ASCII.GetBytes("nothing here"));
                break;
        }
    });

    private readonly HttpWebClient client = new(TimeSpan.FromMilliseconds(400), maxBytes: 1000);

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task TextArrivesDecodedByItsCharacterSet()
    {
        var utf8 = await client.GetTextAsync(server.Url("/aa/aa.asp?k1=abc"));
        Assert.True(utf8.Ok, utf8.Error);
        Assert.Equal("<KEY>abc</KEY> Zoë", utf8.Value);

        // In Latin-1 the ë is a single byte that isn't valid UTF-8 at that place, so the name
        // comes out right only if the declared character set is used.
        var latin1 = await client.GetTextAsync(server.Url("/latin1"));
        Assert.Equal("Zoë", latin1.Value);
    }

    [Fact]
    public async Task BytesArriveUnchanged()
    {
        var result = await client.GetBytesAsync(server.Url("/image.png"));
        Assert.True(result.Ok, result.Error);
        Assert.Equal(Png, result.Value);
    }

    /// <summary>
    /// Each case must give no value and an error that names its cause, since the caller has only
    /// that text to tell a timeout from a size limit or a 404.
    /// </summary>
    [Theory]
    [InlineData("/missing", "404")]
    [InlineData("/big", "larger than 1000")]
    [InlineData("/big-unannounced", "larger than 1000")]
    [InlineData("/slow", "no whole answer within")]
    [InlineData("/trickle", "no whole answer within")]
    public async Task FailuresComeBackAsResultsWithAReason(string path, string reason)
    {
        var result = await client.GetBytesAsync(server.Url(path));
        Assert.False(result.Ok);
        Assert.Null(result.Value);
        Assert.Contains(reason, result.Error);
    }

    [Fact]
    public async Task ACallerCanLowerTheSizeLimitButNotRaiseIt()
    {
        // The picture has 8 bytes, within the client's own limit but over the 4 allowed here. In
        // the second call the client's 1000 still holds against the million asked for.
        var lowered = await client.GetBytesAsync(server.Url("/image.png"), maxBytes: 4);
        Assert.Contains("larger than 4", lowered.Error);

        var raised = await client.GetBytesAsync(server.Url("/big"), maxBytes: 1_000_000);
        Assert.Contains("larger than 1000", raised.Error);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("not a url")]
    public async Task OnlyWebAddressesAreFetched(string url)
    {
        var result = await client.GetTextAsync(url);
        Assert.False(result.Ok);
        Assert.Contains("not an http or https address", result.Error);
    }

    [Fact]
    public async Task AClosedPortIsAFailedResult()
    {
        // Port 0 lets the system pick a free port; once the listener stops nothing answers there,
        // so the connection is refused.
        var port = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        port.Start();
        var url = $"http://127.0.0.1:{((System.Net.IPEndPoint)port.LocalEndpoint).Port}/";
        port.Stop();

        var result = await client.GetTextAsync(url);
        Assert.False(result.Ok);
        Assert.NotEmpty(result.Error);
    }
}
