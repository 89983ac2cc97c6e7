/*
 * Plays one long story from an empty store: create a player, get the welcome, start a game, then
 * boot a second engine on the same data folder and find the player and collection again. The steps
 * build on each other, with each screen reached from the one before by taps and enough simulated
 * time for it to open. The second half has no harness, so it drives the engine and clock itself.
 */
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Screens;

/// <summary>A new user's first run, played the way a person would, and the same user coming back.</summary>
public class FirstRunTests
{
    [Fact]
    public void ANewUserCreatesAPlayerIsWelcomedAndPlaysThenComesBackToTheSamePlayerAndCollection()
    {
        using var game = ScreenGame.Boot(1280, 800, seed: 3);
        game.Seconds(3.5f);
        var menu = Assert.IsType<MainMenu>(game.Screen);
        game.Seconds(1f);
        Assert.Null(menu.lblCurrentPlayer);

        game.TapOn(menu.mcButtonSelectPlayer!);
        game.Seconds(1f);
        var choose = Assert.IsType<ProfileChoose>(game.Screen);
        game.TapOn(choose.aryButtons[0]!);
        // Besides opening the screen, this wait lets the carousel's opening spin run down, so the
        // avatar picked next holds still for the tap.
        game.Seconds(8f);
        var create = Assert.IsType<CreatePlayer>(game.Screen);
        Assert.Equal(1, create.ProfileID);

        game.TapOn(create.mcPlayerName!);
        game.Backend.Type("Sam");
        game.Frames();
        var index = Enumerable.Range(0, 47).First(i => create.aryPresidents[i] is { } p && create.AvatarAt(p.CurrX, p.CurrY) == i);
        var avatar = create.aryPresidents[index]!.PresidentIDReal;
        game.TapOn(create.aryPresidents[index]!);
        game.Seconds(2f);
        game.TapOn(create.mcButtonSave!);
        game.Seconds(1.2f);
        // The new player is one action: made current, named and given the avatar in one save.
        Assert.Contains($"CreateProfile|1|Sam|{avatar}", game.Commands);

        menu = Assert.IsType<MainMenu>(game.Screen);
        Assert.True(menu.IsNewPlayer);
        Assert.Equal(avatar, menu.mcTalkingPresident!.mcPlayersPresident!.PresidentIDReal);
        Assert.Equal("Current Player: Sam", menu.lblCurrentPlayer!.sText);
        // The welcome dims the menu for 8.8 seconds, so Play Game is tapped only after it has
        // ended.
        game.Seconds(9f);
        game.TapOn(menu.mcButtonPlayGame!);
        game.Seconds(1f);
        Assert.IsType<AlienGame>(game.Screen);
        // A president earned in play, stored the way the level-completed panel stores it.
        game.Main.Command(Commands.SetPresidentAchieved, "16");

        // The program starts again on the same store.
        var engine = new GameEngine(new HeadlessBackend(1024, 768), new EngineOptions { Seed = 4, AssetsRoot = ScreenGame.AssetsRoot });
        // The first game is not disposed until the method ends, so the second boot can find only
        // what has already been written to the folder.
        var store = FileKeyValueStore.Open(game.DataFolder, engine.Log.Write);
        var clock = new ManualClock(new DateTime(2024, 3, 5, 10, 0, 0));
        var (main, context) = GameApp.Boot(engine, clock, store);
        using (context)
        {
            void Run(float pSeconds)
            {
                // Clock and engine advance together by a sixtieth of a second; Run(4f) makes 240
                // frames. Without the clock step, the manual clock would stand still while frames
                // ran.
                for (var i = 0; i < pSeconds * 60; i++)
                {
                    clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
                    engine.RunFrame(1 / 60f);
                }
            }
            Run(4f);
            var menuAgain = Assert.IsType<MainMenu>(main.CurrentScreen);
            Assert.Equal("Current Player: Sam", menuAgain.lblCurrentPlayer!.sText);
            Assert.Equal("1", main.Command(Commands.GetCurrentProfile));

            main.Command(Commands.NewScreen, ScreenNames.MyPresidents, "next", ScreenNames.MainMenu, "");
            Run(3f);
            var collection = Assert.IsType<MyPresidents>(main.CurrentScreen);
            Assert.Equal("Sam's Presidents", collection.mcHeader!.lblHeader!.sText);
            // The collection is indexed by president number, so the one stored as 16 above is
            // looked up at 16.
            Assert.NotNull(collection.aryPresidents[16]);
            Assert.Equal(avatar, collection.mcTalkingPresident!.mcPlayersPresident!.PresidentIDReal);
        }
    }
}
