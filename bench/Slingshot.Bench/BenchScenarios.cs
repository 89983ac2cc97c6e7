namespace Slingshot.Bench;

/// <summary>
/// Every scenario the harness knows: each class in this program that implements IBenchScenario,
/// so adding a scenario is adding its class. A full run measures them in the order of their names.
/// </summary>
public static class BenchScenarios
{
    public static IReadOnlyList<IBenchScenario> All { get; } = typeof(BenchScenarios).Assembly.GetTypes()
        .Where(t => typeof(IBenchScenario).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .Select(t => (IBenchScenario)Activator.CreateInstance(t)!)
        .OrderBy(s => s.Name, StringComparer.Ordinal)
        .ToArray();

    public static IBenchScenario? Find(string name) =>
        All.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
