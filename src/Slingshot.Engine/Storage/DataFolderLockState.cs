namespace Slingshot.Engine.Storage;

public enum DataFolderLockState
{
    Acquired,
    /// <summary>Another running copy holds the folder.</summary>
    HeldElsewhere,
    /// <summary>No lock can be made (the folder is read-only or missing its rights).</summary>
    Unavailable,
}
