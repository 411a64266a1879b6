namespace Threefold;

/// <summary>Looses one shot of any kind at the target: Ah Cherry's arrow, or the chef's fork.</summary>
public sealed class SkillAhCherryBow : BaseSkillCharacterShoot
{
    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield return Wait.EndOfFrame;
        host.Aim(targetPos);
        SoundController.Current.PlaySound(GameplaySound.AhCherryShoot);
        TakeBullet<BaseBullet>(host.Muzzle, Snapshot()).Shoot((targetPos - host.Muzzle).Normalized());
        yield return Wait.GameSeconds(delayShot);
    }
}
