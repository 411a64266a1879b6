namespace Threefold;

/// <summary>An amount added to one slot of a <see cref="CharacterStat"/>.</summary>
public sealed record BuffStat(CharStatType statType, float amount)
{
    /// <summary>As a description shows it, without its sign: a count as it is, anything else in percent.</summary>
    public string AmountText => (MathF.Abs(amount) * (statType == CharStatType.ProjectileCount ? 1 : 100)).ToText();
}
