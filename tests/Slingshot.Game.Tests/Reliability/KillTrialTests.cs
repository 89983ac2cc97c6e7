using System.Globalization;
using Slingshot.Engine.Storage;
using Xunit.Abstractions;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// A child process plays the game's saving actions on a real data folder and is killed (SIGKILL) at a
/// random moment: mid-save, between saves, or while it starts and reads what the last kill left. After
/// every kill the folder must open undamaged, with every confirmed action in it and at most the one
/// action that was under way besides. A short run here; SLINGSHOT_KILL_TRIALS=500 for a long one.
/// </summary>
public class KillTrialTests(ITestOutputHelper output)
{
    private const int kLanes = 4;
    private const int kNumPresidents = 45;

    [Fact]
    public void AGameKilledAtRandomPointsOfItsSavesLosesNoConfirmedProgressAndNeverDamagesItsFile()
    {
        var trials = int.TryParse(Environment.GetEnvironmentVariable("SLINGSHOT_KILL_TRIALS"), out var asked) ? asked : 50;
        var seed = int.TryParse(Environment.GetEnvironmentVariable("SLINGSHOT_KILL_SEED"), out var s) ? s : 21;
        var results = new LaneResult[kLanes];
        Parallel.For(0, kLanes, lane => results[lane] = RunLane(lane, (trials + kLanes - 1 - lane) / kLanes, seed * 1000 + lane));

        var total = results.Sum(r => r.Trials);
        output.WriteLine($"kill trials: {total} (seed {seed}); killed mid-run {results.Sum(r => r.AfterReady)}, " +
                         $"while starting {results.Sum(r => r.WhileStarting)}; confirmed saves {results.Sum(r => r.ConfirmedSaves)}");
        Assert.Equal(trials, total);
    }

    private sealed record LaneResult(int Trials, int AfterReady, int WhileStarting, int ConfirmedSaves);

    private static LaneResult RunLane(int pLane, int pTrials, int pSeed)
    {
        var random = new Random(pSeed);
        var folder = Path.Combine(Path.GetTempPath(), "slingshot-kill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var known = Read(folder);
            int afterReady = 0, whileStarting = 0, confirmed = 0;
            for (var trial = 0; trial < pTrials; trial++)
            {
                using var child = ChildProcess.Child("play", folder, random.Next().ToString(CultureInfo.InvariantCulture));
                // One kill in eight lands while the child starts: reading, recovering, cleaning up.
                var starting = random.Next(8) == 0;
                if (starting)
                {
                    Thread.Sleep(random.Next(50, 400));
                    whileStarting++;
                }
                else
                {
                    Assert.True(child.WaitFor("ready", TimeSpan.FromSeconds(30)), $"lane {pLane} trial {trial}: the child did not start\n{string.Join('\n', child.Errors)}");
                    Thread.Sleep(random.Next(1, 60));
                    afterReady++;
                }
                child.Kill();

                var lastEarned = child.Lines.LastOrDefault(l => l.StartsWith("earned ", StringComparison.Ordinal));
                var lastMusic = child.Lines.LastOrDefault(l => l.StartsWith("music ", StringComparison.Ordinal));
                confirmed += child.Lines.Count(l => l.StartsWith("earned ", StringComparison.Ordinal) || l.StartsWith("music ", StringComparison.Ordinal));
                var mustHold = lastEarned is null ? known.Total : int.Parse(lastEarned[7..], CultureInfo.InvariantCulture);
                var music = lastMusic?[6..] ?? known.Music;

                var now = Read(folder);
                var where = $"lane {pLane} trial {trial}";
                Assert.Null(now.DamagedCopy);
                Assert.True(now.Total == mustHold || now.Total == mustHold + 1, $"{where}: {now.Total} presidents on disk, {mustHold} confirmed");
                // The action under way was either one more president or a switch of the music, never both.
                Assert.True(now.Music == music || now.Total == mustHold, $"{where}: music {now.Music} and a president more, {music} confirmed");
                known = now;
            }
            return new LaneResult(pTrials, afterReady, whileStarting, confirmed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed record Snapshot(int Total, string Music, string? DamagedCopy);

    /// <summary>What the folder holds, read the way the game reads it at its next start.</summary>
    private static Snapshot Read(string pFolder)
    {
        var store = FileKeyValueStore.Open(pFolder, _ => { });
        var list = store.GetString("P1-PresidentsAchieved").Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(list.Length, list.Distinct().Count());
        var cycles = int.TryParse(store.GetString("P1-AllPresidentsCompletedCount"), out var c) ? c : 0;
        var music = store.GetString("MusicOn") == "NO" ? "NO" : "YES";
        return new Snapshot(list.Length + cycles * kNumPresidents, music, store.DamagedCopyPath);
    }
}
