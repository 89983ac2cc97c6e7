using Slingshot.Game.Data;

namespace Slingshot.Game.Tests.Data;

public class QuestionRecordTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void EveryQuestionTypeReadsBackToTheSameText(int type)
    {
        using var host = new DataHost(seed: type);
        // Only this type's category on: its position in the choices text is the type.
        host.Questions.SetQuestionTypes(new string(' ', type - 1) + "X");
        for (var i = 0; i < 20; i++)
        {
            var text = host.Questions.CreateQuestion();
            var record = QuestionRecord.Parse(text);
            Assert.Equal(type, record.Type);
            Assert.Equal(text, record.Format());
            Assert.Equal(type != 1, record.ShowNames);
            Assert.Equal(4, record.Choices.Count);
            Assert.InRange(record.RightBox(), 1, 4);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("Who?")]
    [InlineData("Who?|1,2|x")]
    public void ADamagedRecordReadsAsEmptyFieldsAndNeverThrows(string text)
    {
        var record = QuestionRecord.Parse(text);
        Assert.Equal(4, record.Choices.Count);
        Assert.Equal(0, record.Right);
        // A missing choice reads as 0, and so does the missing right ID: no box is right then.
        Assert.Equal(0, record.RightBox());
        Assert.True(record.ShowNames);
    }
}
