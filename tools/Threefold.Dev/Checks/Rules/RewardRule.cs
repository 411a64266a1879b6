using static Threefold.ItemTypeV2;

namespace Threefold.Dev;

/// <summary>Which rewards a screen can grant and show.</summary>
public sealed class RewardRule(Func<ItemInfo, bool> allows)
{
    /// <summary>For rewards that are booked as they stand. Equipment is left out, as a sheet has no piece to give.</summary>
    public static readonly RewardRule Concrete = new(item =>
        item.type is Gold or Gem or Exp or Energy or TalentPoint or Blueprint or Key or CharShard or ExpBook
    );

    /// <summary>For rewards whose random kinds are drawn first. That step drops general and random shards.</summary>
    public static readonly RewardRule Extracted = new(item =>
        Concrete.Allows(item) || item.type is BlueprintRandom or EquipmentRandom or ItemTypeV2.Character
    );

    /// <summary>The online rewards' rows have names for these only, and no chest to draw equipment from.</summary>
    public static readonly RewardRule Online = new(item =>
        item.type is Gold or Gem or Blueprint or BlueprintRandom or Key
    );

    /// <summary>The adventure pass has pictures for these only.</summary>
    public static readonly RewardRule AdventurePass = new(item =>
        item is { type: Gold or Gem } or { type: Key, id: (int)KeyType.Sliver or (int)KeyType.Golden }
    );

    /// <summary>Trials may leave a reward column empty.</summary>
    public static readonly RewardRule ExtractedOrNone = new(Extracted.Allows) { MayBeEmpty = true };

    private bool MayBeEmpty { get; init; }

    public string? ProblemWith(int[] reward) =>
        reward.Length switch
        {
            0 when MayBeEmpty => null,
            2 or 3 => ProblemWith(new ResourcesItemV2(reward)),
            _ => "a reward is \"kind amount\" or \"kind id amount\"",
        };

    public string? ProblemWith(ResourcesItemV2 reward)
    {
        var item = reward.resourcesType;
        if (item.id < 0 || item.id >= IdCount(item.type))
            return $"{item.type} has no id {item.id}";
        if (!Allows(item))
            return $"{item.type} (id {item.id}) cannot be granted here";
        return reward.amount > 0 ? null : "the amount must be above 0";
    }

    private static int IdCount(ItemTypeV2 kind) =>
        kind switch
        {
            Blueprint or Equipment => Enum.GetValues<EquipmentType>().Length,
            Key => Enum.GetValues<KeyType>().Length,
            ItemTypeV2.Character or CharShard => Enum.GetValues<CharacterType>().Length,
            ExpBook => Enum.GetValues<ExpBookType>().Length,
            _ => 1,
        };

    private bool Allows(ItemInfo item) => allows(item);
}
