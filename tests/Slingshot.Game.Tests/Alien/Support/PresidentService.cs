using Slingshot.Engine.Platform;
using Slingshot.Game.Data;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Games.Alien.Support;

/// <summary>
/// The real president table behind the interface Main builds its services through (the shipped
/// Main has no data services yet). The table is its child and asks its store questions through it.
/// </summary>
public sealed class PresidentService : BixObject, IPresidentData
{
    public IClock Clock { get; set; } = new ManualClock(new DateTime(2024, 3, 4));
    public PresidentData? Table { get; private set; }

    public void Set(BixObject pParent, int pVersionMajor, int pVersionMinor)
    {
        Parent = pParent;
        Table = Create<PresidentData>("Main: President Data: table");
        Table.Set(this, pVersionMajor, pVersionMinor, Clock);
        AddChild(Table, 0, true);
    }

    public string GetData(int pPresident, string pKey) => Table!.GetData(pPresident, pKey);
    public int RandomPresident(string pExclude) => Table!.RandomPresident(pExclude);
    public string EventsDuringPresident(int pPresidentID) => Table!.EventsDuringPresident(pPresidentID);
    public int NumPresidents => Table!.kNumPresidents;
    public int HighestPresidentID => Table!.HighestPresidentID();
}
