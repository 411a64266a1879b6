namespace Threefold;

/// <summary>
/// How the chest rows and the gacha pages pay for an open before the chest screen resolves it: keys first, then
/// gems, the ten-pull made up in gems after a confirmation, and the free opens.
/// </summary>
public static class ChestPurchase
{
    /// <summary>The key of the hero and exclusive pulls.</summary>
    public const int HeroKeyId = 2;

    /// <summary>A hero pull's price in gems, whatever a sheet says.</summary>
    public const int HeroPullGems = 300;

    /// <summary>What each missing key of a ten-pull costs, for the normal and the epic chest.</summary>
    public static readonly int[] MissingKeyGems = [60, 300];

    /// <summary>The rate-up heroes of the hero page, in this order.</summary>
    public static readonly CharacterType[] RateUpCharacter =
    [
        CharacterType.Lisa,
        CharacterType.AhCherry,
        CharacterType.Shadow,
    ];

    public static ItemInfo Key(int idChest) => new(ItemTypeV2.Key, idChest);

    public static int Keys(int idChest) => ResourcesManager.GetResource(Key(idChest));

    public static int Price(int idChest) => shopChestDatasSheet.Get(idChest).price;

    /// <summary>One chest of a row: free before the chest tutorial, else paid with keys or, failing them, gems.</summary>
    public static void OpenChestByGem(object owner, int idChest, int multiply, Action? afterOpen)
    {
        if (ResourcesManager.instance is null || UIMainMenuManager.instance is null || UINotifyManager.instance is null)
            return;
        var payment = Payment.Tap(owner, nameof(OpenChestByGem));
        if (TutorialData.CheckCompletedTutorial(TutorialId.HowToChest))
        {
            bool byKeys = Keys(idChest) >= multiply;
            payment.Spend(
                byKeys ? Key(idChest) : ItemInfo.gem,
                byKeys ? multiply : multiply * Price(idChest),
                ResourceChangeSource.OpenChest
            );
        }
        payment.Do(() => Open((ChestType)idChest, null, afterOpen));
    }

    /// <summary>Ten chests of a row: ten keys, or the keys there are and gems for the rest, once confirmed.</summary>
    public static void OpenMultiple(object owner, int idChest, Action? afterOpen)
    {
        var kind = idChest == 0 ? ChestType.MultiNormalChest : ChestType.MultiEpicChest;
        int keys = Keys(idChest);
        var payment = Payment.Tap(owner, nameof(OpenMultiple));
        if (keys >= ChestPulls.MultiOpen)
        {
            payment
                .Spend(Key(idChest), ChestPulls.MultiOpen, ResourceChangeSource.OpenChest)
                .Do(() => Open(kind, null, afterOpen));
            return;
        }

        int lackGem = (ChestPulls.MultiOpen - keys) * MissingKeyGems[idChest];
        payment
            .Check(ResourcesManager.CheckResource(ItemInfo.gem, lackGem), "Language/not_enough_resource")
            .Do(() =>
                UIMainMenuManager.Current.ShowChestComfirmPopup(ItemInfo.GetKeyType(idChest), keys, lackGem).onComfirm =
                    () =>
                        Payment
                            .Begin()
                            .Spend(ItemInfo.gem, lackGem, ResourceChangeSource.OpenChest)
                            .Spend(Key(idChest), keys, ResourceChangeSource.OpenChest)
                            .Do(() => Open(kind, null, afterOpen))
            );
    }

    /// <summary>
    /// The day's free open of a row: row 0 at once, row 1 for an advert. Each is counted in the shop record, which
    /// the daily reset clears.
    /// </summary>
    public static void OpenChestByAds(object owner, int idChest, Action? afterOpen)
    {
        var shop = ShopDatas.Load();
        var payment = Payment.Tap(owner, nameof(OpenChestByAds)).Check(shop.numberWatchAdsChest[idChest] == 0);
        void Claim(Payment claim) =>
            claim
                .Do(() => shop.numberWatchAdsChest[idChest]++)
                .Save(shop)
                .Do(() => Open((ChestType)idChest, null, afterOpen));
        if (idChest == 0)
            Claim(payment);
        else
            payment.Advert(RewardedPositionType.ShopFreeChest, Claim);
    }

    /// <summary>One or ten hero pulls, paid wholly in keys or wholly in gems; refused without a word otherwise.</summary>
    public static void OpenHeroPull(object owner, int pulls, CharacterType[]? rateUpCharacter, Action? afterOpen)
    {
        bool multi = pulls == ChestPulls.MultiOpen;
        var kind = (rateUpCharacter, multi) switch
        {
            (null, false) => ChestType.ExclusiveChest,
            (null, true) => ChestType.MultiExclusiveChest,
            (_, false) => ChestType.CharacterChest,
            (_, true) => ChestType.MultiCharacterChest,
        };
        bool byKeys = Keys(HeroKeyId) >= pulls;
        var item = byKeys ? Key(HeroKeyId) : ItemInfo.gem;
        int amount = byKeys ? pulls : pulls * HeroPullGems;
        Payment
            .Tap(owner, multi ? "OpenMultiple" : "OpenOnce")
            .Check(ResourcesManager.CheckResource(item, amount))
            .Spend(item, amount, ResourceChangeSource.OpenChest)
            .Do(() => Open(kind, rateUpCharacter, afterOpen));
    }

    private static void Open(ChestType kind, CharacterType[]? rateUpCharacter, Action? afterOpen) =>
        UIMainMenuManager.Current.ShowUIChest(kind, rateUpCharacter).onHide += afterOpen;
}
