using System.Net;
using System.Text;

namespace Slingshot.Engine.Platform;

/// <summary>
/// Downloads over http and https only, with a time limit for the whole request, the body included (a
/// server that trickles an answer forever is cut off too), and a size limit for the answer (checked
/// while reading, so a server that lies about its length cannot exceed it). The connection machinery
/// is made at the first request: a game that never downloads (no promotion server set) starts without it.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);
    public const int DefaultMaxBytes = 8 * 1024 * 1024;

    private readonly Lazy<HttpClient> client;
    private readonly int maxBytes;
    private readonly TimeSpan timeout;

    public HttpWebClient(TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes)
    {
        this.timeout = timeout ?? DefaultTimeout;
        client = new Lazy<HttpClient>(MakeClient);
        this.maxBytes = maxBytes;
    }

    private static HttpClient MakeClient()
    {
        // Automatic redirects stay on http/https; HttpClient never follows https to http.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5 };
        // The deadline in Download covers the whole download; the client's own only covers the headers.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    public async Task<WebResult<string>> GetTextAsync(string url, int? maxBytes = null, CancellationToken cancel = default)
    {
        var (body, charset, error) = await Download(url, Limit(maxBytes), cancel).ConfigureAwait(false);
        return body is null ? WebResult<string>.Failure(error) : WebResult<string>.Success(Decode(body, charset));
    }

    public async Task<WebResult<byte[]>> GetBytesAsync(string url, int? maxBytes = null, CancellationToken cancel = default)
    {
        var (body, _, error) = await Download(url, Limit(maxBytes), cancel).ConfigureAwait(false);
        return body is null ? WebResult<byte[]>.Failure(error) : WebResult<byte[]>.Success(body);
    }

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    /// <summary>A caller may ask for less than the client's own limit, never for more.</summary>
    private int Limit(int? asked) => asked is { } n && n > 0 ? Math.Min(n, maxBytes) : maxBytes;

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url, out Uri uri)
    {
        uri = null!;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }

    private async Task<(byte[]? Body, string? Charset, string Error)> Download(string url, int limit, CancellationToken cancel)
    {
        if (!IsWebAddress(url, out var uri)) return (null, null, $"not an http or https address: {url}");
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(timeout);
        try
        {
            using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
                return (null, null, $"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            if (response.Content.Headers.ContentLength > limit)
                return (null, null, $"the answer is larger than {limit} bytes");
            await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            var body = await ReadLimited(stream, limit, deadline.Token).ConfigureAwait(false);
            return body is null
                ? (null, null, $"the answer is larger than {limit} bytes")
                : (body, response.Content.Headers.ContentType?.CharSet, "");
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return (null, null, $"no whole answer within {timeout.TotalSeconds:0.#} seconds");
        }
        catch (OperationCanceledException)
        {
            return (null, null, "cancelled");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return (null, null, e.Message);
        }
    }

    private static async Task<byte[]?> ReadLimited(Stream stream, int maxBytes, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static string Decode(byte[] body, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrEmpty(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                // An unknown character set name: UTF-8 is the best guess.
            }
        }
        // A byte-order mark is not part of the text.
        return encoding.GetString(body).TrimStart('\uFEFF');
    }
}
