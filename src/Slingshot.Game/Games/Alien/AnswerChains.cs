namespace Slingshot.Game.Games.Alien;

/// <summary>The alien game's two answer sequences, step by step (<see cref="AnswerSteps"/>).</summary>
internal static class AnswerChains
{
    /// <summary>After a right answer: the wrong presidents fall away, the boxes slide off, the question goes, the right president comes down.</summary>
    public static readonly AnswerSteps Right = new("RightAnswer",
    [
        new(g => g.QueuePropelWrongPresidents(), 0.1f, false),
        new(g => g.HideBoxes(includingRight: true), 0.1f, true),
        new(g => g.HideQuestion(), 0.1f, true),
        new(g => g.ActivatePresident(g.iBoxCorrect), 0f, false),
    ]);

    /// <summary>After a wrong answer: the wrong presidents fall away, the right one comes to the centre and says the answer, then goes too.</summary>
    public static readonly AnswerSteps Wrong = new("WrongAnswer",
    [
        new(g => g.QueuePropelWrongPresidents(), 0.2f, false),
        new(g => g.HideBoxes(includingRight: false), 0.2f, true),
        new(g => g.CentreRightPresident(), 0.6f, true),
        new(g => g.SayAnswer(), 4f, true, g => g.WaitForReader()),
        new(g => g.mcQuestionBox?.HideAnswer(), 0.1f, true),
        new(g => g.DropRightPresident(), 0.1f, true),
        new(g => g.HideQuestion(), 0.25f, true),
        new(g => g.NextQuestion(), 0f, false),
    ]);
}
