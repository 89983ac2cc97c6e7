using Slingshot.Game.Framework;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// How a level of the alien game begins: the instructions, faded in and out through this node's
/// alpha; once the level is built and they are gone, a tutorial card for the first kind of object
/// the player has not met; then "Ready", "Set", "Go" drop one after the other and fall into the
/// world, and the first question comes. A child of the game screen at depth 0.
/// </summary>
public class AlienGameOpening : BixObject
{
    /// <summary>Alpha a second of the instructions' fades.</summary>
    private const float kFadeRate = 2f;
    private const string kShown = "InstructionsShown";
    private const string kGone = "InstructionsGone";

    public AlienGame? mcGame;
    public BixPhysics? mcPhysics;
    public AlienGameInstructions? mcInstructions;
    public ReadySetGo? mcReady, mcSet, mcGo;
    public bool LevelBuildCompleted;
    /// <summary>The instructions are open (or fading in); false once the player has closed them.</summary>
    public bool ShowingInstructions;
    /// <summary>Started: the card or the countdown has begun, which happens once.</summary>
    public bool bStarted;

    public void Set(AlienGame pGame, BixPhysics? pPhysics)
    {
        Parent = pGame;
        TargetDelegate = this;
        mcGame = pGame;
        mcPhysics = pPhysics;
    }

    public void ShowInstructions()
    {
        var instructions = Create<AlienGameInstructions>("AlienGame: Instructions");
        instructions.Set(this, mcPhysics);
        AddChild(instructions, Depth.Opening, true);
        instructions.SetXY(0, 0);
        mcInstructions = instructions;
        ShowingInstructions = true;
        SetAlpha(0);
        AddTarget(kShown + "," + Seconds(1f) + ",linear,,,,,,,1", true);
    }

    private static string Seconds(float pAlphaToGo) => NumberText.Text(pAlphaToGo / kFadeRate);

    private void HideInstructions()
    {
        ShowingInstructions = false;
        AddTarget(kGone + "," + Seconds(CurrAlpha) + ",linear,,,,,,,0", true);
    }

    public void LevelBuilt()
    {
        LevelBuildCompleted = true;
        TryToStart();
    }

    /// <summary>Starts once the level is built and no instructions are in the way; at most once.</summary>
    public void TryToStart()
    {
        PassUp(Commands.Sound, SoundNames.Crowd, "On");
        if (bStarted || mcInstructions is not null || !LevelBuildCompleted) return;
        bStarted = true;
        mcGame?.CountdownStarts();
        PassUp(Commands.Sound, SoundNames.Crowd, "On");
        if (ShowObjectTutorial()) return;
        StartReadySetGo();
    }

    /// <summary>The first special object of the level the player has not met yet gets its card.</summary>
    private bool ShowObjectTutorial()
    {
        var types = mcPhysics?.ObjectTypesOnScreen() ?? "";
        for (var i = 1; i <= SuperGlobal.ListSize(types); i++)
        {
            var type = SuperGlobal.GetFromList(types, i);
            if (PassUp(Commands.CheckThenSet, "Tutorial" + type) != Commands.No) continue;
            mcPhysics?.StarShower(global.X(50), global.Y(50), global.Conv(12), 0.65f);
            PassUp(Commands.ShowTutorialPopup, type);
            return true;
        }
        return false;
    }

    public void StartReadySetGo() => mcReady = DropWord(ReadySetGo.kReady, "AlienGame: Ready", 150);

    private ReadySetGo DropWord(int pType, string pName, float pZ)
    {
        var word = Create<ReadySetGo>(pName);
        word.Set(this, pType);
        AddChild(word, pZ, true);
        word.SetHeight(global.Conv(10), true);
        word.Go();
        return word;
    }

    /// <summary>A dropped word leaves the screen and falls into the playfield as a body.</summary>
    private void WordToPhysics(ReadySetGo? pWord)
    {
        if (pWord is null || pWord.IsDestroyed) return;
        RemoveChild(pWord, false);
        mcPhysics?.ConvertSpriteToPhysics(pWord, true, false);
    }

    private void WordDropped(int pType)
    {
        switch (pType)
        {
            case ReadySetGo.kReady:
                WordToPhysics(mcReady);
                mcSet = DropWord(ReadySetGo.kSet, "AlienGame: Set", 152);
                break;
            case ReadySetGo.kSet:
                PassUp(Commands.Sound, SoundNames.Crowd, "Off");
                WordToPhysics(mcSet);
                mcGo = DropWord(ReadySetGo.kGo, "AlienGame: Go", 154);
                break;
            case ReadySetGo.kGo:
                WordToPhysics(mcGo);
                mcGame?.NextQuestion();
                break;
        }
    }

    /// <summary>Its own steps; everything its pieces ask for goes on to the game screen.</summary>
    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted when pParam1 == kGone:
                if (mcInstructions is not null) RemoveChild(mcInstructions, true);
                mcInstructions = null;
                SetAlpha(1);
                TryToStart();
                return "";
            case Commands.TargetCompleted when pParam1 == kShown:
                return "";
            case Commands.HideInstructionsPopup:
                HideInstructions();
                return "";
            case Commands.ReadySetGoDrop:
                WordDropped(NumberText.ToShort(pParam1));
                return "";
            default:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }
}
