using System.Globalization;
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Reliability.Child;

/// <summary>
/// Plays the game's saving actions through Main's commands, as the screens send them, on the real
/// store in a data folder, as fast as it can. After each action has returned (its save confirmed) it
/// prints what the folder must hold from then on, so the test that kills it knows what a kill may
/// not lose: "earned T" (presidents achieved in total of player 1) and "music YES|NO".
/// </summary>
public static class SavingPlayer
{
    public const int BusyExitCode = 3;
    private const int kPlayer = 1;

    public static int Hold(string folder)
    {
        if (DataFolderLock.TryAcquire(folder, out var held, out var problem) != DataFolderLockState.Acquired)
        {
            Console.Error.WriteLine("not locked: " + problem);
            return BusyExitCode;
        }
        using (held)
        {
            Console.WriteLine("locked");
            Thread.Sleep(Timeout.Infinite);
        }
        return 0;
    }

    public static int Play(string folder, int seed)
    {
        if (DataFolderLock.TryAcquire(folder, out var held, out var problem) != DataFolderLockState.Acquired)
        {
            Console.Error.WriteLine("not locked: " + problem);
            return BusyExitCode;
        }
        using (held)
        {
            var random = new Random(seed);
            // No pictures or sounds: the services and the store are what is tried here.
            var engine = new GameEngine(new HeadlessBackend(), new EngineOptions { Seed = seed, AssetsRoot = Path.Combine(folder, "no-assets") });
            var store = FileKeyValueStore.Open(folder, engine.Log.Write);
            var (main, _) = GameApp.Boot(engine, new ManualClock(new DateTime(2025, 1, 1)), store);
            engine.RunFrames(2);
            if (main.Command(Commands.ProfileCreated, Text(kPlayer)) != Commands.Yes) main.Command(Commands.CreateProfile, Text(kPlayer), "Trial", "16");
            else main.Command(Commands.SetCurrentProfile, Text(kPlayer));
            Console.WriteLine("ready");
            while (true)
            {
                if (random.Next(8) == 0)
                {
                    var music = main.Command(Commands.GetMusic) == Commands.Yes ? Commands.No : Commands.Yes;
                    main.Command(Commands.SetMusic, music);
                    Console.WriteLine("music " + music);
                }
                else
                {
                    main.Command(Commands.SetPresidentAchieved, Text(Unearned(main, random)));
                    Console.WriteLine("earned " + main.Command(Commands.NumPresidentsAchievedTotal));
                }
            }
        }
    }

    /// <summary>A president not in the current cycle yet (any, once the cycle is full), so every earning counts.</summary>
    private static int Unearned(Main main, Random random)
    {
        var earned = main.Command(Commands.PresidentsAchieved).Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var open = Enumerable.Range(1, 46).Where(id => id != 24 && !earned.Contains(Text(id))).ToList();
        return open.Count > 0 ? open[random.Next(open.Count)] : random.Next(1, 24);
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
