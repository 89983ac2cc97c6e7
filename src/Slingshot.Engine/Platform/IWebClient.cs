namespace Slingshot.Engine.Platform;

/// <summary>
/// HTTP GET downloads. The tasks never fault: every failure (a bad address, no network, a timeout,
/// an error status, an answer over the size limit) comes back as a failed result with a reason.
/// The game polls the task from its frame step.
/// </summary>
public interface IWebClient
{
    /// <summary>maxBytes, when given, lowers the client's size limit for this one download.</summary>
    Task<WebResult<string>> GetTextAsync(string url, int? maxBytes = null, CancellationToken cancel = default);

    Task<WebResult<byte[]>> GetBytesAsync(string url, int? maxBytes = null, CancellationToken cancel = default);
}
