namespace Slingshot.Engine.Platform;

/// <summary>The outcome of one download: the value when it succeeded, otherwise the reason it did not.</summary>
public sealed record WebResult<T>(bool Ok, T? Value, string Error) where T : class
{
    public static WebResult<T> Success(T value) => new(true, value, "");

    public static WebResult<T> Failure(string error) => new(false, null, error);
}
