namespace Slingshot.Window.Tests;

/// <summary>One window at a time: the in-process window tests run one after another.</summary>
[CollectionDefinition(ScreensWindowTests.Window, DisableParallelization = true)]
public sealed class ScreensWindowCollection;
