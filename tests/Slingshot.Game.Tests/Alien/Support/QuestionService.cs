/*
 * Offers the question interface on top of a real Questions generator, which Set creates and
 * attaches as a child. Set must run before the other calls, which would otherwise meet a null
 * generator.
 */
using Slingshot.Game.Data;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Games.Alien.Support;

/// <summary>The real question generator behind Main's interface.</summary>
public sealed class QuestionService : BixObject, IQuestions
{
    public Questions? Generator { get; private set; }

    public void Set(BixObject pParent, IPresidentData pPresidentData, int pNumPresidents)
    {
        Parent = pParent;
        Generator = Create<Questions>("Main: Questions: generator");
        // The cast demands a PresidentService, and its Set must have run so that Table exists.
        Generator.Set(this, ((PresidentService)pPresidentData).Table!, pNumPresidents);
        AddChild(Generator, 0, true);
    }

    public void SetQuestionTypes(string pQuestionTypes) => Generator!.SetQuestionTypes(pQuestionTypes);
    public string CreateQuestion(int pQtype) => Generator!.CreateQuestion(pQtype);
    public void ResetQuestions() => Generator!.ResetQuestions();
}
