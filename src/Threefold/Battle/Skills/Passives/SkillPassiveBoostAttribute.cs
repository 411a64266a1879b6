namespace Threefold;

/// <summary>Raises one stat of the whole squad by so much a level. It sets the boost, so re-activating it adds nothing.</summary>
public sealed class SkillPassiveBoostAttribute : PassiveSkill
{
    public CharStatType characterStatType;
    public int maxLevel = MAX_LEVEL;
    public float amountIncrease;

    private int cacheLevel;

    protected override object[] DescriptionValues => [new BuffStat(characterStatType, amountIncrease).AmountText];

    private static CharacterStat Boosts => PlayerManager.Current.skillBoostAttributeStats;

    public override int MaxLevel() => maxLevel;

    public override void Activate()
    {
        levelSkill = Math.Min(levelSkill, maxLevel - 1);
        int levels = levelSkill + 1;
        float boost = amountIncrease * levels;
        switch (characterStatType)
        {
            case CharStatType.Regen
            or CharStatType.ProjectileCount
            or CharStatType.Cooldown
            or CharStatType.DamageReduction:
                Boosts.Set(characterStatType, boost);
                break;
            case CharStatType.AoeRangeMulti or CharStatType.BulletSizeMulti:
                Boosts.Set(CharStatType.AoeRangeMulti, 1 + boost);
                Boosts.Set(CharStatType.BulletSizeMulti, 1 + boost);
                break;
            case CharStatType.HPMulti:
                if (levels != cacheLevel)
                    RaiseMaxHP(1 + boost);
                cacheLevel = levels;
                break;
            default:
                Boosts.Set(characterStatType, 1 + boost);
                break;
        }
    }

    public override void ReActivate() => Activate();

    /// <summary>Each hero keeps the same share of the larger maximum.</summary>
    private static void RaiseMaxHP(float factor)
    {
        // A hero's totals stay as they were until that hero's own update below.
        Boosts.Set(CharStatType.HPMulti, factor);
        foreach (var hero in PlayerManager.Current.squads.teams)
        {
            float share = hero.currentHpPercent;
            hero.UpdateTotalStats();
            float heal = hero.GetMaxHP() * share - hero.GetCurrentHP();
            Log.Info($"PassiveBoost Heal {heal.ToText()}");
            hero.Heal(heal);
        }
    }
}
