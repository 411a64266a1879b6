namespace Threefold;

// A hero's four stat sets, and the values that come of them.
public sealed partial class BaseCharacter
{
    private const float LeastCooldownRate = 0.2f;
    private const float LeastDamageTaken = 0.4f;
    private const float PowerPerAttack = 4;

    private CharacterStat _cacheTotalStats = new();

    public CharacterStat baseStats { get; private set; } = new();

    /// <summary>The hero's own buffs, such as those of its equipment.</summary>
    public CharacterStat buffStats { get; private set; } = new();

    /// <summary>Combines the four stat sets. Until it is called again, a change to one of them is not felt.</summary>
    public void UpdateTotalStats() =>
        _cacheTotalStats = baseStats
            .GetAddedCharacterStat(buffStats)
            .GetAddedCharacterStat(playerManager.skillBoostAttributeStats)
            .GetAddedCharacterStat(playerManager.globalBuffStats);

    public float GetStatRaw(CharStatType type) => _cacheTotalStats.Get(type);

    public float GetMaxHP() => Scaled(CharStatType.MaxHP, CharStatType.HPMulti);

    public float GetAtk() => Scaled(CharStatType.Atk, CharStatType.AtkMulti) * GetStatRaw(CharStatType.DamageMulti);

    public float GetSpeed() => Scaled(CharStatType.Speed, CharStatType.SpeedMulti);

    public float GetCollectRange() => Scaled(CharStatType.CollectRange, CharStatType.CollectRangeMulti);

    public int GetProjectileCount() => (int)GetStatRaw(CharStatType.ProjectileCount);

    public float GetCooldownRate() => Math.Max(LeastCooldownRate, 1 - GetStatRaw(CharStatType.Cooldown));

    /// <summary>The share of a hit that lands.</summary>
    public float GetDamageReduction() => Math.Max(LeastDamageTaken, 1 - GetStatRaw(CharStatType.DamageReduction));

    public float GetGoldMulti() => GetStatRaw(CharStatType.GoldMulti);

    public float GetExpMulti() => GetStatRaw(CharStatType.ExpMulti);

    public float getPower()
    {
        float power = GetMaxHP() + PowerPerAttack * GetAtk();
        Log.Info($"Player Power {power.ToText()}");
        return power;
    }

    private float Scaled(CharStatType stat, CharStatType multiplier) => GetStatRaw(stat) * GetStatRaw(multiplier);

    private void InitCharacterBaseStats()
    {
        var (attack, hp) = CharacterDatas.Load().GetStatSet(charID);
        baseStats = charData.heroStatData.baseStat;
        baseStats.Set(CharStatType.Atk, attack);
        baseStats.Set(CharStatType.MaxHP, hp);
    }
}
