namespace Threefold;

/// <summary>
/// Calls in the plane, which clears the ground and, outside the versus battles, brings one fallen hero back; then a
/// ring of soldiers is set down round the hero.
/// </summary>
public sealed class SkillApexSummon : CharacterActiveSkill
{
    /// <summary>As long as the plane's strike takes, so that the soldiers land on cleared ground.</summary>
    private const float LandingSeconds = 0.6f;

    private const float SoldierGap = 0.15f;

    /// <summary>Where the first soldier stands from the hero, in multiples of the skill's area.</summary>
    public Vector2 firstDir = Vector2.UnitY;

    protected override void GenerateBullet()
    {
        SoundController.Current.PlaySound(GameplaySound.ChefFoxActive);
        var battle = PlayerManager.Current;
        if (battle.sceneConfig.info.gameplayMode != GameplayMode.BattleMode)
            battle.ReviveRandom();
        StartRoutine(SetDown());
    }

    private IEnumerable<Wait> SetDown()
    {
        yield return Wait.GameSeconds(LandingSeconds);
        int count = TrueProjectileCount();
        var stats = RawSnapshot(AtLevel(bulletDuration));
        float step = 360f / count;
        var first = stats.aoeRange * firstDir;
        var gap = Wait.GameSeconds(SoldierGap);
        for (int i = 0; i < count; i++)
        {
            yield return gap;
            var offset = first.Rotated(step * i);
            TakeBullet<BulletCharApexSoldierGun>(host.pos2D + offset, stats).Shoot(offset);
        }
    }
}
