using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>What a screen of Main's screen table asks for besides its class: background, caption, music.</summary>
public sealed record ScreenRow(string Background, bool Caption, ScreenMusic Music)
{
    /// <summary>The rows by display name.</summary>
    public static IReadOnlyDictionary<string, ScreenRow> Table { get; } = new Dictionary<string, ScreenRow>
    {
        [ScreenNames.QZVSplash] = new("QZV Splash", true, ScreenMusic.On),
        [ScreenNames.MainMenu] = new("Main Menu", true, ScreenMusic.On),
        [ScreenNames.ProfileChoose] = new("Background-0", false, ScreenMusic.On),
        [ScreenNames.CreatePlayer] = new("Create Player", false, ScreenMusic.On),
        [ScreenNames.Info] = new("Sky", true, ScreenMusic.On),
        [ScreenNames.Settings] = new("Sky", true, ScreenMusic.On),
        [ScreenNames.Help] = new("Sky", true, ScreenMusic.On),
        [ScreenNames.EditPlayers] = new("Sky", true, ScreenMusic.On),
        [ScreenNames.ChooseQuestions] = new("Choose Questions", false, ScreenMusic.Unchanged),
        [ScreenNames.Flashcards] = new("Sky", false, ScreenMusic.Off),
        [ScreenNames.MyPresidents] = new("Sky", true, ScreenMusic.OffWhenLearning),
        [ScreenNames.TapIt] = new("Space", true, ScreenMusic.Off),
        [ScreenNames.OrderUp] = new("Space", true, ScreenMusic.Off),
        [ScreenNames.AlienGame] = new("Background-0", true, ScreenMusic.Off),
        [ScreenNames.AA] = new("AA", true, ScreenMusic.On),
        [ScreenNames.Progress] = new("Sky", true, ScreenMusic.On),
        [ScreenNames.Learning] = new("Sky", true, ScreenMusic.On),
    };
}
