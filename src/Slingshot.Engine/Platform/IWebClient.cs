namespace Slingshot.Engine.Platform;

/// <summary>
/// HTTP GET downloads. The tasks never fault: every failure (a bad address, no network, a timeout,
/// an error status, an answer over the size limit) comes back as a failed result with a reason.
/// The game polls the task from its frame step.
/// </summary>
public interface IWebClient
{
    Task<WebResult<string>> GetTextAsync(string url, CancellationToken cancel = default);

    Task<WebResult<byte[]>> GetBytesAsync(string url, CancellationToken cancel = default);
}
