using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>Going through a tutorial as a player does: reading its lines and pressing what it lifts.</summary>
internal static class TutorialWalk
{
    public const string Target = "SafeSpaceTutorial/Target";
    private const float LineSeconds = 4;
    private const float LiftSeconds = 1;

    /// <summary>Taps through a conversation, and returns who spoke.</summary>
    public static List<string> HearOut(this TestGame game)
    {
        List<string> speakers = [];
        while (game.Run(LineSeconds).IsShown("Conversation"))
        {
            speakers.Add(game.Find<Label>("Conversation/Speaker").Text);
            game.Tap("Conversation/Next");
        }
        return speakers;
    }

    /// <summary>Presses the lifted copy, which appears a moment after the cover.</summary>
    public static TestGame PressTarget(this TestGame game)
    {
        game.Run(LiftSeconds).Tap(Target).Run(LiftSeconds);
        return game;
    }

    /// <summary>Reads and presses on until no tutorial shows; the number of presses.</summary>
    public static int SeeTutorialThrough(this TestGame game)
    {
        int presses = 0;
        for (int turn = 0; turn < 30; turn++)
        {
            game.HearOut();
            if (!game.Run(LiftSeconds).IsShown(Target))
                break;
            game.Tap(Target).Run(LiftSeconds);
            presses++;
        }
        return presses;
    }
}
