/*
 * Plays a gate's closing and opening, with one routine for each post. CloseGate shows the node at
 * once, then drops the posts, which raise dust and wobble to rest. OpenGate shakes the posts,
 * bursts splinters and lifts them away as they fade, while a separate routine hides the whole node
 * at the end. The node's Active flag is the gate's state, so the gate counts as closed until that
 * last routine is done.
 */
namespace Threefold;

/// <summary>A gate of barrier posts that bars a yard's doorway. Its animations run on battle time.</summary>
public sealed class BlockGate : Component
{
    private const string gateOpen = "enemies/barrier_post";
    private const string gateClose = "enemies/barrier_post";
    private const float gateDisappearTime = 0.5f;
    private const float ShakeSeconds = 0.3f;
    private const float CrumbleSeconds = 0.7f;
    /// <summary>
    /// Matches a post's whole exit: 0.3 shaking, 0.7 crumbling and 0.5 fading make 1.5 seconds. If
    /// those grow, this must too, or the node is hidden before the posts have faded.
    /// </summary>
    private const float GoneSeconds = 1.5f;
    private const float RiseHeight = 2;
    private const float PostY = -0.175f;
    private const float DropSeconds = 0.2f;

    private const float LandingDust = 0.6f;
    private const string particlesDisappear = "splinters";
    private const string particlesAppear = "smoke";

    /// <summary>
    /// Played in order after landing: flat and wide, tall and thin, then the normal size, which has
    /// to come last because the post keeps it.
    /// </summary>
    private static readonly (Vector2 Scale, float Seconds)[] Squash =
    [
        (new(1.3f, 0.8f), 0.15f),
        (new(0.95f, 1.15f), 0.2f),
        (Vector2.One, 0.15f),
    ];

    private readonly Node[] gates;
    private readonly SpriteRenderer[] imgGate;

    /// <param name="posts">The posts, each with its picture.</param>
    public BlockGate(Node[] posts)
    {
        gates = posts;
        // Shares its indexes with gates, and expects a SpriteRenderer on each post.
        imgGate = Array.ConvertAll(posts, post => post.Get<SpriteRenderer>()!);
    }

    public bool IsOpen => !Node.Active;

    public void OpenGate()
    {
        SoundController.Current.PlaySound(GameplaySound.SelectSkillUpgrade);
        for (int i = 0; i < imgGate.Length; i++)
            StartRoutine(PostDisappear(i));
        StartRoutine(Vanish());
    }

    public void CloseGate()
    {
        // A Vanish still waiting from OpenGate would hide the gate again after it has closed.
        StopAllRoutines();
        Node.Active = true;
        for (int i = 0; i < imgGate.Length; i++)
        {
            var (post, picture) = (gates[i], imgGate[i]);
            post.KillTweens();
            picture.Sprite = Sprite.Load(gateClose);
            Fade(picture, 0, 1, DropSeconds).Eased(Ease.OutBack);
            // A wobble cut short can leave a post stretched.
            post.LocalScale = Vector2.One;
            StartRoutine(Land(post));
        }
    }

    private static IEnumerable<Wait> Land(Node post)
    {
        post.TweenLocalY(PostY, DropSeconds).From(RiseHeight).Eased(Ease.Linear).GameTime();
        // Waits out the drop, so that dust and squash begin on touching down.
        yield return Wait.GameSeconds(DropSeconds);
        Effects.Play(particlesAppear, post.Position, LandingDust);
        foreach (var (scale, seconds) in Squash)
        {
            post.TweenScale(scale, seconds).Eased(Ease.Linear).GameTime();
            yield return Wait.GameSeconds(seconds);
        }
    }

    private IEnumerable<Wait> Vanish()
    {
        yield return Wait.GameSeconds(GoneSeconds);
        Node.Active = false;
    }

    private IEnumerable<Wait> PostDisappear(int i)
    {
        var (post, picture) = (gates[i], imgGate[i]);
        // The shake spans both waits below, so the post still trembles after the splinters fly at
        // 0.3 seconds.
        post.ShakeRotation(ShakeSeconds + CrumbleSeconds, degrees: 8, swingsPerSecond: 12).GameTime();
        yield return Wait.GameSeconds(ShakeSeconds);
        Effects.Play(particlesDisappear, post.Position);
        yield return Wait.GameSeconds(CrumbleSeconds);
        picture.Sprite = Sprite.Load(gateOpen);
        Fade(picture, 1, 0, gateDisappearTime);
        // The lift is relative to where the post stands; the next Land sets its own start height,
        // so nothing has to bring it back down.
        post.TweenLocalY(post.LocalPosition.Y + RiseHeight, gateDisappearTime).Eased(Ease.InBack).GameTime();
    }

    private static Tween Fade(SpriteRenderer picture, float from, float to, float seconds) =>
        Tweens.Value(picture, from, to, seconds, alpha => picture.Color = Color.White.WithAlpha(alpha)).GameTime();
}
