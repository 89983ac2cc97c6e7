namespace Slingshot.Engine.Storage;

/// <summary>What stands at a path, looked at without following a link and without opening it.</summary>
internal enum StoreEntryKind
{
    Missing,
    RegularFile,
    Directory,
    Link,
    /// <summary>A FIFO, a device, a socket: opening one can block forever or never end.</summary>
    Special,
}
