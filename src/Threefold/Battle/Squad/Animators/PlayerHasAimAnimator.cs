namespace Threefold;

/// <summary>A hero who attacks by hand: it recoils or swings, and runs backwards while it aims behind itself.</summary>
public sealed class PlayerHasAimAnimator : BaseCharacterAnimator
{
    private const int ShotTrack = 2;
    private const int RightShotTrack = 3;

    private readonly ParticleEffect? shootFx;

    public PlayerHasAimAnimator(Rig animCharacter, bool hasMuzzleFlash)
        : base(animCharacter)
    {
        if (hasMuzzleFlash)
            shootFx = spawnBullet.Add(new ParticleEffect("muzzle_flash") { PlayOnEnable = false });
    }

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
        shootFx?.Play();
        animCharacter.PlayOverlay(track, clip);
    }
}
