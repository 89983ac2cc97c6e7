/*
 * Exercises the player-creation screen in a simulated game: the avatar carousel, the name field,
 * and the Save and Cancel buttons. Tests boot a fresh game, open the screen for slot 3, feed it
 * taps, drags, wheel turns, text and keys, then read the screen's public fields and the recorded
 * commands. Time has to be run on by the test, in frames or seconds, before typed text or a
 * turning carousel shows its result. Heights count upwards from the bottom of the window, so an
 * item's top edge is CurrY plus half its height.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Screens;

public class CreatePlayerTests
{
    /// <summary>Player creation for slot 3, built, faded in, and its random spin run down.</summary>
    private static CreatePlayer Open(GameHarness pGame)
    {
        // Eight seconds outlast the random opening spin. With a shorter wait the carousel could
        // still be turning, and an avatar's position read now might be stale by the time it is
        // tapped.
        var screen = pGame.Open<CreatePlayer>(ScreenNames.CreatePlayer, "3", 8f);
        Assert.NotNull(screen.oScroll);
        return screen;
    }

    /// <summary>An avatar near the front that a tap can take.</summary>
    private static int FrontAvatar(CreatePlayer pScreen) =>
        Enumerable.Range(0, 47).First(i => pScreen.aryPresidents[i] is { } p && pScreen.AvatarAt(p.CurrX, p.CurrY) == i);

    [Fact]
    public void TheCarouselHoldsEveryPresidentButTheSecondTermAndTheTwoAliens()
    {
        using var game = ScreenGame.Boot();
        var screen = Open(game);
        // Numbers 1 to 46 without 24 make 45 avatars, and 80 and 81 bring them to 47, so
        // neighbours stand 360 / 47, about 7.66 degrees, apart.
        Assert.Equal(47, screen.kNumPresidents);
        Assert.Equal(360f / 47, screen.AngleStep, 4);
        var ids = screen.aryPresidents.Where(p => p is not null).Select(p => p!.PresidentIDReal).ToList();
        Assert.Equal(Enumerable.Range(1, 46).Where(i => i != 24).Append(80).Append(81), ids);
        // The band lies between the Cancel button's top and the name field's bottom.
        Assert.True(screen.PresidentBoxBottom > screen.mcButtonCancel!.CurrY + screen.mcButtonCancel.CurrHeight() / 2);
        Assert.True(screen.PresidentBoxTop < screen.mcPlayerName!.CurrY - screen.mcPlayerName.CurrHeight() / 2);
        // Only avatars near the front of the ellipse take taps.
        var back = Enumerable.Range(0, 47).First(i => screen.aryPresidents[i]!.CurrScale <= global.Conv(0.5f));
        // The avatar is tested at its own centre and still gives -1, the value PresidentSelected
        // also holds while nothing is chosen.
        Assert.Equal(-1, screen.AvatarAt(screen.aryPresidents[back]!.CurrX, screen.aryPresidents[back]!.CurrY));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    public void TheBackOfTheCarouselFadesOutAndTheNameFieldClearsTheHeader(int pWidth, int pHeight)
    {
        using var game = ScreenGame.Boot(pWidth, pHeight);
        var screen = Open(game);
        var avatars = screen.aryPresidents.OfType<Slingshot.Game.World.President>().ToList();
        // Heights grow upwards, so the avatar with the smallest CurrY is lowest on the screen and
        // nearest the player.
        var front = avatars.MinBy(p => p.CurrY)!;
        // The back of the carousel, drawn at the smallest scale, is not drawn at all.
        var backRow = avatars.Where(p => p.CurrScale <= global.Conv(0.1f) + 0.001f).ToList();
        // Assert.All passes on an empty list, so without this check the fade would go untested if
        // no avatar matched the smallest scale.
        Assert.NotEmpty(backRow);
        Assert.All(backRow, p => Assert.True(p.CurrAlpha < 0.02f, $"a back avatar is drawn at alpha {p.CurrAlpha}"));
        Assert.Equal(1f, front.CurrAlpha, 2);

        var header = screen.mcPageHeader!;
        var picture = header.mcPageHeader!;
        // The picture's position is relative to its header, so both are added before half the
        // height is taken off to reach the lower edge.
        var headerBottom = header.CurrY + picture.CurrY - picture.CurrHeight() / 2;
        var name = screen.mcPlayerName!;
        Assert.True(name.CurrY + name.CurrHeight() / 2 <= headerBottom, "the name field covers the page header");
    }

    /// <summary>
    /// The fraction is 0.75 plus index / 47, wrapped into 0 to 1. Index 20 gives 0.75 + 0.4255 =
    /// 1.1755, so 0.1755; index 40 gives 0.75 + 0.8511 = 1.6011, so 0.6011.
    /// </summary>
    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(20, 0.1755319f)]
    [InlineData(40, 0.6010638f)]
    public void ChoosingAnAvatarAsksForTheFractionThatBringsItToTheFront(int pIndex, float pPercent)
    {
        using var game = ScreenGame.Boot();
        // A short opening is enough here, because the fraction depends on the index and not on
        // where the carousel has come to rest.
        var screen = game.Open<CreatePlayer>(ScreenNames.CreatePlayer, "3", 0.2f);
        Assert.Equal(pPercent, screen.FrontPercent(pIndex), 4);
    }

    [Fact]
    public void ATapChoosesAnAvatarADragSpinsAndADragFromTheChosenOneUndoesIt()
    {
        using var game = ScreenGame.Boot();
        var screen = Open(game);
        // An avatar qualifies if a hit test at its centre returns its own index, which passes over
        // avatars that are too far back; First throws if none does.
        var index = FrontAvatar(screen);
        var avatar = screen.aryPresidents[index]!;

        // The press starts on an avatar but moves 40 design units, so it must count as a spin and
        // leave nothing chosen.
        game.Drag(avatar.CurrX, avatar.CurrY, avatar.CurrX + global.Conv(40), avatar.CurrY, 4);
        Assert.Equal(-1, screen.PresidentSelected);

        // The drag has turned the carousel, so a front avatar has to be looked up again before the
        // tap.
        index = FrontAvatar(screen);
        avatar = screen.aryPresidents[index]!;
        game.Tap(avatar.CurrX, avatar.CurrY);
        Assert.Equal(index, screen.PresidentSelected);
        Assert.True(screen.ChoseAvatar);
        Assert.Contains("sound|Chime", game.Commands);
        game.Seconds(3);
        // The carousel's own fraction runs the opposite way to the requested one, hence the 1 -
        // fPercent once the turn has finished.
        Assert.Equal(screen.FrontPercent(index), 1 - screen.fPercent, 2);
        Assert.Contains("sound|CorrectAnswer|.6", game.Commands);
        Assert.True(screen.mcPresidentHighlight!.CurrVisible);

        avatar = screen.aryPresidents[index]!;
        game.Drag(avatar.CurrX, avatar.CurrY, avatar.CurrX - global.Conv(60), avatar.CurrY, 4);
        Assert.False(screen.ChoseAvatar);
        // The choice is dropped at once, but the highlight is given half a second to disappear.
        game.Seconds(0.5f);
        Assert.False(screen.mcPresidentHighlight.CurrVisible);
    }

    [Fact]
    public void TheMouseWheelTurnsTheCarousel()
    {
        using var game = ScreenGame.Boot();
        var screen = Open(game);
        var before = screen.fPercent;
        game.Backend.TurnWheel(3);
        game.Frames(2);
        var turned = Math.Abs(screen.fPercent - before);
        // The fraction wraps at 1, so the shorter way round is compared: from 0.98 to 0.04 differs
        // by 0.94, and 1 - 0.94 gives the expected 0.06.
        Assert.Equal(0.06f, Math.Min(turned, 1 - turned), 2);
    }

    [Fact]
    public void TheNameFieldTakesFocusOnAClickAndTypedTextCutAtFourteenWithoutBreakingCharacters()
    {
        using var game = ScreenGame.Boot();
        var screen = Open(game);
        var field = screen.mcNameField!;
        // Text typed before the field has focus must be lost, not held back and added after the
        // click.
        game.Backend.Type("IGNORED");
        game.Frames();
        Assert.Equal("", screen.sPlayerName);
        Assert.Equal("Tap to Enter Name", screen.mcPlayerName!.sButtonText);

        game.TapOn(screen.mcPlayerName);
        Assert.True(field.bHasFocus);
        Assert.Equal("", screen.mcPlayerName.sButtonText);
        // The bar, line break and tab are dropped, while the letters around them join up as Aliex.
        game.Backend.Type("Al|i\ne\tx");
        game.Frames();
        Assert.Equal("Aliex", screen.sPlayerName);
        game.Backend.PressKey("Backspace");
        game.Frames();
        Assert.Equal("Alie", screen.sPlayerName);
        // Alie plus this text is cut after five letters, a space and the eight letters of
        // ANDERSON, which makes 14.
        game.Backend.Type("x ANDERSON-SMITH-JONES");
        game.Frames();
        Assert.Equal("Aliex ANDERSON", screen.sPlayerName);
        Assert.Equal(14, screen.sPlayerName.Length);

        // The two readings are 0.55 s apart and must differ, so the test depends on the caret's
        // blink timing.
        game.Seconds(0.6f);
        var blinked = field.lblCaret!.CurrVisible;
        game.Seconds(0.55f);
        Assert.NotEqual(blinked, field.lblCaret.CurrVisible);

        game.Backend.PressKey("Return");
        game.Frames();
        Assert.False(field.bHasFocus);
        game.TapOn(screen.mcPlayerName);
        Assert.True(field.bHasFocus);
        game.Tap(global.X(50), global.Y(3));
        Assert.False(field.bHasFocus);
        Assert.Equal("Aliex ANDERSON", screen.sPlayerName);
    }

    /// <summary>
    /// Accented letters count as one character each towards the limit of fourteen, and a name of
    /// spaces alone is kept as typed.
    /// </summary>
    [Theory]
    [InlineData("Zoë", "Zoë")]
    [InlineData("  ", "  ")]
    [InlineData("a\u2028b\u0007c", "abc")]
    [InlineData("ÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉ", "ÉÉÉÉÉÉÉÉÉÉÉÉÉÉ")]
    public void TheFieldsRulesKeepLettersAndSpacesAndDropWhatBreaksLists(string pTyped, string pKept) =>
        Assert.Equal(pKept, NameField.Clean(pTyped));

    [Fact]
    public void SaveAppearsWithANameAndAnAvatarAndStoresTheProfile()
    {
        using var game = ScreenGame.Boot();
        var screen = Open(game);
        game.TapOn(screen.mcPlayerName!);
        game.Backend.Type("ZOE");
        game.Frames();
        // A name alone is not enough for Save; the button may be not yet built or merely hidden,
        // and both are accepted.
        Assert.True(screen.mcButtonSave is null || screen.mcButtonSave.IsHidden);

        var index = FrontAvatar(screen);
        var id = screen.aryPresidents[index]!.PresidentIDReal;
        game.Tap(screen.aryPresidents[index]!.CurrX, screen.aryPresidents[index]!.CurrY);
        Assert.False(screen.mcButtonSave!.IsHidden);
        // Choosing an avatar must not create the profile yet; that waits for the tap on Save.
        Assert.Equal("NO", game.Main.Command(Commands.ProfileCreated, "3"));

        game.Commands.Clear();
        game.TapOn(screen.mcButtonSave);
        Assert.Equal("Main Menu|NEWPLAYER", Assert.Single(game.ScreenRequests()));
        Assert.Equal("3", game.Main.Command(Commands.GetCurrentProfile));
        Assert.Equal("ZOE", game.Main.Command(Commands.NameFromProfileNumber, "3"));
        Assert.Equal(id.ToString(), game.Main.Command(Commands.PresidentFromProfileNumber, "3"));
    }

    [Fact]
    public void CancelAndTheBackKeyLeaveTheSlotEmptyAndEscapeWhileTypingOnlyLeavesTheField()
    {
        using var game = ScreenGame.Boot();
        var screen = Open(game);
        game.TapOn(screen.mcPlayerName!);
        game.Backend.Type("ZOE");
        game.Frames();
        // With the field focused, the back key is used up by leaving the field, so no request for
        // a profile screen may follow.
        game.Back();
        Assert.False(screen.mcNameField!.bHasFocus);
        Assert.DoesNotContain(game.ScreenRequests(), r => r.StartsWith("Profile"));

        game.TapOn(screen.mcButtonCancel!);
        Assert.Equal("Profile Choose|", game.ScreenRequests().Last());
        Assert.Equal("NO", game.Main.Command(Commands.ProfileCreated, "3"));
        // After Cancel no profile is current, which reads as -1; 0 would mean the guest.
        Assert.Equal("-1", game.Main.Command(Commands.GetCurrentProfile));
    }
}
