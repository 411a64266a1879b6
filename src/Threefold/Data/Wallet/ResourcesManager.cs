namespace Threefold;

/// <summary>
/// The wallet: the one road by which anything is granted or paid. Change events follow the save, because a listener
/// may reload a record and would drop what was not yet saved.
/// </summary>
public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    public event Action? OnMaxEnergyChange;

    /// <summary>One event for each kind: <c>OnResourceChangeV2[ItemTypeV2.Gold] += Refresh</c>.</summary>
    public Dictionary<ItemTypeV2, Action?> OnResourceChangeV2 { get; } =
        Enum.GetValues<ItemTypeV2>().ToDictionary(kind => kind, Action? (_) => null);

    /// <summary>The amount held; 0 for kinds that are not counted.</summary>
    public static int GetResource(ItemInfo info) => ResourceDatas.Cache[info];

    public static bool CheckResource(ItemInfo info, int value) => GetResource(info) >= value;

    /// <summary>Writes an amount and raises its event. It does not save.</summary>
    public void SetResource(ItemInfo info, int value)
    {
        ResourceDatas.Cache[info] = value;
        RaiseChange(info);
    }

    /// <summary>Adds to one counter and raises its event. It neither checks the amount nor saves.</summary>
    public void AddResource(ItemInfo info, int amount, ResourceChangeSource changeSource)
    {
        Count(info, amount, changeSource);
        RaiseChange(info);
    }

    /// <summary>Books and saves a list that <see cref="ResourceUtils.GetExtractResources"/> has made concrete.</summary>
    public void AddResource(ResourceChangeSource changeSource, params IEnumerable<ResourcesItemV2> items)
    {
        ResourcesItemV2[] granted = [.. items.Where(item => item.amount > 0)];
        ResourceDatas.Load();
        if (granted.Length == 0)
            return;

        foreach (var item in granted)
            Count(item.resourcesType, item.amount, changeSource);
        UnlockHeroes([.. OfKind(granted, ItemTypeV2.Character).Select(item => item.resourcesType.id)]);
        StorePieces([.. OfKind(granted, ItemTypeV2.Equipment).Select(item => item.eqmData).OfType<EquipmentData>()]);
        if (OfKind(granted, ItemTypeV2.Exp).Any())
            ChangeExpDatas.Edit(record => record.isChangeExp = true);
        ResourceDatas.Cache.Save();

        foreach (var item in granted)
            RaiseChange(item.resourcesType);
    }

    /// <summary>Pays and saves, or shows the "not enough" toast and returns false.</summary>
    public bool SpendResource(ItemInfo info, int amount, ResourceChangeSource changeSource)
    {
        if (!CheckResource(info, amount))
        {
            UINotifyManager.ShowUINotification(Localization.Get("Language/not_enough_resource"));
            return false;
        }

        VexoManager.Log($"SpendResource/type: {nameof(ItemInfo)}\tAmount: {amount}");
        ResourceDatas.Cache[info] -= amount;
        ResourceDatas.Cache.Save();
        if (info.type == ItemTypeV2.Gem)
            DailyQuestDatas.Edit(quests => quests.OnSpendGem(amount));
        GameAnalytics.LogSpendVirtualCurrency(amount, info, changeSource);
        RaiseChange(info);
        return true;
    }

    public void ChangeMaxEnergy() => OnMaxEnergyChange?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitData();
    }

    private static void InitData()
    {
        var wallet = ResourceDatas.Load();
        if (wallet.isInitialized)
            return;
        wallet.Initialize();
        wallet.Save();
    }

    private static IEnumerable<ResourcesItemV2> OfKind(ResourcesItemV2[] items, ItemTypeV2 kind) =>
        items.Where(item => item.resourcesType.type == kind);

    private static void Count(ItemInfo info, int amount, ResourceChangeSource changeSource)
    {
        int total = int.CreateSaturating((long)ResourceDatas.Cache[info] + amount);
        VexoManager.Log($"AddResource/type: {info.type} {info.id}\tAmount: {amount}\t NewValue {total}");
        ResourceDatas.Cache[info] = total;
        GameAnalytics.LogEarnVirtualCurrency(amount, info, changeSource);
    }

    private static void UnlockHeroes(int[] ids)
    {
        if (ids.Length == 0)
            return;

        var heroes = CharacterDatas.Load();
        var profile = ProfileDatas.Load();
        var unlocked = ResourceDatas.Cache.characterUnlock;
        foreach (int id in ids.Where(id => !unlocked[id]))
        {
            profile.AddCharacterAvatarDefault(id);
            heroes.UnlockNewChar(id);
            unlocked[id] = true;
        }
        heroes.Save();
        profile.Save();
    }

    private static void StorePieces(EquipmentData[] pieces)
    {
        if (pieces.Length == 0)
            return;

        var inventory = EquipmentDatas.Load();
        foreach (var piece in pieces)
        {
            piece.id = inventory.GetNextId();
            inventory.equipmentDatas.Add(piece);
        }
        inventory.Save();
    }

    private void RaiseChange(ItemInfo info) => OnResourceChangeV2[info.type]?.Invoke();
}
