namespace Threefold;

/// <summary>The ninja dog: it runs after its host when it falls behind, and bites on the beat of its attack clip.</summary>
public sealed class BulletComboNinjaDoggo : BaseBullet
{
    private const float Slack = 0.1f;
    private const int BodyTrack = 0;
    private const int AttackTrack = 1;

    public string appear = "appear";
    public string animIdle = "idle";
    public string animRun = "run";
    public string animShoot = "attack";

    /// <summary>The event of the attack clip that lets a cut loose.</summary>
    public string eventShoot = "Slash";

    /// <summary>How close it keeps to its host.</summary>
    public float hostDistances = 1.2f;

    private Action? actionShoot;
    private BaseCharacter? host;
    private Vector2 dir2D;
    private bool isMoving;

    public required Rig animCharacter { get; init; }

    public void Shoot(Action actionShoot)
    {
        this.actionShoot = actionShoot;
        isMoving = false;
        animCharacter.ClearTracks();
        animCharacter.SetToSetupPose();
        animCharacter.Play(BodyTrack, appear).Completed += PlayAnimIdle;
        animCharacter.EventRaised -= HandleEventShoot;
        animCharacter.EventRaised += HandleEventShoot;
    }

    public void SetTargetHost(BaseCharacter host)
    {
        this.host = host;
        dir2D = host.pos2D - Node.Position;
    }

    public void PlayAnimRun() => animCharacter.Play(BodyTrack, animRun, loop: true);

    public void PlayAnimIdle() => animCharacter.Play(BodyTrack, animIdle, loop: true);

    public void PlayAnimAttack() => animCharacter.PlayOverlay(AttackTrack, animShoot);

    public void HideBullet()
    {
        animCharacter.EventRaised -= HandleEventShoot;
        ReturnToPool();
    }

    public void HandleEventShoot(string name)
    {
        if (name == eventShoot)
            actionShoot?.Invoke();
    }

    protected override void OnFrame()
    {
        if (host is null)
            return;
        float oldX = dir2D.X;
        dir2D = host.pos2D - Node.Position;
        float distance = dir2D.Length();
        if (distance > hostDistances + Slack && !isMoving)
        {
            isMoving = true;
            PlayAnimRun();
        }
        else if (distance < hostDistances && isMoving)
        {
            isMoving = false;
            PlayAnimIdle();
        }
        // Once off, it runs until it is close again, and does not run on the spot.
        if (isMoving)
            Node.Position += dir2D / distance * Time.Delta * host.GetSpeed();
        if (oldX < 0 && dir2D.X > 0)
            Node.LocalScale = Utils.rightScale;
        else if (oldX > 0 && dir2D.X < 0)
            Node.LocalScale = Utils.leftScale;
    }
}
