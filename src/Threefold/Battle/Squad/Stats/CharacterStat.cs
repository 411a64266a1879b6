namespace Threefold;

/// <summary>
/// One number for each <see cref="CharStatType"/>. Each slot combines by its own rule, and a new vector holds each
/// rule's neutral value, so combining with it changes nothing.
/// </summary>
public sealed class CharacterStat
{
    private static readonly CharStatType[] Slots = Enum.GetValues<CharStatType>();

    private readonly float[] stats;

    public CharacterStat()
        : this(slot => RuleOf(slot) == Rule.Multiply ? 1 : 0) { }

    private CharacterStat(Func<CharStatType, float> valueOf) => stats = [.. Slots.Select(valueOf)];

    private enum Rule
    {
        Add,
        Chance,
        Multiply,
    }

    public float Get(CharStatType type) => stats[(int)type];

    public void Set(CharStatType type, float value) => stats[(int)type] = value;

    /// <summary>Plain addition whatever the slot's rule: 0.2 turns a multiplier of 1 into 1.2.</summary>
    public void Add(CharStatType type, float value) => stats[(int)type] += value;

    public CharacterStat GetAddedCharacterStat(CharacterStat other) =>
        new(slot =>
            RuleOf(slot) switch
            {
                Rule.Add => Get(slot) + other.Get(slot),
                Rule.Chance => 1 - (1 - Get(slot)) * (1 - other.Get(slot)),
                _ => Get(slot) * other.Get(slot),
            }
        );

    public CharacterStat Clone() => new(Get);

    public string parseToString() => string.Concat(Slots.Select(slot => $"{slot} {Get(slot).ToText()}\n"));

    private static Rule RuleOf(CharStatType slot) =>
        slot switch
        {
            <= CharStatType.ProjectileCount or CharStatType.CritRate or CharStatType.CritDamage => Rule.Add,
            CharStatType.Cooldown
            or CharStatType.DamageReduction
            or CharStatType.DamgeReductionENormal
            or CharStatType.DamgeReductionEBoss
            or CharStatType.CooldownCharActiveSkill => Rule.Chance,
            _ => Rule.Multiply,
        };
}
