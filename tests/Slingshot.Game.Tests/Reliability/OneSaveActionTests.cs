using Slingshot.Game.Tests.Data;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// An action that changes several keys reaches the disk in one save, so a kill between two saves can
/// never leave a state the game cannot otherwise reach; and a save that fails is told, kept and tried again.
/// </summary>
public class OneSaveActionTests
{
    [Fact]
    public void ThePresidentThatCompletesACycleIsSavedWithTheNewCycleInOneSave()
    {
        using var host = new DataHost();
        var p = host.Players;
        p.SetCurrentProfile(1);
        foreach (var id in p.PresidentIDs(false).Split(',')) p.SetPresidentAchieved(int.Parse(id));
        var saves = host.Store.Saves;

        p.SetPresidentAchieved(7);

        Assert.Equal(saves + 1, host.Store.Saves);
        Assert.True(host.Store.AllCommitted);
        var restarted = new DataHost(store: host.Store.Restarted());
        restarted.Players.SetCurrentProfile(1);
        Assert.Equal(46, restarted.Players.NumPresidentsAchievedTotal());
        Assert.Equal("7", restarted.Players.PresidentsAchieved());
    }

    [Fact]
    public void ANewPlayerIsMadeCurrentNamedAndGivenAnAvatarInOneSave()
    {
        using var host = new DataHost();
        var saves = host.Store.Saves;

        host.Players.CreateProfile(3, "Ann", 16);

        Assert.Equal(saves + 1, host.Store.Saves);
        var restarted = new DataHost(store: host.Store.Restarted()).Players;
        Assert.Equal(3, restarted.GetCurrentProfile());
        Assert.Equal("Ann", restarted.NameFromProfileNumber(3));
        Assert.Equal("16", restarted.PresidentFromProfileNumber(3));
    }

    [Fact]
    public void AFailedSaveIsReportedKeptInMemoryAndTriedAgainUntilItWorks()
    {
        using var host = new DataHost();
        var p = host.Players;
        host.Store.Failing = true;

        p.SetMusic(false);
        Assert.True(p.SaveFailing);
        Assert.False(p.GetMusic());
        var tries = host.Store.Saves;
        host.Step(0.1f, 60);
        Assert.True(p.SaveFailing);
        Assert.True(host.Store.Saves > tries, "no second try");

        // Room on the disk again: the next retry commits without any new action.
        host.Store.Failing = false;
        host.Step(0.1f, 60);
        Assert.False(p.SaveFailing);
        Assert.Equal("NO", host.Store.Restarted().GetString("MusicOn"));
    }
}
