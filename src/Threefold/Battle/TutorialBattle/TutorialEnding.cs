/*
 * Plays the rescue as one timed routine on the pad of the last yard. Play starts Sequence, which
 * has Build put the helicopter together, then lowers it, hides the heroes through Board and flies
 * it off. Tweens do the moving while the waits between them set the pace, both on game time. The
 * tutorial controller does not watch IsPlaying: it waits for Seconds and then leaves for the menu,
 * so the routine must fit into that time.
 */
namespace Threefold;

/// <summary>The rescue that ends the tutorial battle: a helicopter comes down on the last yard, takes the squad and flies off.</summary>
public sealed class TutorialEnding(Node pad) : Component
{
    /// <summary>How long the whole sequence lasts; the controller waits for it.</summary>
    public const float Seconds = 14.5f;

    private const float FlightHeight = 10;
    private const float DescentSeconds = 3.5f;
    /// <summary>
    /// BoardAt and LiftOffAt count from the start of the sequence, not from the step before, so
    /// they must stay in ascending order: the waits are 3.5, 2.5, 3 and 5.5 seconds, 14.5 together.
    /// </summary>
    private const float BoardAt = 6;
    private const float LiftOffAt = 9;
    private const float ClimbSeconds = 4;
    private const float RotorTurnsPerSecond = 3;
    private const float DustScale = 3;

    /// <summary>It faces left, so a turn to the left dips its nose as it speeds away.</summary>
    private const float NoseDownDegrees = 12;
    private static readonly Vector2 RotorHub = new(-0.04f, 2.14f);
    private static readonly Vector2 FlyAway = new(-8, 12);

    /// <summary>
    /// Kept so that another Play can remove the helicopter of the one before.
    /// </summary>
    private Node? helicopter;

    /// <summary>Where it lands.</summary>
    public Node Pad { get; } = pad;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        StartRoutine(Sequence());
    }

    private IEnumerable<Wait> Sequence()
    {
        var (body, shadow) = Build();
        var home = Pad.Position;
        // Only the body is raised; the shadow is its sibling and stays on the pad, growing as the
        // body nears it.
        body.LocalPosition = new Vector2(0, FlightHeight);
        shadow.LocalScale = new Vector2(0.4f);
        body.TweenLocalY(0, DescentSeconds).Eased(Ease.OutQuad).GameTime();
        shadow.TweenScale(1, DescentSeconds).Eased(Ease.OutQuad).GameTime();
        yield return Wait.GameSeconds(DescentSeconds);

        Effects.Play("smoke", home, DustScale);
        body.PunchScale(0.08f, 0.4f).GameTime();
        yield return Wait.GameSeconds(BoardAt - DescentSeconds);

        Board();
        yield return Wait.GameSeconds(LiftOffAt - BoardAt);

        Effects.Play("smoke", home, DustScale);
        body.TweenLocalPosition(FlyAway, ClimbSeconds).Eased(Ease.InQuad).GameTime();
        body.TweenRotation(NoseDownDegrees, ClimbSeconds / 2).GameTime();
        shadow.TweenScale(0, ClimbSeconds).Eased(Ease.InQuad).GameTime();
        // The climb takes 4 of these 5.5 seconds, so the sky is empty for the last 1.5.
        yield return Wait.GameSeconds(Seconds - LiftOffAt);
        IsPlaying = false;
    }

    /// <summary>The squad climbs aboard wherever it stands: each hero goes in a puff.</summary>
    private static void Board()
    {
        if (PlayerManager.instance is not { } battle)
            return;
        foreach (var hero in battle.squads.teams)
        {
            Effects.Play("smoke", hero.pos2D);
            // The heroes are only switched off and stay in the squad's list.
            hero.Node.Active = false;
        }
    }

    private (Node Body, Node Shadow) Build()
    {
        helicopter?.Destroy();
        helicopter = Pad.AddChild("Helicopter");
        var shadow = helicopter
            .AddChild("Shadow")
            .With(new SpriteRenderer("tutorial/battle/shadow") { SortingOrder = BattleSorting.GroundEffects });
        var body = helicopter
            .AddChild("Body")
            .With(new SpriteRenderer("tutorial/battle/helicopter") { SortingOrder = BattleSorting.Sky });
        var rotor = body.AddChild("Rotor")
            .With(new SpriteRenderer("tutorial/battle/rotor") { SortingOrder = BattleSorting.Sky + 1 });
        rotor.LocalPosition = RotorHub;
        // The spin is faked by squeezing the width along a cosine: 1 at the start, 0 at a quarter
        // turn, -1 (mirrored) at half, and 1 again at the end, so the loop closes without a jump.
        Tweens
            .Value(
                rotor,
                0,
                1,
                1 / RotorTurnsPerSecond,
                turn => rotor.LocalScale = new Vector2(MathF.Cos(turn * MathF.Tau), 1)
            )
            .Eased(Ease.Linear)
            .Loop()
            .GameTime();
        return (body, shadow);
    }
}
