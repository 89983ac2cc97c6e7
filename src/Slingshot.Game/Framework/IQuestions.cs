namespace Slingshot.Game.Framework;

/// <summary>What Main needs of the question generator.</summary>
public interface IQuestions
{
    void Set(BixObject pParent, IPresidentData pPresidentData, int pNumPresidents);
    void SetQuestionTypes(string pQuestionTypes);
    string CreateQuestion(int pQtype);
    void ResetQuestions();

    /// <summary>What the last question made asked, or null before the first.</summary>
    QuestionKey? LastQuestionKey { get; }

    /// <summary>The question a key names, with its wrong choices drawn afresh; null when it can no longer be asked.</summary>
    string? CreateQuestion(QuestionKey pKey);

    /// <summary>The question of a key and its right answer's name, for the parents' page; null when it can no longer be asked.</summary>
    (string Question, string Answer)? QuestionTexts(QuestionKey pKey);
}
