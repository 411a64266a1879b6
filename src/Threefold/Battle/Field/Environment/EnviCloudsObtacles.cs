namespace Threefold;

/// <summary>The shadow of a cloud, which drifts across the squad's way and is dropped once it is far off.</summary>
public sealed class EnviCloudsObtacles : PooledObject
{
    private const float StartDistance = 40;
    private const float LeaveDistance = 50;
    private const int SmallestScale = 6;
    private const int LargestScale = 8;
    private const float Alpha = 0.55f;
    private const float FadeSeconds = 1;
    private const float CheckSeconds = 1;

    private readonly SpriteRenderer sr;
    private readonly DriftSteps drift;
    private ValueTween<float>? fade;
    private Vector2 dir;
    private float cloudSpeed;
    private Action<EnviCloudsObtacles>? onHide;

    private EnviCloudsObtacles(SpriteRenderer sr) => (this.sr, drift) = (sr, new DriftSteps(this));

    public static Template<EnviCloudsObtacles> Define(string sprite) =>
        new(
            "Cloud",
            node =>
                node.Add(
                    new EnviCloudsObtacles(
                        node.Add(new SpriteRenderer(sprite) { Alpha = 0, SortingOrder = BattleSorting.SkyShadows })
                    )
                )
        );

    public void InitData(Vector2 dir, float speed)
    {
        (this.dir, cloudSpeed) = (dir, speed);
        StartRoutine(drift);
    }

    public void SetHideAction(Action<EnviCloudsObtacles> onHide) => this.onHide = onHide;

    /// <summary>
    /// Its drift's routine and its fade are made with it and played in each drift, so that a cloud that first comes
    /// on late in a battle builds nothing then.
    /// </summary>
    protected override void OnCreate()
    {
        PrepareRoutine(drift);
        fade = StoppedFade();
    }

    protected override void OnFrame() => Node.Position += dir * cloudSpeed * Time.Delta;

    protected override void OnDisable() => onHide?.Invoke(this);

    /// <summary>
    /// It comes on upwind of the squad and fades in, drifts on until it is far off or the squad has fallen, then fades
    /// out and goes back.
    /// </summary>
    private sealed class DriftSteps(EnviCloudsObtacles cloud) : ReusableSteps
    {
        private PlayerManager squad = null!;
        private bool leaving;

        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.GameSeconds(CheckSeconds);
            if (step == 0)
            {
                (squad, leaving) = (PlayerManager.Current, false);
                cloud.Node.Position = squad.pos2D - cloud.dir * StartDistance;
                cloud.Node.SetScale(Rng.Range(SmallestScale, LargestScale + 1));
                cloud.FadeTo(Alpha);
                return true;
            }
            if (leaving)
            {
                cloud.ReturnToPool();
                return false;
            }
            if (squad.isAlive && Vector2.Distance(cloud.Node.Position, squad.pos2D) <= LeaveDistance)
                return true;
            leaving = true;
            cloud.FadeTo(0);
            wait = Wait.GameSeconds(FadeSeconds);
            return true;
        }
    }

    private void FadeTo(float alpha) => (fade ??= StoppedFade()).Replay(alpha);

    private ValueTween<float> StoppedFade()
    {
        var made = Tweens.To(sr, () => sr.Alpha, value => sr.Alpha = value, 0, FadeSeconds);
        made.GameTime().Kill();
        return made;
    }
}
