/*
 * Covers the plain menu screens: choosing a profile, settings, information, help and question
 * categories. Tests open a screen, tap its buttons or press the back key, and then compare the
 * last screen request, written as name, bar and argument, with the expected one. Settings and
 * choices are read back through the same commands the game uses, which shows that they were stored
 * and not just displayed. The layout tests run at several window sizes and compare drawn boxes, in
 * which Y is the upper edge and Top the lower one.
 */
using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;

namespace Slingshot.Game.Tests.Screens;

/// <summary>Profile choice, settings, information and question categories.</summary>
public class MenuScreensTests
{
    [Fact]
    public void AFreshInstallShowsFiveEmptySlotsAndTheGuestAndAnEmptySlotLeadsToCreation()
    {
        using var game = ScreenGame.Boot();
        var screen = game.Open<ProfileChoose>(ScreenNames.ProfileChoose);
        // Slots 1 to 5 come first and the guest last, so a button's index is the slot number less
        // one, except for the guest at index 5.
        Assert.Equal(new[] { "PLAYER 1", "PLAYER 2", "PLAYER 3", "PLAYER 4", "PLAYER 5", "GUEST" }, screen.aryButtons.Select(b => b!.sButtonText));
        Assert.Equal(new[] { "1", "1", "1", "1", "1", "3" }, screen.aryButtons.Select(b => b!.name[^1..]));
        Assert.All(screen.aryPresidents, Assert.Null);
        // Two columns, three rows from Y(75) down.
        Assert.Equal(global.X(75), screen.aryButtons[3]!.CurrX, 1);
        // The grid fills row by row: index 2 starts the second row, index 3 stands beside it in
        // the right column, and index 4 starts the third row.
        Assert.True(screen.aryButtons[4]!.CurrY < screen.aryButtons[2]!.CurrY);

        game.TapOn(screen.aryButtons[2]!);
        Assert.Equal("Create Player|3", game.ScreenRequests().Last());
        // The request is recorded at once, but the new screen needs time to replace the old one
        // before its slot number can be read.
        game.Seconds(1);
        Assert.Equal(3, Assert.IsType<CreatePlayer>(game.Screen).ProfileID);
    }

    [Fact]
    public void AUsedSlotBecomesCurrentAndTheGuestIsWipedEachTimeItIsChosen()
    {
        using var game = ScreenGame.Boot();
        game.Player(2, "BEN", 7);
        game.Player(0, "", 0, 3, 4);
        // No profile is left current, so the 2 read back below can only come from the tap on the
        // slot.
        game.Main.Command(Commands.SetCurrentProfile, "-1");
        var screen = game.Open<ProfileChoose>(ScreenNames.ProfileChoose);
        Assert.Equal(7, screen.aryPresidents[1]!.PresidentID);

        game.TapOn(screen.aryButtons[1]!);
        Assert.Equal("My Presidents|Profile Choose", game.ScreenRequests().Last());
        Assert.Equal("2", game.Main.Command(Commands.GetCurrentProfile));

        // The first choice has already started a change of screen, so profile choice is opened
        // afresh before the guest is tapped.
        screen = game.Open<ProfileChoose>(ScreenNames.ProfileChoose);
        game.TapOn(screen.aryButtons[5]!);
        Assert.Equal("0", game.Main.Command(Commands.GetCurrentProfile));
        // The guest was set up with presidents already earned; choosing the guest must empty that
        // list.
        Assert.Equal("", game.Main.Command(Commands.PresidentsAchieved));
        Assert.Equal("My Presidents|Profile Choose", game.ScreenRequests().Last());
    }

    [Fact]
    public void TheMusicSwitchStoresTheSettingAndDrivesTheSoundManagerTheSoundSwitchOnlyTheEffects()
    {
        using var game = ScreenGame.Boot();
        // Music is stored as off before the screen opens, so the button's first caption has to
        // come from the stored setting.
        game.Main.Command(Commands.SetMusic, "NO");
        var screen = game.Open<Settings>(ScreenNames.Settings);
        Assert.Equal(Settings.kMusicOff, screen.mcButtonMusic!.sButtonText);
        Assert.Equal(Settings.kSoundsOn, screen.mcButtonSound!.sButtonText);
        Assert.False(game.Main.oSounds!.MusicOn);

        game.Commands.Clear();
        game.TapOn(screen.mcButtonMusic);
        Assert.Equal("YES", game.Main.Command(Commands.GetMusic));
        Assert.True(game.Main.oSounds.MusicOn);
        Assert.Contains("sound|Music|On", game.Commands);
        Assert.Equal(Settings.kMusicOn, screen.mcButtonMusic.sButtonText);

        game.TapOn(screen.mcButtonSound);
        Assert.Equal("NO", game.Main.Command(Commands.GetSound));
        Assert.False(game.Main.oSounds.SoundOn);
        // Switching the effects off must leave the music playing, since the two switches are
        // independent.
        Assert.True(game.Main.oSounds.MusicOn);
        Assert.Equal(Settings.kSoundsOff, screen.mcButtonSound.sButtonText);

        game.TapOn(screen.mcButtonMusic);
        Assert.Equal("NO", game.Main.Command(Commands.GetMusic));
        Assert.False(game.Main.oSounds.MusicOn);
        Assert.Contains("sound|Music|Off", game.Commands);
    }

    [Fact]
    public void BackFromSettingsGoesToInfoAndBackFromInfoToTheMainMenu()
    {
        using var game = ScreenGame.Boot();
        var settings = game.Open<Settings>(ScreenNames.Settings);
        game.TapOn(settings.mcButtonBack!);
        Assert.Equal("Info|", game.ScreenRequests().Last());
        // The screen is opened again because the tap has already begun to leave it; this time the
        // back key must lead to the same place.
        game.Open<Settings>(ScreenNames.Settings);
        game.Back();
        Assert.Equal("Info|", game.ScreenRequests().Last());
        game.Seconds(1);
        Assert.IsType<Info>(game.Screen);
        game.Back();
        Assert.Equal("Main Menu|", game.ScreenRequests().Last());

        var info = game.Open<Info>(ScreenNames.Info);
        game.TapOn(info.mcButtonSettings!);
        Assert.Equal("Settings|", game.ScreenRequests().Last());
    }

    [Fact]
    public void HowToPlayOnTheInformationScreenOpensTheHelpPageOfTheMouseAndKeysAndBackReturns()
    {
        using var game = ScreenGame.Boot();
        var info = game.Open<Info>(ScreenNames.Info);
        game.TapOn(info.mcButtonHelp!);
        Assert.Equal("Help|", game.ScreenRequests().Last());
        game.Seconds(1f);
        var help = Assert.IsType<Help>(game.Screen);
        // The page is split over several text items, so they are joined before the search and a
        // word may stand in any of them.
        var text = string.Join(" ", help.aryTexts.Select(t => t!.sText));
        foreach (var part in new[] { "mouse", "arrow keys", "A and D", "Escape", "F11" }) Assert.Contains(part, text);
        Assert.DoesNotContain("README", text);
        game.TapOn(help.mcButtonBack!);
        Assert.Equal("Info|", game.ScreenRequests().Last());
        game.Open<Help>(ScreenNames.Help);
        game.Back();
        Assert.Equal("Info|", game.ScreenRequests().Last());
    }

    [Fact]
    public void TheInformationScreenCreditsTheTeamTheLibrariesAndFontsAndShowsTheVersion()
    {
        using var game = ScreenGame.Boot();
        // Two seconds let the headings finish fading in, which the alpha check at the end depends
        // on.
        var info = game.Open<Info>(ScreenNames.Info, pSeconds: 2f);
        Assert.Equal("v 3.1", info.lblVersion!.sText);
        var values = string.Join("\n", info.aryValues.Select(v => v!.sText));
        foreach (var credit in new[] { "Star-Spangled Slingshot team", "raylib (zlib)", "Aether.Physics2D (MIT)", "SkiaSharp (MIT)", "StbImageSharp",
                     "SIL Open Font License", "espeak-ng (GPL)", "How to Play" })
            Assert.Contains(credit, values);
        Assert.DoesNotContain("http", values);
        Assert.All(info.aryHeadings, h => Assert.Equal(1f, h!.CurrAlpha, 2));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    public void TheVersionStaysClearOfTheStarInThePanelsCorner(int pWidth, int pHeight)
    {
        using var game = ScreenGame.Boot(pWidth, pHeight);
        var info = game.Open<Info>(ScreenNames.Info, pSeconds: 2f);
        var box = game.DrawnBox(info.mcBox!);
        var version = game.DrawnBox(info.lblVersion!);
        // The art's corner star, outline included (window pixels, y down): 300 to 318 of the 330 pixels
        // across, 157 to 175 of the 190 down.
        var star = new RectF(box.X + box.Width * 300 / 330, box.Y + box.Height * 157 / 190, box.Width * 18 / 330, box.Height * 18 / 190);
        Assert.False(ScreenGame.Overlap(version, star), $"the version {version} overlaps the star {star}");
        // In window pixels Right and Top are the right and lower edges, the two nearest the corner
        // where the version stands.
        Assert.True(version.Right <= box.Right && version.Top <= box.Top, $"the version {version} leaves the panel {box}");
    }

    [Fact]
    public void AtLeastTwoCategoriesStayOnAndSelectStoresTheChoicesText()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN");
        // The first seven characters stand for the categories in order, X for on and a space for
        // off, so the first and fifth are ticked. The other thirteen are X whatever is ticked.
        game.Main.Command(Commands.SetQuestionChoices, "X   X  XXXXXXXXXXXXX");
        var screen = game.Open<ChooseQuestions>(ScreenNames.ChooseQuestions);
        Assert.Contains(screen.aryChildren!, c => c is Slingshot.Game.Framework.BixText t && t.sText == "Select the types of questions to be asked for ANN.");
        Assert.Null(screen.mcButtonSave);
        // The ticks are read afresh on each call, in the same order as the category buttons, so
        // the function can be called after each tap.
        bool[] Ticks() => screen.aryCheck.Select(c => c!.CurrVisible).ToArray();
        Assert.Equal(new[] { true, false, false, false, true, false, false }, Ticks());

        // With only two ticks on, this tap is refused and the tick stays, but it still makes the
        // Save button appear.
        game.TapOn(screen.aryQuestions[0]!);
        Assert.True(Ticks()[0]);
        Assert.NotNull(screen.mcButtonSave);
        game.TapOn(screen.aryQuestions[2]!);
        Assert.True(Ticks()[2]);
        // A third category is now on, so the first may be switched off, which leaves the third and
        // fifth.
        game.TapOn(screen.aryQuestions[0]!);
        Assert.Equal(new[] { false, false, true, false, true, false, false }, Ticks());
        // The second-last tick stays, and the screen says why for a few seconds.
        game.TapOn(screen.aryQuestions[4]!);
        Assert.True(Ticks()[4]);
        Assert.Equal(ChooseQuestions.kKeepTwo, screen.lblInstructions!.sText);
        // The explanation goes away by itself, and the instruction line returns to its normal
        // text.
        game.Seconds(3.1f);
        Assert.Equal("Select the types of questions to be asked for ANN.", screen.lblInstructions.sText);

        game.TapOn(screen.mcButtonSave!);
        // The saved text has X in the third and fifth places, matching the two ticks that are
        // left.
        Assert.Equal("  X X  XXXXXXXXXXXXX", game.Main.Command(Commands.GetQuestionChoices));
        Assert.Equal("Main Menu|", game.ScreenRequests().Last());
    }

    /// <summary>
    /// Indexes 0 and 4 give X, three spaces, X and two spaces, followed by thirteen X. With all
    /// seven on, the result is twenty X.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4 }, "X   X  XXXXXXXXXXXXX")]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 }, "XXXXXXXXXXXXXXXXXXXX")]
    public void TheChoicesTextHasAnXForEachTickThenXs(int[] pOn, string pText) =>
        Assert.Equal(pText, ChooseQuestions.ChoicesText(Enumerable.Range(0, 7).Select(pOn.Contains).ToList()));

    [Fact]
    public void CancelChangesNothingAndEmptyChoicesShowEveryTick()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN");
        game.Main.Command(Commands.SetKey, "P1-QuestionChoices", "");
        var screen = game.Open<ChooseQuestions>(ScreenNames.ChooseQuestions);
        Assert.All(screen.aryCheck, c => Assert.True(c!.CurrVisible));
        // Every category is ticked, so this tap switches one off and gives Cancel a change to
        // throw away.
        game.TapOn(screen.aryQuestions[3]!);
        game.TapOn(screen.mcButtonCancel!);
        Assert.Equal("Main Menu|", game.ScreenRequests().Last());
        Assert.Equal(PlayerDataAll, game.Main.Command(Commands.GetQuestionChoices));
    }

    /// <summary>
    /// Twenty X, seven for the categories and thirteen after them, mean that every category is on.
    /// </summary>
    private const string PlayerDataAll = "XXXXXXXXXXXXXXXXXXXX";

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    [InlineData(1280, 1024)]
    public void TheCategoryGridStandsBetweenTheInstructionsAndCancel(int pWidth, int pHeight)
    {
        using var game = ScreenGame.Boot(pWidth, pHeight);
        // The name has 15 characters, one more than the name field accepts, so the line is tested
        // with a name longer than a player can type.
        game.Player(1, "ALEXANDRA MARIE", 5);
        game.Main.Command(Commands.SetCurrentProfile, "1", "", "", "");
        var screen = game.Open<ChooseQuestions>(ScreenNames.ChooseQuestions);
        var header = screen.mcPageHeader!.mcPageHeader!;
        var text = screen.lblInstructions!;
        Assert.Equal(1, text.NumLines());
        Assert.True(text.CurrY <= header.CurrY - header.CurrHeight() / 2);
        var first = screen.aryQuestions[0]!;
        var last = screen.aryQuestions[6]!;
        var cancel = screen.mcButtonCancel!;
        // The first category's top edge must stay 30 design units below the centre of the
        // instructions, not merely avoid touching them.
        Assert.True(first.CurrY + first.CurrHeight() / 2 <= text.CurrY - global.Conv(30));
        Assert.True(last.CurrY - last.CurrHeight() / 2 >= cancel.CurrY + cancel.CurrHeight() / 2);

        // The line stands on its dim band (over the background's flagpole), which keeps off the grid.
        game.Seconds(1);
        // Single throws unless exactly one text of this label is drawn at full alpha, so fainter
        // copies of the line are left out of the measurement.
        var words = game.Draw.Texts.Single(t => t.Object.Parent == text.Owner && t.Color.A == 1f).WindowBounds;
        var band = game.DrawnBox(screen.mcInstructionsBand!);
        Assert.True(band.X < words.X && words.Right < band.Right, $"the line {words} runs past its band {band}");
        // The band may fall short of the words' measured box by a fifth of its height above and
        // below; the sides get no such allowance.
        Assert.True(band.Y <= words.Y + 0.2f * words.Height && words.Top - 0.2f * words.Height <= band.Top, $"the line {words} is off its band {band}");
        // Top is the band's lower edge in window pixels, and it may touch the first category's
        // upper edge but not cross it.
        Assert.True(band.Top <= game.DrawnBox(first).Y, $"the band {band} reaches the first category");
    }
}
