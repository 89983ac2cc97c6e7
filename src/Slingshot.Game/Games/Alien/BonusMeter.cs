using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// Right answers in a row, as yellow stars in the lower left corner. The third star grants a special
/// power; a wrong answer loses them all, and so does the launch of a powered president. The count is
/// saved with the profile; at most two saved stars come back when a game opens.
/// </summary>
public class BonusMeter : BixObject
{
    public const int kNumStarsForSpecialPower = 3;
    public const int kMaxRestoredStars = 2;

    public readonly BixSprite?[] aryStars = new BixSprite?[10];
    public int NumStars;

    public override void Set()
    {
        TargetDelegate = this;
        NumStars = 0;
        var saved = GetNumStars();
        for (var i = 0; i < Math.Min(kMaxRestoredStars, saved); i++) AddTarget("CorrectAnswer,.7,linear", false);
    }

    public int GetNumStars() => NumberText.ToShort(PassUp(Commands.GetNumStars));

    public void SetNumStars(int pNumStars)
    {
        NumStars = pNumStars;
        PassUp(Commands.SetNumStars, pNumStars.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static float StarX(int pIndex) => global.Conv(16 + 31 * pIndex);

    public void CorrectAnswer(float pX, float pY)
    {
        SetNumStars(NumStars + 1);
        var i = NumStars - 1;
        if (i < aryStars.Length)
        {
            var star = aryStars[i] ??= NewStar();
            var ss = global.ScreenScale();
            star.ClearTarget();
            star.SetScale(1.2f * ss);
            star.SetXYRot(StarX(i), global.Conv(16), -360);
            star.SetAlpha(1);
            star.SetVisible(true, true);
            star.AddTarget("MoveIntoPlace,1.6,easeout,," + Text(StarX(i)) + "," + Text(global.Conv(16)) + "," + Text(0.5f * ss) + "," + Text(0.5f * ss) + ",0,.8", true);
        }
        if (NumStars >= kNumStarsForSpecialPower) PassUp(Commands.SpecialPower);
    }

    private BixSprite NewStar()
    {
        var star = Create<BixSprite>("BonusMeter: Star");
        star.ScaleFactor = global.ResScaleFactor(true, true);
        star.Set("StarYellow" + global.ResPostfix(true, true));
        AddChild(star, 1, true);
        return star;
    }

    public void IncorrectAnswer() => LoseStars();

    /// <summary>A powered launch uses the stars up; fewer than three stay.</summary>
    public void PresidentLaunched()
    {
        if (NumStars >= kNumStarsForSpecialPower) LoseStars();
    }

    /// <summary>Each star, the last first, slides below the bottom edge a little after the one before.</summary>
    private void LoseStars()
    {
        var d = 0.1f;
        for (var i = Math.Min(NumStars, aryStars.Length) - 1; i >= 0; i--)
        {
            if (aryStars[i] is not { } star) continue;
            star.AddTarget("Pause," + Text(d) + ",linear", true);
            star.AddTarget("MoveOutOfPlace,.5,linear,,," + Text(global.Conv(-24)) + ",", false);
            d += 0.25f;
        }
        SetNumStars(0);
    }

    private void Pulse()
    {
        var d = 0.1f;
        var ss = global.ScreenScale();
        for (var i = Math.Min(NumStars, aryStars.Length) - 1; i >= 0; i--)
        {
            if (aryStars[i] is not { } star) continue;
            star.AddTarget("Pause," + Text(d) + ",linear", false);
            for (var k = 0; k < 3; k++)
            {
                star.AddTarget("Grow,.3,linear,,,," + Text(ss) + "," + Text(ss), false);
                star.AddTarget("Shrink,.3,linear,,,," + Text(0.5f * ss) + "," + Text(0.5f * ss), false);
            }
            d += 0.1f;
        }
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return "";
        switch (pParam1)
        {
            case "CorrectAnswer":
                CorrectAnswer(0, 0);
                break;
            case "MoveIntoPlace":
                PassUp(Commands.Sound, "StarInPlace");
                if (NumStars >= kNumStarsForSpecialPower) Pulse();
                break;
        }
        return "";
    }
}
