/*
 * Plays a sound, then runs a routine that releases a bear every 0.4 game seconds, after a first
 * gap of the same length.
 */
namespace Threefold;

/// <summary>Lets her bears out one by one; they bound round her, freezing what they land on.</summary>
public sealed class SkillLadyBearSummon : CharacterActiveSkill
{
    private const float BearGap = 0.4f;
    private const float StartDistance = 3;

    protected override void GenerateBullet()
    {
        SoundController.Current.PlaySound(GameplaySound.IcyActive);
        StartRoutine(LetOut());
    }

    private IEnumerable<Wait> LetOut()
    {
        var gap = Wait.GameSeconds(BearGap);
        yield return gap;
        int count = TrueProjectileCount();
        // Count and stats are read once, so the bears of one cast share them; the hero's position
        // is read again for each bear.
        var stats = RawSnapshot(AtLevel(bulletDuration));
        for (int i = 0; i < count; i++)
        {
            var start = host.pos2D + Utils.GetRandomDirXY() * StartDistance;
            TakeBullet<BulletCharLadyBearBear>(start, stats).Shoot(host.spawnBulletPos);
            yield return gap;
        }
    }
}
