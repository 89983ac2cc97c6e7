using Slingshot.Engine;

namespace Slingshot.Bench.Scenarios;

/// <summary>The frame loop with nothing in it: the engine's own cost per frame.</summary>
public sealed class EmptySceneScenario : IBenchScenario
{
    public string Name => "empty";

    public string Description => "an empty scene: the cost of the frame loop itself";

    public void Build(GameEngine engine)
    {
    }
}
