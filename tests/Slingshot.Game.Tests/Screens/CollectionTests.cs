/*
 * Drives the president collection page and the flashcards through a booted game harness, and
 * checks what they hold, say and draw. A test that needs the game boots its own, usually gives
 * player 1 some earned president ids, opens a screen, lets game time run, then taps, presses or
 * drags and reads the screen's fields, the drawn boxes or the log of commands. The player must be
 * set up before the screen opens, and enough time must pass for the animations an assertion
 * depends on. The wording of facts and cards is also checked directly through PresidentFacts,
 * which takes a lookup function and needs no open screen.
 */
using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Screens;

/// <summary>The collection, its bonus buttons, the facts the avatar tells, and the flashcards.</summary>
public class CollectionTests
{
    /// <summary>
    /// Opens the page as if the player came from choosing a profile, which matters because the Play
    /// button's caption depends on the previous screen. The default four seconds leave time for the
    /// portraits to be placed; tests that look only at speech or buttons pass less.
    /// </summary>
    private static MyPresidents OpenCollection(GameHarness pGame, float pSeconds = 4f) =>
        pGame.Open<MyPresidents>(ScreenNames.MyPresidents, ScreenNames.ProfileChoose, pSeconds);

    [Fact]
    public void ANewPlayerIsGreetedWithPlayAndNoPortraitsAndLockedBonusButtons()
    {
        // No ids after the age means no presidents earned, so both locks show their full price of
        // 15 and 30.
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16);
        var screen = OpenCollection(game);
        Assert.Equal("Hello ANN! Thanks for playing!|Tap 'Play' to start earning Presidents!", screen.mcTalkingPresident!.sSpeech);
        Assert.Equal("Play", screen.mcButtonPlayGame!.sButtonText);
        // Caption and value are separate: the button reads "Play" here while its value stays "Play
        // Again", so code that goes by the value sees no difference between the two captions.
        Assert.Equal("Play Again", screen.mcButtonPlayGame.sButtonValue);
        Assert.All(screen.aryPresidents, Assert.Null);
        // With an empty grid the avatar has the middle of the page to itself. Once there are
        // portraits it stands below a quarter of the height, as the grid test checks.
        Assert.Equal(global.Y(50), screen.mcTalkingPresident.CurrY, 1);
        Assert.False(screen.mcButtonTapIt!.IsUnlocked);
        Assert.Equal("Earn 15\nmore presidents", screen.mcButtonTapIt.lblEarn!.sText);
        Assert.Equal("Earn 30\nmore presidents", screen.mcButtonOrderUp!.lblEarn!.sText);
    }

    /// <summary>
    /// The same two presidents are earned in all three cases, so only the screen the player came
    /// from can change the caption. An empty name counts as not coming from a game.
    /// </summary>
    [Theory]
    [InlineData(ScreenNames.ProfileChoose, "Play")]
    [InlineData("", "Play")]
    [InlineData(ScreenNames.AlienGame, "Play Again")]
    public void APlayerWithPresidentsIsOfferedToPlayAgainOnlyRightAfterAGame(string pFrom, string pCaption)
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, 5, 6);
        var screen = game.Open<MyPresidents>(ScreenNames.MyPresidents, pFrom, 1.5f);
        Assert.Equal(pCaption, screen.mcButtonPlayGame!.sButtonText);
        Assert.Equal("Play Again", screen.mcButtonPlayGame.sButtonValue);
    }

    /// <summary>
    /// The cases sit at the edges of the two goals, 15 and 30 terms: 14 terms leave 15 - 14 = 1 and
    /// need the singular "president", while 15 terms reach the first goal and the count moves on to
    /// 30 - 15 = 15 for the second.
    /// </summary>
    [Theory]
    [InlineData(1, "Congratulations! You've earned your first president!", "Earn 14 more presidents to play Heads of State!")]
    [InlineData(14, "Congratulations!  You've earned 14 Presidents!", "Earn 1 more president to play Heads of State!")]
    [InlineData(15, "Congratulations!  You've earned 15 Presidents!", "Earn 15 more presidents to play Executive Order!")]
    [InlineData(29, "Congratulations!  You've earned 29 Presidents!", "Earn 1 more president to play Executive Order!")]
    public void TheGreetingCountsTermsAndNamesTheNextBonusGame(int pTerms, string pFirst, string pSecond)
    {
        using var game = ScreenGame.Boot();
        // 22 would count twice: it earns both terms.
        var earned = Enumerable.Range(1, 45).Where(i => i is not (22 or 24)).Take(pTerms).ToArray();
        // Leaving out 22 and 24 makes ids and terms agree. For 29 terms the ids are 1 to 21, 23
        // and 25 to 31, so the last one earned is 31.
        game.Player(1, "ANN", 16, earned);
        var screen = OpenCollection(game, 1.5f);
        // A speech is one string whose lines are parted by bars. The order is fixed: the
        // congratulation, the next goal, then the last president earned.
        var lines = screen.sStaticSpeech.Split('|');
        Assert.Equal(pFirst, lines[0]);
        Assert.Equal(pSecond, lines[1]);
        Assert.Equal("Last president earned: " + game.Main.Command(Commands.PresidentData, earned[^1].ToString(), "name"), lines[2]);
    }

    [Fact]
    public void TheGridPlacesEachPresidentInItsCellAnd22FillsBothTermsCells()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, 1, 11, 22, 46);
        var screen = OpenCollection(game);
        Assert.True(screen.AllPresidentsDisplayed);
        // Scanning 200 slots, far past the last president, shows that nothing else was filled.
        // Cell 24 is taken although only 22 was earned.
        Assert.Equal(new[] { 1, 11, 22, 24, 46 }, Enumerable.Range(0, 200).Where(i => screen.aryPresidents[i] is not null));
        foreach (var id in new[] { 1, 11, 22, 24, 46 })
        {
            var p = screen.aryPresidents[id]!;
            Assert.Equal(CollectionGrid.CellCentre(id), (p.CurrX, p.CurrY));
            // The depth follows the id, for example 46 lies at 66, so no two portraits share a
            // depth.
            Assert.Equal(id + 20f, p.CurrZ);
            Assert.Equal(p.ScaleToFitBox(global.Conv(96), global.Conv(96)), p.CurrScale, 4);
        }
        // A worked position that does not go through the grid's own formula alone: 46 lies 500
        // units right of and 408 units below the grid's starting point. World y grows upwards,
        // hence the subtraction.
        Assert.Equal((global.X(6) + global.Conv(500), global.Y(88) - global.Conv(408)), CollectionGrid.CellCentre(46));
        Assert.True(screen.mcTalkingPresident!.CurrY < global.Y(25), "the avatar stands under the grid");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    [InlineData(1280, 1024)]
    public void TheAvatarAndItsBubbleKeepClearOfTheButtonsAndTheGrid(int pWidth, int pHeight)
    {
        using var game = ScreenGame.Boot(pWidth, pHeight);
        // Ids 41 to 46 fill the end of the grid, the portraits that are compared with the avatar
        // below; together with the four buttons that makes ten neighbours.
        game.Player(1, "ANN", 16, 1, 2, 3, 41, 42, 43, 44, 45, 46);
        var screen = OpenCollection(game, 10f);
        var avatar = game.DrawnBox(screen.mcTalkingPresident!, pSpritesOnly: true);
        var others = new (string Name, BixObject Node)[]
        {
            ("Heads of State", screen.mcButtonTapIt!), ("Executive Order", screen.mcButtonOrderUp!),
            ("Play Again", screen.mcButtonPlayGame!), ("Main Menu", screen.mcButtonMainMenu!),
        }.Concat(Enumerable.Range(41, 6).Select(id => ("president " + id, (BixObject)screen.aryPresidents[id]!)));
        foreach (var (name, node) in others)
        {
            var b = game.DrawnBox(node, pSpritesOnly: true);
            Assert.False(ScreenGame.Overlap(avatar, b), $"the avatar {avatar} overlaps {name} {b}");
        }
    }

    /// <summary>
    /// Follows a portrait carried over from a game screen: it is left with the main object, taken
    /// by the collection, placed ahead of the others, and only then does the avatar appear.
    /// </summary>
    [Fact]
    public void TheHandedOverPresidentIsPlacedFirstAndTapsWaitUntilItIsInItsCell()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, 3, 9, 30);
        var handed = BixPresident(game, 30, 400, 300);
        // The portrait has to be handed in before the switch, because the collection picks it up
        // while it opens.
        game.Main.PutObject(handed);
        game.Main.NewScreen(ScreenNames.MyPresidents, "next", "Alien Game", "");
        game.Frames(2);
        var screen = Assert.IsType<MyPresidents>(game.Screen);
        Assert.Same(handed, screen.mcPresidentToPlace);
        // The collection has taken the portrait over, so the slot is empty and a later screen
        // cannot pick up the same object again.
        Assert.Null(game.Main.SaveObject);
        // The avatar may not exist yet or may exist unseen; both count as not shown.
        Assert.False(screen.mcTalkingPresident?.CurrVisible ?? false);

        var order = new List<int>();
        // The limit of 400 rounds ends the loop even if the page never finishes placing its
        // portraits.
        for (var i = 0; i < 400 && !screen.AllPresidentsDisplayed; i++)
        {
            game.Frames();
            // Portraits are noted in the order 3, 9, 30 within a frame. If 30 arrived together
            // with 3, the list would start with 3, so a list starting with 30 proves it came in an
            // earlier frame.
            foreach (var id in new[] { 3, 9, 30 })
                if (screen.aryPresidents[id] is not null && !order.Contains(id)) order.Add(id);
        }
        Assert.Equal(new[] { 30, 3, 9 }, order);
        // The very object that was handed over fills the cell, not a second portrait of the same
        // president.
        Assert.Same(handed, screen.aryPresidents[30]);
        // A portrait is entered in the array before it has reached its cell, so its flight needs
        // time to end before the position is compared.
        game.Seconds(1.2f);
        Assert.Equal(CollectionGrid.CellCentre(30).X, handed.CurrX, 1);
        Assert.Null(screen.mcPresidentToPlace);
        Assert.True(screen.mcTalkingPresident!.CurrVisible);
    }

    [Fact]
    public void NeitherTheHandedOverNorTheTappedPresidentCoversThePagesTitle()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, 1, 3, 9, 30);
        // Where the level-completed panel showed it: up where this page has its title.
        var handed = BixPresident(game, 30, global.X(50), global.Y(92));
        game.Main.PutObject(handed);
        game.Main.NewScreen(ScreenNames.MyPresidents, "next", "Alien Game", "");
        game.Seconds(0.7f);
        var screen = Assert.IsType<MyPresidents>(game.Screen);
        // Makes sure the portrait is still waiting at this moment; once it was in its cell, the
        // overlap check below would prove nothing about the waiting place.
        Assert.Same(handed, screen.mcPresidentToPlace);
        // The title is measured once, and this box serves for the waiting portrait, the tapped
        // portrait and the banner alike.
        var title = game.DrawnBox(screen.mcHeader!, true);
        Assert.False(ScreenGame.Overlap(title, game.DrawnBox(handed, true)), "the waiting president is parked on the title");

        // Lets the placing finish, since Washington must be in his cell before he can be tapped.
        game.Seconds(5f);
        var washington = screen.aryPresidents[1]!;
        game.TapOn(washington);
        game.Seconds(0.6f);
        Assert.Same(washington, screen.mcSelectedPresident);
        Assert.False(ScreenGame.Overlap(title, game.DrawnBox(washington, true)), "the tapped president covers the title");
        Assert.False(ScreenGame.Overlap(title, game.DrawnBox(screen.mcSpin!.mcBanner!, true)), "the name banner's sunburst covers the title");
    }

    [Fact]
    public void ALockLeavesTheTilesTitleInSightAndATapOnItSaysHowManyMoreAreNeeded()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, 1, 2);
        var screen = OpenCollection(game);
        var tapIt = screen.mcButtonTapIt!;
        var tile = game.DrawnBox(tapIt.mcButton!, true);
        var veil = game.DrawnBox(tapIt.mcLock!, true);
        var text = game.DrawnBox(tapIt.lblEarn!);
        // Drawn boxes count y downwards from the top of the window, so Top is the larger y and the
        // lower edge as seen. For a tile from 200 to 300 the text must start at 260 or lower and
        // end by 300.
        Assert.True(text.Y >= tile.Y + 0.6f * tile.Height && text.Top <= tile.Top, $"the lock's text {text} is not in the band low on the tile {tile}");
        Assert.True(veil.Width > 0);

        game.Tap(tapIt.CurrX, tapIt.CurrY);
        // Two presidents are earned, so 15 - 2 = 13 are missing.
        Assert.StartsWith("Earn 13 more presidents to play Heads of State!", screen.mcTalkingPresident!.sSpeech);
        // The tap puts the lock's message in front of the avatar's speech. If the greeting's own
        // line about the same goal stayed in as well, the distinct lines would be fewer than all
        // lines.
        Assert.Equal(screen.mcTalkingPresident.sSpeech.Split('|').Distinct().Count(), screen.mcTalkingPresident.sSpeech.Split('|').Length);
    }

    /// <summary>
    /// Builds a portrait directly in the scene, outside the collection's own loading, at a chosen
    /// spot. It stands for the one a game screen leaves behind; the caller passes it on with
    /// PutObject.
    /// </summary>
    private static President BixPresident(GameHarness pGame, int pID, float pX, float pY)
    {
        var p = Slingshot.Game.Framework.BixObject.Create<President>(pGame.Engine.Scene, "Handed over");
        p.Set(pGame.Main, pID, false);
        p.SetXY(pX, pY);
        return p;
    }

    [Fact]
    public void ATapSelectsAPortraitTheAvatarTellsItsFactsAndABannerTapReturnsIt()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, 2, 22);
        var screen = OpenCollection(game);
        // Only 22 was earned, yet the tap goes to the portrait in cell 24: the facts must cover
        // both terms whichever of the two cells is tapped.
        var p = screen.aryPresidents[24]!;
        // Next to a portrait, outside its box: nothing.
        game.Tap(p.CurrX + p.CurrWidth() * 0.55f, p.CurrY);
        // The portrait's position is its centre, so its edge lies at 0.5 of the width; the tap at
        // 0.55 misses by a twentieth of the width.
        Assert.False(screen.PresidentSelected);

        game.Tap(p.CurrX, p.CurrY);
        Assert.True(screen.PresidentSelected);
        game.Seconds(0.6f);
        Assert.Equal(screen.mcSpin!.Destination, (p.CurrX, p.CurrY));
        Assert.Equal("Grover Cleveland", screen.lblPresidentName!.sText);
        Assert.Equal(new[]
        {
            "This is Grover Cleveland.", "He was the 22nd and 24th president.", "He took office on\n3/4/1885 and 3/4/1893.",
            "Political party: Democratic.", "Vice Presidents: Thomas A. Hendricks and Adlai E. Stevenson.",
        }, screen.mcTalkingPresident!.sSpeech.Split('|'));

        // A tap elsewhere on the page must not put the portrait back; the name banner does that.
        game.Tap(global.X(10), global.Y(40));
        Assert.True(screen.PresidentSelected);
        game.Tap(screen.BannerX, screen.BannerY);
        // The selection ends only when the portrait is back in its cell, and the greeting then
        // replaces the facts.
        game.Seconds(1.1f);
        Assert.False(screen.PresidentSelected);
        Assert.Equal(CollectionGrid.CellCentre(24), (p.CurrX, p.CurrY));
        Assert.StartsWith("Congratulations!", screen.mcTalkingPresident.sSpeech);
        Assert.Contains("sound|Putdown|.8", game.Commands);
    }

    /// <summary>
    /// The lines have fixed places: 1 is the number, 3 the party, 4 the vice presidents. With no
    /// vice president the last line is left out altogether, so id 10 gives four lines instead of an
    /// empty fifth.
    /// </summary>
    [Theory]
    [InlineData(1, "He was the 1st president.", "Political party: No party.", "Vice President: John Adams.")]
    [InlineData(6, "He was the 6th president.", "Political parties: Democratic-Republican and National Republican.", "Vice President: John C. Calhoun.")]
    [InlineData(10, "He was the 10th president.", "Political parties: Whig and No party.", null)]
    [InlineData(45, "He is the 45th and 47th president.", "Political party: Republican.", "Vice Presidents: Mike Pence and JD Vance.")]
    [InlineData(46, "He was the 46th president.", "Political party: Democratic.", "Vice President: Kamala Harris.")]
    public void TheFactsTellOrdinalsPartiesAndVicePresidentsAndIsOnlyForAServingPresident(int pID, string pNumber, string pParty, string? pVice)
    {
        using var game = ScreenGame.Boot();
        var lines = PresidentFacts.SpokenFacts(key => game.Main.Command(Commands.PresidentData, pID.ToString(), key));
        Assert.Equal(pNumber, lines[1]);
        Assert.Equal(pParty, lines[3]);
        if (pVice is null) Assert.Equal(4, lines.Count);
        else Assert.Equal(pVice, lines[4]);
    }

    [Fact]
    public void ACompletedCollectionCelebratesWithABannerAndTenFireworksOnceThenFive()
    {
        using var game = ScreenGame.Boot();
        // Id 24 is left out because 22 fills that cell too, and the collection still has to count
        // as complete.
        game.Player(1, "ANN", 16, Enumerable.Range(1, 46).Where(i => i != 24).ToArray());
        var screen = OpenCollection(game, 0.3f);
        Assert.Equal("ALL PRESIDENTS COMPLETED!", screen.lblAllPresidentsCompleted!.sText);
        // A target leaves the queue when it starts, so the running one is added to those waiting:
        // nine queued and one under way make ten.
        Assert.Equal(10, screen.mcHeader!.aryTargetQueue!.Count(t => t.StartsWith("Fireworks,")) + (screen.mcHeader.CurrentTargetName == "Fireworks" ? 1 : 0));
        game.Seconds(12);
        Assert.Null(screen.lblAllPresidentsCompleted);
        Assert.False(screen.bStopStarSingle);

        // A second visit in the same game, which remembers that the celebration was shown: no
        // banner, and half the fireworks.
        screen = OpenCollection(game, 0.3f);
        Assert.Null(screen.lblAllPresidentsCompleted);
        Assert.Equal(5, screen.mcHeader!.aryTargetQueue!.Count(t => t.StartsWith("Fireworks,")) + (screen.mcHeader.CurrentTargetName == "Fireworks" ? 1 : 0));
    }

    /// <summary>
    /// Checks both sides of the limit. At 13 and 14 terms the lock counts down 2 and 1, with the
    /// plural and the singular; at 15 there is no lock text left, so a null is expected.
    /// </summary>
    [Theory]
    [InlineData(14, false, "Earn 1\nmore president")]
    [InlineData(13, false, "Earn 2\nmore presidents")]
    [InlineData(15, true, null)]
    public void TheTapItButtonUnlocksAtFifteenTerms(int pTerms, bool pUnlocked, string? pLock)
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16, Enumerable.Range(1, pTerms).ToArray());
        var screen = OpenCollection(game, 1.5f);
        Assert.Equal(pUnlocked, screen.mcButtonTapIt!.IsUnlocked);
        Assert.Equal(pLock, screen.mcButtonTapIt.lblEarn?.sText);
        Assert.False(screen.mcButtonOrderUp!.IsUnlocked);
    }

    [Fact]
    public void AnUnlockIsAnnouncedWithABallShowerOnTheFirstVisitOnlyAndTheButtonReactsOnTouchDown()
    {
        using var game = ScreenGame.Boot();
        // Thirty presidents pass both goals before the page is ever seen, so one visit has two
        // unlocks to announce and two chimes to play.
        game.Player(1, "ANN", 16, Enumerable.Range(1, 30).ToArray());
        var screen = OpenCollection(game, 1.5f);
        Assert.Contains("You've unlocked the Heads of State! bonus game!", screen.mcTalkingPresident!.sSpeech);
        Assert.Contains("You've unlocked the Executive Order! bonus game!", screen.mcTalkingPresident.sSpeech);
        Assert.Equal(2, game.Commands.Count(c => c == "sound|Chime"));

        // Emptying the log keeps the first visit's chimes out of the check on the second.
        game.Commands.Clear();
        screen = OpenCollection(game, 1.5f);
        Assert.DoesNotContain("You've unlocked", screen.mcTalkingPresident!.sSpeech);
        Assert.DoesNotContain("sound|Chime", game.Commands);

        // The press alone opens the game, before the finger is lifted.
        game.Press(screen.mcButtonTapIt!.CurrX, screen.mcButtonTapIt.CurrY);
        Assert.Contains("sound|ButtonClick", game.Commands);
        Assert.True(screen.bExiting);
        Assert.Equal(ScreenNames.TapIt, game.Main.CurrentScreenName);
    }

    [Fact]
    public void TheBackKeyAndMainMenuButtonLeaveForTheMainMenu()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16);
        var screen = OpenCollection(game);
        game.TapOn(screen.mcButtonMainMenu!);
        Assert.Equal("Main Menu|", game.ScreenRequests().Last());
        Assert.True(screen.bExiting);
        // The button has already made the first page leave, so the back key needs a freshly opened
        // one.
        screen = OpenCollection(game);
        game.Back();
        Assert.Equal("Main Menu|", game.ScreenRequests().Last());
    }

    // ---- Flashcards ----

    [Theory]
    [InlineData(22, 22, "22", "3/4/1885 - 3/4/1889", "Thomas A. Hendricks", "Dedication of the Statue of Liberty")]
    [InlineData(24, 24, "24", "3/4/1893 - 3/4/1897", "Adlai E. Stevenson", "Panic of 1893, Pullman Strike")]
    [InlineData(45, 45, "45", "1/20/2017 - 1/20/2021", "Mike Pence", "Declaration of the COVID-19 pandemic")]
    [InlineData(47, 45, "47", "1/20/2025 - Present", "JD Vance", "None")]
    [InlineData(10, 10, "10", "4/4/1841 - 3/4/1845", "None", null)]
    [InlineData(3, 3, "3", "3/4/1801 - 3/4/1809", "Aaron Burr, George Clinton", null)]
    public void EveryTermHasItsOwnCardAndAnEmptyFieldReadsNone(int pNumber, int pID, string pNumberText, string pDates, string pVice, string? pEvents)
    {
        using var game = ScreenGame.Boot();
        var id = pID.ToString();
        // PresidentFacts reads its data only through this lookup, which is tied to one president
        // id. That is why card 47 is asked for with id 45: the term index picks the second set of
        // dates, vice president and events.
        PresidentFacts.Field data = key => game.Main.Command(Commands.PresidentData, id, key);
        var term = PresidentFacts.TermIndex(pNumber, data).ToString();
        var card = PresidentFacts.CardTexts(pNumber, data, game.Main.Command(Commands.EventsDuringPresident, id, term));
        Assert.Equal(pNumberText, card.Number);
        Assert.Equal(pDates, card.Dates);
        Assert.Equal(pVice, card.VicePresidents);
        // A null in the case means that the events are not checked for that card.
        if (pEvents is not null) Assert.StartsWith(pEvents, card.Events);
    }

    /// <summary>
    /// Uses made-up data to show the separators: a tilde parts facts, quotes and nicknames, a comma
    /// parts parties and a bar parts events. The comma inside a fact stays, and so does a "was"
    /// that is not at its start.
    /// </summary>
    [Fact]
    public void FactsLoseALeadingWasAndTakeACapitalQuotesAreQuotedAndJoined()
    {
        var data = new Dictionary<string, string>
        {
            ["facts"] = "was the first to fly~loved cats, and was kind",
            ["quote"] = "One.~Two.",
            ["number"] = "9",
            ["begindate"] = "1/1/1900",
            ["enddate"] = "1/1/1904",
            ["party"] = "Whig,Free Soil",
            ["nickname"] = "Old A~Old B",
        };
        // Keys missing from the table come back as empty text, like a field with no data.
        var card = PresidentFacts.CardTexts(9, key => data.GetValueOrDefault(key, ""), "War|Peace");
        Assert.Equal("The first to fly * Loved cats, and was kind", card.Facts);
        Assert.Equal("\"One.\" \u25AA \"Two.\"", card.Quotes);
        Assert.Equal("Whig, Free Soil", card.Party);
        Assert.Equal("Old A, Old B", card.Nicknames);
        Assert.Equal("War, Peace", card.Events);
    }

    [Fact]
    public void PrevAndNextWrapAroundAndCard24ShowsThePortraitOf22()
    {
        using var game = ScreenGame.Boot();
        var screen = game.Open<Flashcards>(ScreenNames.Flashcards, pSeconds: 1.5f);
        Assert.True(screen.bScreenLoaded);
        Assert.Equal("George Washington", screen.lblPresidentName!.sText);
        // The last card is the latest term: the second term of the president of 45, with his portrait.
        game.TapOn(screen.mcButtonPrev!);
        Assert.Equal(47, screen.CurrentPresidentIndex);
        Assert.Equal("47", screen.lblNumber!.sText);
        Assert.Equal(45, screen.mcPresident!.PresidentID);
        game.TapOn(screen.mcButtonPrev!);
        Assert.Equal("Joseph R. Biden Jr.", screen.lblPresidentName.sText);
        game.TapOn(screen.mcButtonNext!);
        // Two steps from card 46 go by way of 47 and wrap round to 1.
        game.TapOn(screen.mcButtonNext!);
        Assert.Equal(1, screen.CurrentPresidentIndex);

        // For the flashcards the second argument is the number of the card to open. The number
        // shown stays 24 while the portrait is the one of id 22.
        screen = game.Open<Flashcards>(ScreenNames.Flashcards, "24", 1.5f);
        Assert.Equal("24", screen.lblNumber!.sText);
        Assert.Equal("Grover Cleveland", screen.lblPresidentName!.sText);
        Assert.Equal(22, screen.mcPresident!.PresidentID);
        game.Back();
        Assert.Equal("Main Menu|", game.ScreenRequests().Last());
    }

    [Fact]
    public void ALongEventsTextPagesThreeLinesAtATimeSixSecondsAPage()
    {
        using var game = ScreenGame.Boot();
        var screen = game.Open<Flashcards>(ScreenNames.Flashcards, pSeconds: 1.5f);
        // The first card's own events fit on one page, so no paging runs until the test starts it.
        Assert.False(screen.bProcessingEvents);
        // Five lines of 76 characters at most.
        var events = string.Join(", ", Enumerable.Range(1, 20).Select(i => "Event number " + i));
        var lines = SuperGlobal.SplitLine(events, 76).Split('\n');
        Assert.Equal(5, lines.Length);
        screen.StartEventsPaging(events);
        // Five lines are cut after the third, which gives a page of three and a page of two.
        Assert.Equal(new[] { string.Join("\n", lines.Take(3)), string.Join("\n", lines.Skip(3)) }, screen.aryEvents);
        Assert.Equal(screen.aryEvents[0], screen.lblEvents!.sText);
        // The first page must still stand at 4.9 seconds and be gone at 5.1. Six seconds later, at
        // 11.1, the two pages have come round to the first again.
        game.Seconds(4.9f);
        Assert.Equal(screen.aryEvents[0], screen.lblEvents.sText);
        game.Seconds(0.2f);
        Assert.Equal(screen.aryEvents[1], screen.lblEvents.sText);
        game.Seconds(6f);
        Assert.Equal(screen.aryEvents[0], screen.lblEvents.sText);
        // A new card stops the paging of the old one.
        game.TapOn(screen.mcButtonNext!);
        Assert.Equal(2, screen.CurrentPresidentIndex);
        Assert.False(screen.bProcessingEvents);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    public void TheNumberStaysInsideItsBadgeAndThreeLinesOfFactsClearTheCardsRim(int pWidth, int pHeight)
    {
        using var game = ScreenGame.Boot(pWidth, pHeight);
        var screen = game.Open<Flashcards>(ScreenNames.Flashcards, "45", 1.5f);
        Assert.Equal(3, screen.lblFacts!.NumLines());
        var card = game.DrawnBox(screen.mcFlashcard!, pSpritesOnly: true);
        // Window pixels for one pixel of the card's art, which is 960 wide. A card drawn 480 wide
        // gives 0.5, and the badge's radius of 44 becomes 22.
        var s = card.Width / 960;
        // The card's art: the badge's cream disc of radius 44 around (113, 78), the red rim 546 down.
        var (cx, cy, r) = (card.X + 113 * s, card.Y + 78 * s, 44 * s);
        // Single also fails when the label's text is drawn twice or not at all.
        var number = game.Draw.Texts.Single(t => t.Object.Parent == screen.lblNumber!.Owner).WindowBounds;
        // A disc has no hollows, so the number's rectangle lies inside it when its four corners
        // do. The 4 * s keeps the corners four card pixels short of the edge.
        foreach (var (x, y) in new[] { (number.X, number.Y), (number.Right, number.Y), (number.X, number.Top), (number.Right, number.Top) })
            Assert.True(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) <= r - 4 * s, $"the number {number} reaches the badge's rim ({cx}, {cy}, r {r})");
        var facts = game.Draw.Texts.Single(t => t.Object.Parent == screen.lblFacts.Owner).WindowBounds;
        Assert.True(facts.Top <= card.Y + (546 - 6) * s, $"the facts {facts} come within 6 card pixels of the rim at {card.Y + 546 * s}");
    }

    [Fact]
    public void NoSectionOfAnyCardShowsMoreThanThreeLinesAndLongFactsPage()
    {
        using var game = ScreenGame.Boot();
        var screen = game.Open<Flashcards>(ScreenNames.Flashcards, pSeconds: 1.5f);
        for (var card = 1; card <= 47; card++)
        {
            foreach (var label in new[] { screen.lblEvents!, screen.lblQuotes!, screen.lblFacts! })
                Assert.True(label.NumLines() <= 3, $"card {card}, {label.name}: {label.NumLines()} lines");
            game.TapOn(screen.mcButtonNext!);
        }

        // Washington's facts wrap to more than three lines: they take turns in pages of whole facts, six seconds a page.
        Assert.Equal(1, screen.CurrentPresidentIndex);
        var pages = screen.aryPagers[8]!.Pages;
        Assert.True(pages.Length >= 2);
        Assert.StartsWith("The first president of the United States", screen.lblFacts!.sText);
        Assert.All(pages, p => Assert.True(p.Split('\n').Length <= 3));
        // A fact starts with a capital, so a page that starts with one has not been cut in the
        // middle of a fact.
        Assert.All(pages.Skip(1), p => Assert.Matches("^[A-Z]", p));
        game.Seconds(5.1f);
        Assert.Equal(pages[1], screen.lblFacts.sText);
        // The second page is already showing, so n pages need n - 2 more turns to reach the last:
        // one turn of six seconds for three pages, none for two.
        game.Seconds(6f * (pages.Length - 2));
        // The wrapping may break the line between the two words, so line breaks are read as
        // spaces.
        Assert.EndsWith("Mount Rushmore", screen.lblFacts.sText.Replace("\n", " "));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1024, 1600)]
    [InlineData(2560, 1080)]
    public void EveryFieldOfEveryCardFitsTheRoomTheCardGivesIt(int pWidth, int pHeight)
    {
        using var game = ScreenGame.Boot(pWidth, pHeight);
        var screen = game.Open<Flashcards>(ScreenNames.Flashcards, pSeconds: 1.5f);
        // Misfits are gathered over all cards and reported together, so one run shows the full
        // extent of a layout change.
        var failures = new List<string>();
        for (var card = 1; card <= screen.aryCards.Count; card++)
        {
            // The labels change with the card, but the drawn texts are those of the last frame, so
            // a frame has to run before they are read.
            game.Frames();
            for (var i = 0; i < screen.aryLabels.Length; i++)
            {
                var label = screen.aryLabels[i]!;
                var item = game.Draw.Texts.Single(t => t.Object.Parent == label.Owner);
                // The label's wrapped text and the text that was drawn differ when the drawing had
                // to shorten it.
                if (item.Text != label.sTextFixed) failures.Add($"card {screen.CurrentPresidentIndex}, field {i} cut: \"{item.Text}\"");
                var drawn = item.WindowBounds;
                var room = screen.FieldBox(i);
                var (x, top) = game.ToScreen(room.X, room.Top);
                // The field's room is given with y upwards and the drawn text with y downwards, so
                // the top edge is turned over by the window's height. Width and height are taken
                // as they are, which relies on one world unit being one window pixel.
                var box = new RectF(x, pHeight - top, room.Width, room.Height);
                // One pixel of slack on each side allows for rounding.
                if (drawn.X < box.X - 1 || drawn.Right > box.Right + 1 || drawn.Y < box.Y - 1 || drawn.Top > box.Top + 1)
                    failures.Add($"card {screen.CurrentPresidentIndex}, field {i} \"{label.sText}\": {drawn} outside {box}");
            }
            game.TapOn(screen.mcButtonNext!);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void TheArrowKeysTheWheelAndASwipeTurnTheCardsAndTheArrowsShowFullyBright()
    {
        using var game = ScreenGame.Boot();
        var screen = game.Open<Flashcards>(ScreenNames.Flashcards, pSeconds: 1.5f);
        Assert.Equal(1f, screen.mcButtonNext!.CurrAlpha, 2);
        game.Backend.PressKey("Right");
        game.Frames();
        Assert.Equal(2, screen.CurrentPresidentIndex);
        game.Backend.PressKey("Left");
        game.Frames();
        Assert.Equal(1, screen.CurrentPresidentIndex);
        // Turning the wheel by -1 goes forward and by 1 goes back, matching the right and left
        // arrow keys.
        game.Backend.TurnWheel(-1);
        game.Frames();
        Assert.Equal(2, screen.CurrentPresidentIndex);
        game.Backend.TurnWheel(1);
        game.Frames();
        Assert.Equal(1, screen.CurrentPresidentIndex);

        // Leftwards across the card is the next card; a short or upward drag turns nothing.
        game.Drag(global.X(70), global.Y(50), global.X(40), global.Y(52));
        // The swipe covers 30 hundredths of the width with a rise of only 2, so it counts as
        // sideways.
        Assert.Equal(2, screen.CurrentPresidentIndex);
        game.Drag(global.X(40), global.Y(50), global.X(70), global.Y(50));
        Assert.Equal(1, screen.CurrentPresidentIndex);
        // Mostly upwards: 40 hundredths of the height against 2 of the width. The drag after it is
        // level but covers only 5 hundredths, too short for a swipe.
        game.Drag(global.X(50), global.Y(30), global.X(52), global.Y(70));
        game.Drag(global.X(50), global.Y(50), global.X(45), global.Y(50));
        Assert.Equal(1, screen.CurrentPresidentIndex);
    }
}
