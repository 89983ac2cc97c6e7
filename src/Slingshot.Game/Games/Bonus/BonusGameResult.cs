namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// What a finished bonus game shows in its result box. The game's best is submitted when the game ends,
/// before the box has risen, so leaving during the result sequence cannot lose a new best;
/// <see cref="NewBest"/> is the answer, revealed in its turn.
/// </summary>
/// <param name="Title">the top line</param>
/// <param name="ScoreLabel">"Time:" or "Score:"</param>
/// <param name="Score">the time or the score as shown</param>
/// <param name="ScoreShower">stars burst at the score as it shows</param>
/// <param name="BestLabel">"Best Time:" or "Best Score:"</param>
/// <param name="NewBestText">what the best label reads when this game set a new best</param>
/// <param name="NewBest">this game set a new best</param>
/// <param name="EarlierBest">the best as it stood when the game started, as shown ("---" for none)</param>
/// <param name="Difficulty">"Easy", "Medium" or "Hard"</param>
/// <param name="BonusLine">the line shown above the box at once, or empty</param>
public sealed record BonusGameResult(string Title, string ScoreLabel, string Score, bool ScoreShower, string BestLabel,
    string NewBestText, bool NewBest, string EarlierBest, string Difficulty, string BonusLine = "");
