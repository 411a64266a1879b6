/*
 * Shoot resets the bear and plays its entrance, and each clip's end starts the next: appear,
 * attack start, the looping attack, attack end, disappear, Hide. During the loop, landing events
 * count the bounds, choose the next heading and start a delayed freeze. OnFrame moves the bear
 * along dir2D, so a zero there holds it still.
 */
namespace Threefold;

/// <summary>
/// A bear that bounds round its keeper, freezing the enemies where it lands, and leaves an ice cream behind when it
/// goes. Its attack clip raises the landing event once a bound.
/// </summary>
public sealed class BulletCharLadyBearBear : BaseBullet
{
    private const int BodyTrack = 0;
    private const float BoundReach = 4;
    private const float BlastDelay = 0.15f;
    private const float LeastDrop = 1;
    private const float MostDrop = 2;

    public float freezeDuration = 3;
    public int jumpCount = 6;

    public string animAppear = "appear";
    public string animAttackStart = "attack_start";
    public string animAttack = "attack";
    public string animAttackEnd = "attack_end";
    public string animDissapear = "disappear";
    public string shootEvent = "Land";

    private int _jumpTime;
    private Vector2 dir2D;
    private Node? host;
    /// <summary>
    /// Keeps the subscription single; a second one would count every landing twice.
    /// </summary>
    private bool listening;

    public required ParticlesPool bulletFreeze { get; init; }
    public required Rig animCharacter { get; init; }

    /// <param name="host">The point it bounds round.</param>
    public void Shoot(Node host)
    {
        this.host = host;
        _jumpTime = 0;
        dir2D = Vector2.Zero;
        Listen(true);
        animCharacter.ClearTracks();
        animCharacter.SetToSetupPose();
        animCharacter.Play(BodyTrack, animAppear).Completed += StartBounding;
    }

    protected override void OnFrame() => Node.Position += dir2D * Time.Delta * bulletSpeed;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Covers a bear that is disabled before it reaches Hide.
        Listen(false);
    }

    private void StartBounding()
    {
        // No landing has chosen a heading yet, so the first bound goes anywhere.
        dir2D = Utils.GetRandomDirXY();
        animCharacter.Play(BodyTrack, animAttackStart).Completed += () =>
            animCharacter.Play(BodyTrack, animAttack, loop: true).Completed += AfterBound;
    }

    private void AfterBound()
    {
        // Checked when a pass of the clip ends and not on landing, so the last bound plays out in
        // full.
        if (_jumpTime < jumpCount)
            return;
        dir2D = Vector2.Zero;
        animCharacter.Play(BodyTrack, animAttackEnd).Completed += () =>
            animCharacter.Play(BodyTrack, animDissapear).Completed += Hide;
    }

    private void OnEvent(string name)
    {
        if (name != shootEvent || host is null)
            return;
        _jumpTime++;
        var landing = Node.Position;
        // Heads for a random point round the keeper, which draws a stray bear back. With the
        // keeper at (0, 0), a landing at (6, 0) and a random direction of (0, 1), the goal is (0,
        // 4) and the heading about (-0.83, 0.55).
        dir2D = (host.Position + Utils.GetRandomDirXY() * BoundReach - landing).Normalized();
        bulletFreeze.GetPooledInstance<ParticlesPool>(landing).Node.SetScale(aoeRange);
        // Passes the landing point along, since the bear has moved on by the time the freeze
        // comes.
        StartRoutine(Blast(landing));
    }

    private IEnumerable<Wait> Blast(Vector2 at)
    {
        yield return Wait.GameSeconds(BlastDelay);
        this.Freeze(at, freezeDuration);
    }

    private void Hide()
    {
        Listen(false);
        // Read before the return to the pool, after which the node is no longer this bear's to
        // rely on.
        var at = Node.Position;
        ReturnToPool();
        var drop = Utils.GetRandomDirXY() * Rng.Range(LeastDrop, MostDrop);
        ExpMeshManager.Current.GetItemInstance(
            at,
            drop,
            CollectableItemsStruct.Constant.ICE_CREAME,
            1,
            forceCollect: false
        );
    }

    private void Listen(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        if (on)
            animCharacter.EventRaised += OnEvent;
        else
            animCharacter.EventRaised -= OnEvent;
    }
}
