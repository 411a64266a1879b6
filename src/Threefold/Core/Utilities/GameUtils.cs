namespace Threefold;

/// <summary>Weighted draws, hero cost and stat lookups, and small callbacks.</summary>
public static partial class GameUtils
{
    public static string GetAmountText(int amount, int limit) => amount > limit ? "999+" : amount.ToString();

    /// <summary>An index drawn by weight: the first whose running sum reaches the draw.</summary>
    public static int RandomBetween(ReadOnlySpan<float> rate)
    {
        float total = 0;
        foreach (float weight in rate)
            total += weight;

        float draw = total * Rng.Value;
        float sum = 0;
        for (int i = 0; i < rate.Length; i++)
        {
            sum += rate[i];
            if (draw <= sum)
                return i;
        }
        return 0;
    }

    public static bool RandomBool() => Rng.Value < 0.5f;

    public static T RandomEnumValue<T>()
        where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    /// <summary>Reports arrays that are not all of one length.</summary>
    public static void CheckLenghtMultiArray(Action? onError, params Array[] arr)
    {
        if (arr.Any(array => array.Length != arr[0].Length))
            onError?.Invoke();
    }

    public static bool Compare(ItemInfo item1, ItemInfo item2) => item1.IsSameItem(item2);

    /// <summary>Despite its name it only invokes: the caller's field keeps the callback.</summary>
    public static void InvokeAndClear(Action? action) => action?.Invoke();

    /// <summary>A routine, for the caller to start, that runs an action after a delay.</summary>
    public static IEnumerable<Wait> DelayAction(Action? action, float delaySecond, bool isRealtime)
    {
        if (action is null)
            yield break;
        yield return CoroutineExtensions.Seconds(delaySecond, isRealtime);
        action();
    }

    public static int GetUpgrapeAscensionCost(CharacterRarity rarity, int level)
    {
        var row = CharacterAscensionSheet.Get(level);
        return rarity == CharacterRarity.Legendary ? row.legendaryCost : row.epicCost;
    }

    public static int GetUpgradeCost(int level) => CharacterUpgradeSheet.Get(level).manualCost;

    public static int GetCurrentAttack(int characterType, int level) =>
        CharacterUpgradeSheet.Get(level).atk[characterType];

    public static int GetCurrentAttack(CharacterType characterType, int level) =>
        GetCurrentAttack((int)characterType, level);

    public static int GetCurrentHp(int characterType, int level) => CharacterUpgradeSheet.Get(level).hp[characterType];

    public static int GetCurrentHp(CharacterType characterType, int level) => GetCurrentHp((int)characterType, level);
}
