using System.Diagnostics;
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Runtime;

namespace Slingshot.Bench.Baselines;

/// <summary>
/// The game's frame at its heaviest (the level43 scenario) beside a bare Aether world copied from the
/// game's own world. In alternating blocks: copy the game's world as it is now, step the copy, then run
/// as many game frames, so both see the same bodies and neither profits from the machine being quiet
/// for a while. Printed as ratios: game frame over bare step, median and p99.
/// </summary>
public static class PhysicsBaseline
{
    // The copy's first steps make its contacts afresh (no warm start); they are left out of its timing.
    // The game's first frames after the copy's block find their own data pushed out of the caches by
    // the copy's: they are left out the same way, so neither side is timed coming back cold.
    private const int CopySettleSteps = 2;
    private const int GameSettleFrames = 2;

    public sealed record Result(Timing Game, Timing GamePhysics, Timing Bare, double BlockRatio, string Census, int TreeWalks)
    {
        public override string ToString() =>
            $"physics-baseline: {Census}\n" +
            $"  frames that walked the tree for renderers: {TreeWalks} of {Game.Count}\n" +
            $"  game frame        {Game}\n" +
            $"  game physics step {GamePhysics}\n" +
            $"  bare Aether step  {Bare}\n" +
            $"  game frame / bare step: median {Game.Median / Bare.Median:0.00}x, p99 {Game.P99 / Bare.P99:0.00}x " +
            $"(game physics step / bare step: median {GamePhysics.Median / Bare.Median:0.00}x)\n" +
            $"  block by block (each game block's median over the bare block before it): median {BlockRatio:0.00}x";
    }

    public sealed record Timing(double Median, double P99, int Count)
    {
        public static Timing Of(IEnumerable<double> ms)
        {
            var sorted = ms.Order().ToArray();
            return new Timing(BenchResult.Percentile(sorted, 0.5), BenchResult.Percentile(sorted, 0.99), sorted.Length);
        }

        public override string ToString() => $"median {Median:0.000} ms, p99 {P99:0.000} ms ({Count} samples)";
    }

    public static Result Run(int blocks, int blockFrames, int warmupFrames, int seed)
    {
        var engine = new GameEngine(new HeadlessBackend(1024, 768), new EngineOptions { Seed = seed });
        new Level43Scenario().Build(engine);
        engine.RunFrames(warmupFrames, BenchRunner.FrameTime);
        var stepWatch = new StepWatch();
        engine.PhaseObserver = stepWatch;

        var game = new List<double>();
        var bare = new List<double>();
        // The machine's load drifts over the seconds a run takes; a block and the one beside it see
        // nearly the same, so their ratio is steadier than the ratio of the whole run's medians.
        var blockRatios = new List<double>();
        string census = "";
        var walksBefore = engine.RendererWalks;
        for (var b = 0; b < blocks; b++)
        {
            var copy = BareAetherWorld.CopyOf(engine.Physics.World);
            if (b == 0) census = $"{copy.BodyCount} bodies: {copy.Census()}";
            for (var i = 0; i < CopySettleSteps; i++) copy.Step(GameEngine.PhysicsStep);
            for (var i = 0; i < blockFrames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                copy.Step(GameEngine.PhysicsStep);
                bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            engine.PhaseObserver = null;
            for (var i = 0; i < GameSettleFrames; i++) engine.RunFrame(BenchRunner.FrameTime);
            engine.PhaseObserver = stepWatch;
            for (var i = 0; i < blockFrames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                engine.RunFrame(BenchRunner.FrameTime);
                game.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            blockRatios.Add(Timing.Of(game.TakeLast(blockFrames)).Median / Timing.Of(bare.TakeLast(blockFrames)).Median);
        }
        engine.PhaseObserver = null;
        return new Result(Timing.Of(game), Timing.Of(stepWatch.PhysicsMs), Timing.Of(bare), Timing.Of(blockRatios).Median, census,
            engine.RendererWalks - walksBefore);
    }

    /// <summary>The physics phase of each game frame alone.</summary>
    private sealed class StepWatch : IFramePhaseObserver
    {
        private long last;

        public List<double> PhysicsMs { get; } = new();

        public void FrameStarted() => last = Stopwatch.GetTimestamp();

        public void PhaseEnded(FramePhase phase)
        {
            if (phase == FramePhase.Physics) PhysicsMs.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
        }
    }
}
