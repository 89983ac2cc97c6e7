namespace Slingshot.Engine.Runtime;

/// <summary>What the game may ask about the machine it runs on.</summary>
public sealed record DeviceInfo(string ModelName, string Platform);
