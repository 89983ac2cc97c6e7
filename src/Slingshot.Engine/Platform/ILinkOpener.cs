namespace Slingshot.Engine.Platform;

/// <summary>Opens a web address in the user's browser.</summary>
public interface ILinkOpener
{
    /// <summary>False (and a log line) for anything that is not an http or https address, or when no browser could be started.</summary>
    bool Open(string url);
}
