using Slingshot.Bench.Scenarios;

namespace Slingshot.Bench;

/// <summary>Every scenario the harness knows, in the order a full run measures them.</summary>
public static class BenchScenarios
{
    public static IReadOnlyList<IBenchScenario> All { get; } =
    [
        new EmptySceneScenario(),
        new SpriteFieldScenario(),
        new PhysicsPileScenario(),
        new Level43Scenario(),
    ];

    public static IBenchScenario? Find(string name) =>
        All.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
