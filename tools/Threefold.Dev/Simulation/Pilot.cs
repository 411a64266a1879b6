namespace Threefold.Dev;

public enum PilotKind
{
    /// <summary>Dodges, collects and opens chests.</summary>
    Good,

    /// <summary>Does all that the good pilot does, except move.</summary>
    Still,
}

/// <summary>
/// Plays a battle with one finger: it drags the joystick, presses the heroes' buttons and answers whatever stops the
/// battle. It goes by what is on the screen, is as slow and unsteady as a person, and buys nothing.
/// </summary>
public sealed class Pilot(UiRobot game, PilotKind kind)
{
    /// <summary>From a look to the finger's move, and from that to the next look: a person is no quicker.</summary>
    private const float ReactionSeconds = 0.25f;
    private const float BeatSeconds = 0.2f;
    private const float WobbleDegrees = 20;

    /// <summary>The share of beats in which its eyes are elsewhere, and it walks on as it was.</summary>
    private const float Inattention = 0.2f;
    private const float StickTravel = 160;
    private const int CrowdWorthASkill = 8;
    private const string HeroSkill = "HeroSkill/Use";
    private const string Reroll = "PopupChooseSkill/Reroll";

    /// <summary>Beats that it waits for the reroll button when it would rather see other cards.</summary>
    private const int RerollPatience = 5;

    private static readonly Vector2 ThumbRest = new(540, 420);

    /// <summary>The buttons that only ask to go on, those that lie on top first.</summary>
    private static readonly string[] Prompts =
    [
        "SafeSpaceTutorial/Target",
        "Conversation/Next",
        "TutorialCards/Next",
        "PopupComboProgress/Close",
        "PopupChestSkill/Claim",
        "PopupChestSkill/Open",
        "PopupRevive/ForFree",
        "PopupRevive/ByAdvert",
    ];

    /// <summary>Not the game's own random source, which a player cannot draw from.</summary>
    private readonly Random hand = new(Seed: 1);
    private Vector2 heading;
    private IReadOnlyList<int>? weighed;
    private int beatsWeighing;

    private static bool IsStopped => Time.Scale == 0 || TutorialManager.instance is { isShowingTutorial: true };

    /// <summary>Plays the next moment of the running battle.</summary>
    public void Act()
    {
        var battle = PlayerManager.Current;
        if (IsStopped)
            Answer(battle);
        else if (battle is { isAlive: true, IsEndGane: false, playerMovement.gameStart: true })
            Fight(battle);
        else
            LetGo();
        game.Run(BeatSeconds);
    }

    private void Fight(PlayerManager battle)
    {
        var view = new BattleView(battle);
        if ((view.Boss is not null || view.EnemiesNear >= CrowdWorthASkill) && ReadySkill(battle) is { } button)
            Tap(button);
        if (kind == PilotKind.Good && hand.NextSingle() > Inattention)
            heading = Navigator.Choose(view, heading);
        game.Run(ReactionSeconds);
        if (!IsStopped)
            Steer(heading.Rotated(WobbleDegrees * (2 * hand.NextSingle() - 1)));
    }

    private UiNode? ReadySkill(PlayerManager battle) =>
        battle
            .squads.teams.Select(hero => hero.charSkill)
            .Where(skills => skills.activeSkill is { readyToUse: true })
            .SelectMany(skills =>
                game.FindAll(HeroSkill).Where(use => skills.uIButtonSkillChar is { } ui && use.IsInside(ui.Node))
            )
            .FirstOrDefault();

    private void Answer(PlayerManager battle)
    {
        LetGo();
        if (Prompts.Concat(Choices(battle)).FirstOrDefault(game.CanTap) is { } name)
            Tap(game.FindAll(name)[^1]);
    }

    private IEnumerable<string> Choices(PlayerManager battle)
    {
        var roster = battle.playerSkills;
        if (game.IsShown(nameof(PopupChooseSkill)))
        {
            var offer = roster.popupChooseSkill.skillListId;
            if (CardSense.WantsOthers(roster, offer) && WaitsForReroll(offer))
            {
                // A reroll is paid by an advert, and the pilot watches those.
                yield return Reroll;
                if (!game.CanTap(Reroll))
                    yield break;
            }
            yield return $"Card{CardSense.Best(roster, offer)}";
        }
        if (game.IsShown(nameof(PopupSelectArtifact)))
            yield return $"Artifact{CardSense.Best(roster, roster.popupSelectArtifact.skillIds)}";
        yield return battle.squads.isFullSquads ? "PopupReviveMachine/Heal" : "PopupReviveMachine/Revive";
    }

    /// <summary>The reroll button comes after the cards, and is gone once the rerolls are spent.</summary>
    private bool WaitsForReroll(IReadOnlyList<int> offer)
    {
        if (!ReferenceEquals(offer, weighed))
            (weighed, beatsWeighing) = (offer, 0);
        return beatsWeighing++ < RerollPatience;
    }

    /// <summary>A tap that misses, because the button was still on its way in, is made again in a later beat.</summary>
    private void Tap(UiNode button)
    {
        LetGo();
        game.TapAt(button.ScreenRect.Center);
    }

    private void Steer(Vector2 direction)
    {
        if (!Input.PointerHeld)
            game.Press(ThumbRest);
        Input.MovePointer(ThumbRest + direction * StickTravel);
    }

    private void LetGo()
    {
        if (Input.PointerHeld)
            game.Release();
    }
}
