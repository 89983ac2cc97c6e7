/*
 * Checks the list of missed questions by itself, without a game: the caller passes in level
 * numbers, the last question asked and a test for which kinds are switched on. A miss makes a
 * question due in the next level, a right answer when due puts it off by kSecondGap levels, and a
 * second one removes it.
 */
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Tests.Learning;

public class MissedQuestionsTests
{
    /// <summary>
    /// The parts are kind, subject and a third number, stored as 7.16.2; the kind is what the
    /// filter given to NextDue receives.
    /// </summary>
    private static readonly QuestionKey Lincoln = new(7, 16, 2);
    private static readonly QuestionKey Event = new(4, 12, 0);
    private static bool AllOn(int pType) => true;

    [Fact]
    public void AMissedQuestionComesBackNextLevelThenAFewLevelsLaterAndTwoRightsRetireIt()
    {
        var missed = new MissedQuestions();
        missed.Missed(Lincoln, 1);
        Assert.Null(missed.NextDue(1, null, AllOn));                    // not in the level it was missed
        Assert.Equal(Lincoln, missed.NextDue(2, null, AllOn));

        missed.AnsweredRight(Lincoln, 2);
        for (var level = 2; level < 2 + MissedQuestions.kSecondGap; level++) Assert.Null(missed.NextDue(level, null, AllOn));
        Assert.Equal(Lincoln, missed.NextDue(2 + MissedQuestions.kSecondGap, null, AllOn));

        missed.AnsweredRight(Lincoln, 2 + MissedQuestions.kSecondGap);
        Assert.Equal(0, missed.Count);
    }

    [Fact]
    public void ARightAnswerBeforeItIsDueCountsNothingAndANewMissStartsItOver()
    {
        var missed = new MissedQuestions();
        missed.Missed(Lincoln, 1);
        // Missed in level 1, it is due from level 2, so this right answer comes too early to
        // count.
        missed.AnsweredRight(Lincoln, 1);
        Assert.Equal(0, missed.Entries[0].Rights);

        missed.AnsweredRight(Lincoln, 2);
        missed.Missed(Lincoln, 3);
        // The miss in level 3 wipes the earlier right answer and makes it due in level 3 + 1 = 4.
        Assert.Equal(new MissedQuestions.Entry(Lincoln, 0, 4), Assert.Single(missed.Entries));
    }

    [Fact]
    public void TheQuestionJustAskedAndSwitchedOffKindsAreNotOffered()
    {
        var missed = new MissedQuestions();
        missed.Missed(Lincoln, 1);
        missed.Missed(Event, 1);
        Assert.Equal(Event, missed.NextDue(2, Lincoln, AllOn));
        Assert.Equal(Lincoln, missed.NextDue(2, null, t => t != 4));
        Assert.Null(missed.NextDue(2, Lincoln, t => t != 4));
    }

    [Fact]
    public void TheStoredTextRoundTripsAndDamagedEntriesAreDroppedAlone()
    {
        var missed = new MissedQuestions();
        missed.Missed(Lincoln, 1);
        missed.Missed(Event, 5);
        missed.AnsweredRight(Event, 6);
        var back = MissedQuestions.Parse(missed.Format());
        Assert.Equal(missed.Entries, back.Entries);

        // Only the first and fifth entries survive. Among those dropped are one with x for a
        // number, a second 7.16.2, where the first wins, and one claiming 5 rights when two
        // already retire a question.
        var damaged = MissedQuestions.Parse("7.16.2:0:2,junk,9.1.1:0:3,4.12.0:x:1,4.12.0:1:9,7.16.2:0:5,1.3.0:5:1");
        Assert.Equal([new MissedQuestions.Entry(Lincoln, 0, 2), new MissedQuestions.Entry(Event, 1, 9)], damaged.Entries);
    }

    [Fact]
    public void TheWaitingListKeepsTheNewestWhenFull()
    {
        var missed = new MissedQuestions();
        for (var id = 1; id <= MissedQuestions.kMaxWaiting + 5; id++) missed.Missed(new QuestionKey(1, id, 0), 1);
        Assert.Equal(MissedQuestions.kMaxWaiting, missed.Count);
        // Five too many push out subjects 1 to 5, so the oldest one left is 6.
        Assert.Equal(6, missed.Entries[0].Key.Subject);
    }
}
