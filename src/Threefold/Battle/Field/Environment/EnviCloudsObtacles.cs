namespace Threefold;

/// <summary>The shadow of a cloud, which drifts across the squad's way and is dropped once it is far off.</summary>
public sealed class EnviCloudsObtacles(SpriteRenderer sr) : PooledObject
{
    private const float StartDistance = 40;
    private const float LeaveDistance = 50;
    private const int SmallestScale = 6;
    private const int LargestScale = 8;
    private const float Alpha = 0.55f;
    private const float FadeSeconds = 1;
    private const float CheckSeconds = 1;

    private Vector2 dir;
    private float cloudSpeed;
    private Action<EnviCloudsObtacles>? onHide;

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
        StartRoutine(DriftTask(PlayerManager.Current));
    }

    public void SetHideAction(Action<EnviCloudsObtacles> onHide) => this.onHide = onHide;

    protected override void OnFrame() => Node.Position += dir * cloudSpeed * Time.Delta;

    protected override void OnDisable() => onHide?.Invoke(this);

    private IEnumerable<Wait> DriftTask(PlayerManager playerManager)
    {
        Node.Position = playerManager.pos2D - dir * StartDistance;
        Node.SetScale(Rng.Range(SmallestScale, LargestScale + 1));
        FadeTo(Alpha);
        do yield return Wait.GameSeconds(CheckSeconds);
        while (playerManager.isAlive && Vector2.Distance(Node.Position, playerManager.pos2D) <= LeaveDistance);
        FadeTo(0);
        yield return Wait.GameSeconds(FadeSeconds);
        ReturnToPool();
    }

    private void FadeTo(float alpha) =>
        Tweens.To(sr, () => sr.Alpha, value => sr.Alpha = value, alpha, FadeSeconds).GameTime();
}
