using Slingshot.Engine.Platform;
using Slingshot.Game.Data;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Data;

/// <summary>
/// The three data services wired as the root controller wires them, with "GetKey" and "SetKey"
/// routed to the profiles, on a seeded random source, a fixed clock and an in-memory store.
/// </summary>
public sealed class DataHost : IDisposable
{
    public static readonly DateTime Today = new(2026, 12, 23, 10, 0, 0);

    private readonly NodeScene scene;

    public DataHost(int seed = 1, MemoryStore? store = null)
    {
        scene = new NodeScene(seed: seed);
        Store = store ?? new MemoryStore();
        Root = scene.Node<Router>("Main");
        Presidents = scene.Node<PresidentData>("Main: President Data");
        Presidents.Set(Root, 3, 1, new ManualClock(Today));
        Root.AddChild(Presidents, 0, true);
        Players = scene.Node<PlayerData>("Main: PlayerData");
        Players.Set(Presidents, Store);
        Root.AddChild(Players, 0, true);
        Root.Players = Players;
        Questions = scene.Node<Questions>("Main: Questions");
        Questions.Set(Root, Presidents, Presidents.kNumPresidents);
        Root.AddChild(Questions, 0, true);
        Questions.SetQuestionTypes(Players.GetQuestionChoices());
    }

    public MemoryStore Store { get; }
    public Router Root { get; }
    public PresidentData Presidents { get; }
    public PlayerData Players { get; }
    public Questions Questions { get; }
    public List<string> Log => scene.Log;

    /// <summary>Runs whole engine frames of dt seconds, so the services tick.</summary>
    public void Step(float dt, int frames = 1) => scene.Step(dt, frames);

    public void Dispose() => scene.Dispose();

    /// <summary>Answers the store commands the way the root controller does.</summary>
    public sealed class Router : BixObject
    {
        public PlayerData? Players;

        public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
        {
            switch (pCommand)
            {
                case Commands.GetKey:
                    return Players?.GetKey(pParam1) ?? "";
                case Commands.SetKey:
                    Players?.SetKey(pParam1, pParam2, true);
                    return "";
                default:
                    return "";
            }
        }
    }
}
