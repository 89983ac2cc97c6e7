/*
 * Checks the aim arrow, the launch formulas and the bonus meter on their own, without a running
 * game. xUnit builds a new instance for each test, so each one gets a fresh scene and probe node.
 * The probe plays the meter's owner: Answers holds the saved star count, and Received records the
 * commands that reach it. The meter tests step the scene in frames of 1/60 s, then read the
 * meter's fields and that record.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Alien;

/// <summary>The aim arrow's length and colour, the launch speed and projectile size, and the bonus meter's star rules.</summary>
public sealed class AimAndMeterTests : IDisposable
{
    private readonly TestAssets assets = AlienKit.Pictures();
    private readonly NodeScene scene;
    private readonly ProbeNode owner;

    public AimAndMeterTests()
    {
        scene = new NodeScene(assets: assets);
        owner = scene.Node<ProbeNode>("Owner");
    }

    public void Dispose()
    {
        scene.Dispose();
        assets.Dispose();
    }

    /// <summary>
    /// The two alphas add up to 1 in each row: 0.36 is still pure blue, 0.6 an even mix and 0.9
    /// already pure red.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.2f, 1f, 0f)]
    [InlineData(0.36f, 1f, 0f)]
    [InlineData(0.6f, 0.5f, 0.5f)]
    [InlineData(0.9f, 0f, 1f)]
    [InlineData(1f, 0f, 1f)]
    public void TheArrowBlendsFromBlueToRedWithItsLength(float length, float blue, float red)
    {
        var arrow = scene.Node<AimArrow>("Arrow");
        arrow.Set();
        arrow.SetScale(length);
        Assert.Equal(blue, arrow.mcArrowBlue!.CurrAlpha, 3);
        Assert.Equal(red, arrow.mcArrowRed!.CurrAlpha, 3);
        // Lengths under 0.2 are drawn at 0.2, so a length of 0 still leaves a visible stub.
        Assert.Equal(MathF.Max(length, 0.2f) * global.ScreenScale(), arrow.mcArrowRed.CurrScaleY, 4);
    }

    [Fact]
    public void LaunchSpeedFollowsTheDragUpTo480DesignPixelsAndTheProjectileShrinksToAFloor()
    {
        // Speed is the share of kMaxDistance pulled, capped at 1, times 150: 240 of 480 gives 75.
        // Both lengths go through Conv, so the screen scale cancels out.
        var game = new PresidentLauncher { kMaxDistance = global.Conv(PresidentLauncher.kMaxDistanceDesign) };
        Assert.Equal(150f, game.LaunchSpeed(global.Conv(480)), 3);
        Assert.Equal(150f, game.LaunchSpeed(global.Conv(900)), 3);
        Assert.Equal(75f, game.LaunchSpeed(global.Conv(240)), 3);
        Assert.Equal(0.9f, PresidentLauncher.ProjectileSizeFactor(16), 4);
        Assert.Equal(0.7f, PresidentLauncher.ProjectileSizeFactor(48), 4);
        Assert.Equal(0.7f, PresidentLauncher.ProjectileSizeFactor(80), 4);
    }

    private BonusMeter Meter(int saved)
    {
        // The saved count is in place before the meter exists, so it is there when the meter asks
        // for it.
        owner.Answers[Commands.GetNumStars] = saved.ToString();
        var meter = scene.Node<BonusMeter>("Meter");
        meter.Parent = owner;
        meter.Set();
        owner.AddChild(meter, 50, true);
        return meter;
    }

    [Fact]
    public void AtMostTwoSavedStarsComeBackAndTheNextRightAnswerGrantsAPower()
    {
        var meter = Meter(5);
        // Restored stars arrive one by one: after 45 frames (0.75 s) one counts, after 165 both
        // do.
        scene.Step(1f / 60f, 45);
        Assert.Equal(1, meter.NumStars);
        scene.Step(1f / 60f, 120);
        Assert.Equal(2, meter.NumStars);
        Assert.Equal(["SetNumStars|1", "SetNumStars|2"], owner.Received.Where(c => c.StartsWith("SetNumStars")));
        Assert.DoesNotContain("SpecialPower", owner.Received);

        meter.CorrectAnswer(100, 100);
        Assert.Equal(3, meter.NumStars);
        Assert.Contains("SpecialPower", owner.Received);
        scene.Step(1f / 60f, 100);
        Assert.Contains("sound|StarInPlace", owner.Received);
        // Slots lie 31 design pixels apart from 16 on, so the third star (index 2) rests at 16 +
        // 62 = 78.
        Assert.Equal(global.Conv(16 + 31 * 2), meter.aryStars[2]!.CurrX, 2);

        // The powered launch uses the stars up: they slide below the bottom edge.
        meter.PresidentLaunched();
        Assert.Equal(0, meter.NumStars);
        Assert.Equal("SetNumStars|0", owner.Received.Last());
        scene.Step(1f / 60f, 90);
        Assert.All(meter.aryStars.Take(3), s => Assert.Equal(global.Conv(-24), s!.CurrY, 2));
    }

    [Fact]
    public void AWrongAnswerLosesEveryStarAndAPlainLaunchKeepsThem()
    {
        var meter = Meter(0);
        meter.IncorrectAnswer();
        Assert.Equal("SetNumStars|0", owner.Received.Last());
        // With nothing to lose, the count is still reported as 0, and no star is created.
        Assert.All(meter.aryStars, Assert.Null);

        meter.CorrectAnswer(0, 0);
        meter.CorrectAnswer(0, 0);
        // Two stars are one short of a power, so this launch spends nothing.
        meter.PresidentLaunched();
        Assert.Equal(2, meter.NumStars);
        meter.IncorrectAnswer();
        Assert.Equal(0, meter.NumStars);
        Assert.Equal("SetNumStars|0", owner.Received.Last());
        Assert.DoesNotContain("SpecialPower", owner.Received);
    }
}
