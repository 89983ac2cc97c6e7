/*
 * Exercises the saved player profiles through a DataHost, which wires the data services to an
 * in-memory store. Each test builds its own host, so nothing carries over between tests. Most
 * choose a profile first, because names, scores, stars and flags are kept per profile under keys
 * such as "P1-NumStars". The tests of restarts and damaged values pass in a store of their own,
 * which lets them keep it beyond one host or fill it before the services read it.
 */
namespace Slingshot.Game.Tests.Data;

public class PlayerDataTests
{
    [Fact]
    public void AFreshInstallHasItsDefaults()
    {
        using var host = new DataHost();
        var p = host.Players;
        // -1 stands for no profile chosen. Profile 0, the guest, counts as created without any
        // write, while 1 to 5 do not.
        Assert.Equal(-1, p.GetCurrentProfile());
        Assert.True(p.GetMusic() && p.GetSound());
        Assert.True(p.ProfileCreated(0));
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(p.ProfileCreated(n)));
        Assert.Equal("PLAYER 3", p.NameFromProfileNumber(3));
        // The reads below are for profile 2, to which nothing has been written, so they show the
        // defaults: twenty X marks for the question choices and -1 for a score not yet set.
        p.SetCurrentProfile(2);
        Assert.Equal(new string('X', 20), p.GetQuestionChoices());
        Assert.All(Enumerable.Range(1, 3), d => Assert.Equal(-1, p.HighScoreOrderUp(d)));
        Assert.All(Enumerable.Range(1, 3), d => Assert.Equal(-1, p.HighScoreTapIt(d)));
        Assert.Equal(0, p.GetNumStars());
        Assert.True(p.ShowInstructionsAlienGame() && p.ShowInstructionsTapIt() && p.ShowInstructionsOrderUp());
    }

    [Fact]
    public void EarningAfterAFullCycleStartsTheNextOne()
    {
        using var host = new DataHost();
        var p = host.Players;
        p.SetCurrentProfile(1);
        // The list leaves out 24, so this earns 45 presidents and fills the cycle. The completed
        // count stays 0 until one more is earned.
        foreach (var id in p.PresidentIDs(false).Split(',')) p.SetPresidentAchieved(int.Parse(id));
        Assert.Equal(45, p.NumPresidentsAchieved());
        Assert.Equal(0, p.AllPresidentsCompletedCount());
        // Earning 7 on a full list counts the cycle and starts a new list holding only 7. The
        // total is 45 + 1 = 46, and the terms come to 47 because 22 in the finished cycle counts
        // twice.
        p.SetPresidentAchieved(7);
        Assert.Equal(1, p.AllPresidentsCompletedCount());
        Assert.Equal("7", p.PresidentsAchieved());
        Assert.Equal(46, p.NumPresidentsAchievedTotal());
        Assert.Equal(47, p.NumPresidentTermsAchievedTotal());
    }

    [Fact]
    public void TheTwoTermPresidentCountsTwoTermsTowardTheBonusGames()
    {
        using var host = new DataHost();
        var p = host.Players;
        p.SetCurrentProfile(1);
        // Thirteen presidents including 22 make 14 terms, one short of the 15 that the tap-it game
        // needs.
        foreach (var id in new[] { 22, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }) p.SetPresidentAchieved(id);
        Assert.Equal(13, p.NumPresidentsAchieved());
        Assert.Equal(1, p.PresidentsNeededForTapIt());
        // Now 14 presidents make 15 terms. Tap-it needs no more, and order-up needs another 15, so
        // its threshold is 30.
        p.SetPresidentAchieved(13);
        Assert.Equal(15, p.NumPresidentTermsAchievedTotal());
        Assert.Equal(0, p.PresidentsNeededForTapIt());
        Assert.Equal(15, p.PresidentsNeededForOrderUp());
        var before = p.PresidentsAchieved();
        // Earning a president already on an unfinished list changes nothing.
        p.SetPresidentAchieved(13);
        Assert.Equal(before, p.PresidentsAchieved());
    }

    [Fact]
    public void HighScoresNeedAStrictlyBetterScore()
    {
        using var host = new DataHost();
        var p = host.Players;
        p.SetCurrentProfile(1);
        // In order-up a lower score is better: 80 beats 90, and an equal 90 is refused. Scores are
        // kept per level, so level 1 still reads -1.
        Assert.True(p.SubmitScoreOrderUp(90, 2));
        Assert.False(p.SubmitScoreOrderUp(90, 2));
        Assert.True(p.SubmitScoreOrderUp(80, 2));
        Assert.Equal(80, p.HighScoreOrderUp(2));
        Assert.Equal(-1, p.HighScoreOrderUp(1));
        // Tap-it runs the other way, and a higher score is better.
        Assert.True(p.SubmitScoreTapIt(10, 3));
        Assert.False(p.SubmitScoreTapIt(9, 3));
        Assert.True(p.SubmitScoreTapIt(11, 3));
        Assert.Equal(11, p.HighScoreTapIt(3));
    }

    [Fact]
    public void ShowOnceFlagsAnswerNoOnceAndAgainAfterClearing()
    {
        using var host = new DataHost();
        var p = host.Players;
        p.SetCurrentProfile(4);
        // These writes move the profile away from its defaults, so that the checks after
        // ClearProfile show that the values were really reset.
        p.SetPlayerName("Ada");
        p.DontShowInstructionsTapIt();
        p.SetQuestionChoices("XX                  ");
        foreach (var key in new[] { "Tutorial3", "Power50" })
        {
            // The call answers with the flag's old state and sets it in the same step, so the
            // first call gives false and the second true. PlayerSet behaves the same way below.
            Assert.False(p.CheckThenSet(key));
            Assert.True(p.CheckThenSet(key));
        }
        Assert.False(p.PlayerSet("UnlockedTapIt"));
        Assert.True(p.PlayerSet("UnlockedTapIt"));
        Assert.True(p.ProfileCreated(4));

        p.ClearProfile(4);
        Assert.False(p.CheckThenSet("Tutorial3"));
        Assert.False(p.CheckThenSet("Power50"));
        Assert.False(p.PlayerSet("UnlockedTapIt"));
        Assert.False(p.ProfileCreated(4));
        Assert.True(p.ShowInstructionsTapIt());
        Assert.Equal(new string('X', 20), p.GetQuestionChoices());
    }

    [Fact]
    public void TheGuestHasAFixedNameAndNoAvatar()
    {
        using var host = new DataHost();
        var p = host.Players;
        // For profile 0 the setters have no visible effect: the name still reads GUEST and the
        // avatar 0. Profile 1 keeps its 81, and profile 2 is not touched by it.
        p.SetCurrentProfile(0);
        p.SetPlayerName("Someone");
        p.SetPlayerPresident(16);
        Assert.Equal("GUEST", p.NameFromProfileNumber(0));
        Assert.Equal("0", p.PresidentFromProfileNumber(0));
        p.SetCurrentProfile(1);
        p.SetPlayerPresident(81);
        Assert.Equal("81", p.PresidentFromProfileNumber(1));
        Assert.Equal("0", p.PresidentFromProfileNumber(2));
    }

    [Fact]
    public void PresidentIDsLeaveOutTwentyFourUnlessAllAreAsked()
    {
        using var host = new DataHost();
        // ID 24 is the second term of president 22, so it adds an entry only when all IDs are
        // asked for.
        Assert.Equal(45, host.Players.PresidentIDs(false).Split(',').Length);
        Assert.DoesNotContain("24", host.Players.PresidentIDs(false).Split(','));
        Assert.Equal(46, host.Players.PresidentIDs(true).Split(',').Length);
    }

    [Fact]
    public void WithoutAProfileTheKeysCarryTheMinusOnePrefix()
    {
        using var host = new DataHost();
        // No profile was chosen, so the current number is still -1, and the key is built from it
        // like from any other: "P" + "-1" + "-NumStars".
        host.Players.SetNumStars(3);
        Assert.Equal("3", host.Store.GetString("P-1-NumStars"));
    }

    [Fact]
    public void EveryWriteIsCommittedAndSurvivesARestart()
    {
        var store = new MemoryStore();
        using (var host = new DataHost(store: store))
        {
            var p = host.Players;
            p.SetCurrentProfile(3);
            p.SetPlayerName("Grace");
            p.SetPlayerPresident(80);
            p.SetPresidentAchieved(22);
            p.SetNumStars(2);
            p.SetMusic(false);
            p.DontShowInstructionsAlienGame();
            p.SubmitScoreTapIt(12, 1);
            // Checked while the host is still alive, so the saving must come from the setters
            // themselves and not from disposing the host.
            Assert.True(store.AllCommitted);
        }
        // Restarted copies only committed values. No profile is chosen here, so the reads below
        // also depend on the current profile 3 having been saved.
        using var after = new DataHost(store: store.Restarted());
        var q = after.Players;
        Assert.Equal(3, q.GetCurrentProfile());
        Assert.Equal(("Grace", "80", "22", 2), (q.NameFromProfileNumber(3), q.PresidentFromProfileNumber(3), q.PresidentsAchieved(), q.GetNumStars()));
        Assert.False(q.GetMusic());
        Assert.True(q.GetSound());
        Assert.False(q.ShowInstructionsAlienGame());
        Assert.Equal(12, q.HighScoreTapIt(1));
    }

    /// <summary>
    /// 99999 is a well-formed number and is still refused, so the value's range is checked as well
    /// as its form. A high score falls back to -1, which means no score, and not to 0.
    /// </summary>
    [Theory]
    [InlineData("P1-NumStars", "lots", 0)]
    [InlineData("P1-NumStars", "2.5", 0)]
    [InlineData("P1-AllPresidentsCompletedCount", "99999", 0)]
    [InlineData("P1-HighScoreTapIt-2", "12abc", -1)]
    public void ADamagedNumberReadsAsItsDefaultAndIsLogged(string key, string value, int expected)
    {
        var store = new MemoryStore();
        // Makes profile 1 current when the host starts, so that the getters read the "P1-" keys.
        store.SetString("CurrentProfile", "1");
        store.SetString(key, value);
        using var host = new DataHost(store: store);
        var read = key switch
        {
            "P1-NumStars" => host.Players.GetNumStars(),
            "P1-AllPresidentsCompletedCount" => host.Players.AllPresidentsCompletedCount(),
            _ => host.Players.HighScoreTapIt(2),
        };
        Assert.Equal(expected, read);
        Assert.Contains(host.Log, line => line.Contains(key) && line.Contains(value));
    }

    /// <summary>
    /// 9 and -7 parse as numbers but name no profile, so they are treated like text that cannot be
    /// read.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("9")]
    [InlineData("-7")]
    public void ADamagedCurrentProfileMeansNoneChosen(string value)
    {
        var store = new MemoryStore();
        store.SetString("CurrentProfile", value);
        using var host = new DataHost(store: store);
        Assert.Equal(-1, host.Players.GetCurrentProfile());
        Assert.NotEmpty(host.Log);
    }
}
