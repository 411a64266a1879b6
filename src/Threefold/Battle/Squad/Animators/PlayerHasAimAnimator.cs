/*
 * Adds shots, a skill clip and backward running to the base figure. Shots and the skill are
 * overlays on tracks apart from the body's, so the legs keep their own loop meanwhile.
 */
namespace Threefold;

/// <summary>A hero who attacks by hand: it recoils or swings, and runs backwards while it aims behind itself.</summary>
public sealed class PlayerHasAimAnimator : BaseCharacterAnimator
{
    private const int ShotTrack = 2;
    private const int RightShotTrack = 3;
    private const string animRunBack = "run_back";
    private const string animShoot = "shoot";
    private const string animShootR = "shoot_r";
    private const string animActiveSkill = "skill";

    private readonly ParticleEffect? shootFx;

    public PlayerHasAimAnimator(Rig animCharacter, bool hasMuzzleFlash)
        : base(animCharacter)
    {
        // With PlayOnEnable off, the flash waits for Shoot to play it.
        if (hasMuzzleFlash)
            shootFx = spawnBullet.Add(new ParticleEffect("muzzle_flash") { PlayOnEnable = false });
    }

    protected override int AimTrack => 4;

    public override void StartShot() => Shoot(ShotTrack, animShoot);

    public override void StartShotR() => Shoot(RightShotTrack, animShootR);

    public override void PlayActionSkillAnim() => animCharacter.PlayOverlay(AimTrack, animActiveSkill);

    protected override void OnLookDirChange()
    {
        base.OnLookDirChange();
        // Running right while looking left compares true with false and picks run_back; running
        // left while looking left compares false with false and picks run. A standing hero skips
        // this and keeps its body clip.
        if (Status != StatusMove.Freeze)
            LoopBody((Status == StatusMove.RunRight) == (lookType == LookType.Right) ? animRun : animRunBack);
    }

    private void Shoot(int track, string clip)
    {
        shootFx?.Play();
        animCharacter.PlayOverlay(track, clip);
    }
}
