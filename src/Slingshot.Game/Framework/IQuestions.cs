namespace Slingshot.Game.Framework;

/// <summary>What Main needs of the question generator.</summary>
public interface IQuestions
{
    void Set(BixObject pParent, IPresidentData pPresidentData, int pNumPresidents);
    void SetQuestionTypes(string pQuestionTypes);
    string CreateQuestion(int pQtype);
    void ResetQuestions();
}
