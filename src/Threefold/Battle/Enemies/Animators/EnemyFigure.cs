/*
 * Calls such as Warn, Die and ShowHit only record state, mostly moments of the game clock, and
 * Draw works out the picture from the time elapsed since. A recorded death takes over the whole
 * drawing, and only Reset clears it, so a figure must be reset before another unit wears it.
 */
namespace Threefold;

/// <summary>
/// Draws a common enemy. Its walk, warning, hit and death are all read off the clock while it is drawn, so a figure has
/// no frame callback and costs nothing off screen.
/// </summary>
public sealed class EnemyFigure : Renderer
{
    private const float BlinksPerSecond = 4;
    private const float WarningFlash = 0.55f;
    private const float ArmedFlash = 0.22f;
    private const float SwellSeconds = 0.09f;
    private const float SwellSize = 0.25f;
    private const float PopMargin = 0.6f;

    private static readonly Color EliteColor = Color.Hex("#ffc933");

    private readonly EnemyLook look;
    private readonly Sprite[] frames;
    private readonly Rect bounds;
    /// <summary>
    /// A random share of the walk cycle, from 0 up to 1, that keeps figures of one kind out of
    /// step; the death pop receives it too.
    /// </summary>
    private readonly float phase = Rng.Cosmetic.NextSingle();
    private HitReaction hit;
    private double warningEnd;
    private double? frozenAt;
    private double? diedAt;

    public EnemyFigure(EnemyLook look)
    {
        this.look = look;
        frames = look.Frames;
        // Needs at least one frame. The margin makes room for the lean, swelling and pop, which
        // reach outside the first frame's rectangle.
        bounds = frames[0].WorldBounds.Inflate(PopMargin);
        SortingOrder = BattleSorting.Figures;
        SortByY = true;
    }

    public EnemyLook Look => look;

    public Color Tint { get; set; } = Color.White;
    public bool HasOutline { get; set; }

    /// <summary>Shown in place of the walk.</summary>
    public Sprite? Pose { get; set; }

    /// <summary>What it does between its death and its removal, in place of popping at once.</summary>
    public DeathFuse? Fuse { get; set; }

    public HitReaction Hit => hit;
    private bool IsWarning => look.isArmed || Time.GameClock < warningEnd;

    public bool IsFrozen
    {
        get => frozenAt is not null;
        // Unfreezing goes back to the running clock, so the walk jumps ahead by the time spent
        // frozen. Only the walk reads this; warnings, hits and death carry on.
        set => frozenAt = value ? Time.GameClock : null;
    }

    protected override Rect? LocalBounds => bounds;

    public void ShowHit() => hit.Start(look.totalHitTime);

    /// <summary>
    /// Replaces any earlier end, so a shorter second warning cuts the first one short.
    /// </summary>
    public void Warn(float seconds) => warningEnd = Time.GameClock + seconds;

    public void Die() => diedAt = Time.GameClock;

    /// <summary>Forgets everything of the unit that wore it.</summary>
    public void Reset() =>
        (Tint, HasOutline, Pose, hit, warningEnd, frozenAt, diedAt) = (
            Color.White,
            false,
            null,
            default,
            0,
            null,
            null
        );

    protected override void Draw(DrawList list)
    {
        if (diedAt is { } moment)
            DrawDeath(list, (float)(Time.GameClock - moment));
        else
            DrawAlive(list);
    }

    private void DrawAlive(DrawList list)
    {
        var sprite = Pose ?? frames[0];
        var shape = Matrix3x2.CreateScale(Vector2.Lerp(Vector2.One, look.scaleHits, hit.Squash));
        if (Pose is null && frames.Length > 1)
        {
            // With 4 frames at 8 per second and a phase of 0.25, clock 1.0 gives 8 + 1 = 9 steps,
            // and 9 % 4 picks frame 1.
            double steps = (frozenAt ?? Time.GameClock) * look.framesPerSecond + phase * frames.Length;
            sprite = frames[(int)(steps % frames.Length)];
            // A lean is a shear, which leaves the feet and the shadow flat on the ground.
            float swing = MathF.Sin((float)(steps % 2) * MathF.PI);
            // Swing goes once to each side in two steps. Stretch is lowest when upright and
            // highest at full lean: a bob of 0.1 gives height 0.9 and width 1.05 at step 0, then
            // 1.1 and 0.95 at step 0.5.
            float stretch = (2 * swing * swing - 1) * look.bob;
            shape *= new Matrix3x2(1 - stretch / 2, 0, swing * look.sway, 1 + stretch, 0, 0);
        }

        var placement = shape * Node.WorldMatrix;
        bool warns = IsWarning;
        // Drawn before the sprite so that only its rim shows; a warning's colour wins over the
        // elite's.
        if (warns || HasOutline)
            DrawLayer(list, sprite.Outline, placement, warns ? WarningBlink.Color : EliteColor);
        DrawLayer(list, sprite, placement, Tint);
        if (hit.Flash > 0)
            DrawLayer(list, sprite.Flash, placement, Color.White.WithAlpha(hit.Flash));
        else if (warns)
            DrawLayer(
                list,
                sprite.Flash,
                placement,
                WarningBlink.Now(look.isArmed ? ArmedFlash : WarningFlash, BlinksPerSecond)
            );
    }

    private void DrawDeath(DrawList list, float age)
    {
        // With a fuse the figure stays swollen once the time is up, and never pops here. Without
        // one it swells white for 0.09 seconds, and the pop's age then starts from zero.
        if (Fuse is { } fuse)
            DrawSwelling(list, age / fuse.Seconds, WarningBlink.Now(WarningFlash, 2 * BlinksPerSecond));
        else if (age < SwellSeconds)
            DrawSwelling(list, age / SwellSeconds, Color.White);
        else
            EnemyPop.Draw(list, Node.WorldMatrix, frames[0].WorldBounds, age - SwellSeconds, phase);
    }

    private void DrawSwelling(DrawList list, float progress, Color glow)
    {
        // Clamping holds the size at 1.25 from full progress on; halfway it is 1.125.
        var placement = Matrix3x2.CreateScale(1 + SwellSize * MathX.Clamp01(progress)) * Node.WorldMatrix;
        DrawLayer(list, frames[0], placement, Tint);
        DrawLayer(list, frames[0].Flash, placement, glow);
    }

    private static void DrawLayer(DrawList list, Sprite layer, in Matrix3x2 placement, Color color) =>
        list.Draw(layer, layer.WorldBounds, placement, color);
}
