namespace Threefold;

/// <summary>Burns the squad's HP every so many kills.</summary>
public sealed class SkillCounterDeath : GlobalBuffSkill
{
    private const float CheckSeconds = 0.2f;

    public int numberEnemy;
    public float hPAmountDecrease;

    /// <summary>Heroes at or below this share of their HP are spared.</summary>
    public float hpMinThreshold;

    protected override object[] DescriptionValues => [numberEnemy, Percent(hPAmountDecrease)];

    public override void Activate() => StartRoutine(CheckEnemyKill());

    private IEnumerable<Wait> CheckEnemyKill()
    {
        int mark = numberEnemy;
        while (true)
        {
            yield return Wait.GameSeconds(CheckSeconds);
            if (PlayerManager.Current.playerScores.creatureKill <= mark)
                continue;
            BurnHp();
            mark += numberEnemy;
        }
    }

    private void BurnHp() => SquadHazard.Burn(hPAmountDecrease, hpMinThreshold);
}
