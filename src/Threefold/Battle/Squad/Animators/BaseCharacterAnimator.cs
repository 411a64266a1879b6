namespace Threefold;

/// <summary>
/// What every hero's figure does: it appears, stands, runs, flinches, falls, and turns its weapon to where it looks.
/// The figure is drawn facing right, and mirrored.
/// </summary>
public abstract class BaseCharacterAnimator(Rig animCharacter) : VectorGameplayBehavior, IMovementListener
{
    protected const int BodyTrack = 0;
    protected const string animRun = "run";

    private const int HitTrack = 1;
    private const string animAppear = "appear";
    private const string animIdle = "idle";
    private const string animDie = "die";
    private const string animHit = "hit";
    private const string animAim = "aim";

    private readonly RigBone boneAim = animCharacter.FindBone("aim");
    private BaseCharacter? host;

    public Rig animCharacter { get; } = animCharacter;

    /// <summary>The tip of the weapon.</summary>
    public Node spawnBullet { get; } = animCharacter.Attach("muzzle", new Node("Muzzle"));

    public LookType lookType { get; private set; }
    public Vector2 lookDir { get; private set; }

    /// <summary>A skill is aiming, so the way the hero walks does not turn it.</summary>
    public bool aimingTarget { get; set; }

    protected abstract int AimTrack { get; }

    protected StatusMove Status => host?.charMovement.statusMove ?? StatusMove.Freeze;

    public virtual void InitData(BaseCharacter host) => this.host = host;

    public virtual void Ready()
    {
        // The player may be steering already when the entrance ends.
        animCharacter.Play(BodyTrack, animAppear).Completed += () =>
            LoopBody(Status == StatusMove.Freeze ? animIdle : animRun);
        StartAim();
    }

    public virtual void Revive() => Ready();

    public virtual void Dead()
    {
        animCharacter.Play(BodyTrack, animDie);
        StopAim();
    }

    public virtual void StartShot() { }

    public virtual void StartShotR() { }

    public virtual void PlayActionSkillAnim() { }

    public virtual void PlayAnimHit() => animCharacter.PlayOverlay(HitTrack, animHit);

    public virtual void StartAim() => animCharacter.Play(AimTrack, animAim, loop: true);

    public virtual void StopAim() => animCharacter.PlayEmpty(AimTrack);

    public virtual void AimTarget(Vector2 originPos, Vector2 targetPos)
    {
        lookDir = targetPos - originPos;
        var local = animCharacter.Node.ToLocal(targetPos);
        boneAim.LocalPosition = local with { X = MathF.Abs(local.X) };
    }

    public virtual void OnStand() => LoopBody(animIdle);

    public virtual void OnTurnLeft() => LoopBody(animRun);

    public virtual void OnTurnRight() => LoopBody(animRun);

    /// <summary>Looks the way the hero walks, unless a skill is aiming.</summary>
    public void UpdateLoopAnim(Vector2 originPos, Vector2 targetPos)
    {
        if (!aimingTarget && host is not null)
            AimTarget(originPos, targetPos);
        SetLookType();
    }

    public void SetLookType()
    {
        var look = lookDir.X < 0 ? LookType.Left : LookType.Right;
        if (look == lookType)
            return;
        lookType = look;
        OnLookDirChange();
    }

    protected virtual void OnLookDirChange() =>
        Node.LocalScale = lookType == LookType.Left ? Utils.leftScale : Utils.rightScale;

    protected void LoopBody(string clip) => animCharacter.LoopOn(BodyTrack, clip);
}
