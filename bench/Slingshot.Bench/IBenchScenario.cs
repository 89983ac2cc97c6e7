using Slingshot.Engine;

namespace Slingshot.Bench;

/// <summary>
/// One measured situation: it builds its scene on a fresh headless engine, and the harness then runs
/// frames and times them. A new scenario is one class implementing this, listed in BenchScenarios.
/// </summary>
public interface IBenchScenario
{
    /// <summary>The name given to --scenario.</summary>
    string Name { get; }

    string Description { get; }

    void Build(GameEngine engine);
}
