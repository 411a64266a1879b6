namespace Threefold;

/// <summary>A hero with a gun: it recoils, and runs backwards while it shoots behind itself.</summary>
public sealed class PlayerHasAimAnimator : BaseCharacterAnimator
{
    private const int ShotTrack = 2;
    private const int RightShotTrack = 3;

    private readonly ParticleEffect shootFx = new("muzzle_flash") { PlayOnEnable = false };

    public PlayerHasAimAnimator(Rig animCharacter)
        : base(animCharacter) => animCharacter.Attach("muzzle", new Node("Muzzle")).Add(shootFx);

    protected override int AimTrack => 4;

    public override void StartShot() => Shoot(ShotTrack, "shoot");

    public override void StartShotR() => Shoot(RightShotTrack, "shoot_r");

    public override void PlayActionSkillAnim() => animCharacter.PlayOverlay(AimTrack, "skill");

    protected override void OnLookDirChange()
    {
        base.OnLookDirChange();
        if (Status != StatusMove.Freeze)
            LoopBody((Status == StatusMove.RunRight) == (lookType == LookType.Right) ? "run" : "run_back");
    }

    private void Shoot(int track, string clip)
    {
        shootFx.Play();
        animCharacter.PlayOverlay(track, clip);
    }
}
