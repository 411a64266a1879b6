/*
 * The cheats work in two main ways. The GetFree methods build items and pass them to Grant, which
 * books them under the EditorAdd source; the others change a saved record through its Edit method,
 * except the account reset, which CacheGame carries out. The cheats for time only rewrite a stored
 * time and pay out nothing themselves, so their effect depends on the code that reads that time.
 */
namespace Threefold;

/// <summary>Developers' cheats. Grants go through the wallet like any other.</summary>
public static class DebugCommand
{
    private const int FreeBlueprints = 10_000;
    private const int RookieMailSeconds = 300;
    private const int LongestExpeditionSeconds = 54_000;

    private static readonly CharacterType[] Heroes = Enum.GetValues<CharacterType>();

    public static void GetFreeGold(int amount) => Grant(new ResourcesItemV2(ItemInfo.gold, amount));

    public static void GetFreeGem(int amount) => Grant(new ResourcesItemV2(ItemInfo.gem, amount));

    public static void GetFreeEnergy(int amount) => Grant(new ResourcesItemV2(ItemInfo.energy, amount));

    /// <summary>
    /// Gives 10,000 blueprints for each equipment type, all in a single grant.
    /// </summary>
    public static void GetFreeBlueprint() =>
        Grant(
            Enum.GetValues<EquipmentType>()
                .Select(slot => new ResourcesItemV2(ItemInfo.GetBlueprintInfo(slot), FreeBlueprints))
        );

    public static void GetFreeManual(int amount) =>
        Grant(ItemInfo.allExpBooks.Select(book => new ResourcesItemV2(book, amount)));

    public static void GetFreeSharp(int amount)
    {
        // The hero's enum value serves as the shard item's id, and each hero is a separate grant.
        foreach (var hero in Heroes)
            Grant(new ResourcesItemV2(new ItemInfo(ItemTypeV2.CharShard, (int)hero), amount));
    }

    public static void GetFreeCharacter(int charID)
    {
        // The clamp keeps the id within the hero list. The developer panel passes -1 when no hero
        // is locked, which becomes 0 here.
        var hero = new ItemInfo(ItemTypeV2.Character, Math.Clamp(charID, 0, Heroes.Length - 1));
        var items = ResourceUtils.GetExtractResources([new ResourcesItemV2(hero, 1)], false, 0);
        // The same extracted items are granted and later shown, so the reward popup lists what was
        // handed over.
        Grant(items);
        // Without a MainmenuData instance the grant still stands, and just the reward popup is
        // left out.
        if (MainmenuData.instance is null)
            return;
        UIRewardsManager.Current.AddReward(items);
        UIRewardsManager.Current.ShowPopup();
    }

    public static void AddEqm(int amount, EquipmentType type, EquipmentMaterial mat, RarityItem rarity, int setID)
    {
        for (int i = 0; i < amount; i++)
        {
            // One edit per piece means that GetNextId sees an inventory which already holds the
            // piece before it. An amount of zero or less adds nothing.
            EquipmentDatas.Edit(inventory =>
            {
                var piece = new EquipmentData
                {
                    id = inventory.GetNextId(),
                    equipmentType = type,
                    equipmentMaterial = mat,
                    rarity = rarity,
                    setID = setID,
                };
                VexoManager.Log(piece.id);
                inventory.equipmentDatas.Add(piece);
            });
        }
    }

    public static void ClearEqm() => EquipmentDatas.Edit(inventory => inventory.equipmentDatas.Clear());

    public static void ResetDay() => TimeDatas.Edit(times => times.newDayTime = TimeDatas.Never);

    /// <summary>
    /// Sets the rookie time to 300 seconds, or five minutes, before the present.
    /// </summary>
    public static void SkipRookieTime() =>
        MailData.Edit(mail => mail.rookieTime = DateTimeClientManager.currentTimeStampSeconds - RookieMailSeconds);

    /// <summary>
    /// Moves the start 54,000 seconds, or 15 hours, into the past; the rewards still have to be
    /// claimed in the usual way.
    /// </summary>
    public static void ClaimMaxExpedition() =>
        ExpeditionDatas.Edit(expedition =>
            expedition.startTime = DateTimeClientManager.currentTimeStampSeconds - LongestExpeditionSeconds
        );

    public static void ResetProfile() =>
        ProfileDatas.Edit(profile =>
        {
            // The position of an unlock flag is the hero's id, so heroes whose flag is false get
            // no default avatar here.
            foreach (var (hero, _) in ResourceDatas.Load().characterUnlock.Index().Where(entry => entry.Item))
                profile.AddCharacterAvatarDefault(hero);
            (profile.avatar, profile.name) = (ProfileDatas.FrameId(0), "");
        });

    public static void ResetAllDataToServer() => CacheGame.ForceResetData();

    private static void Grant(params IEnumerable<ResourcesItemV2> items) =>
        ResourcesManager.Current.AddResource(ResourceChangeSource.EditorAdd, items);
}
