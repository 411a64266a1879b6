/*
 * Draws one chest row and passes its taps on to ChestPurchase. SetView reads the shop record, the
 * keys and the gems, then sets the buttons, prices and badges through the Update and CheckNoti
 * methods. Each open hands over Redraw as its callback, which runs SetView again for the same row.
 * The countdown is the panel's only routine and runs only while the countdown button is active.
 */
namespace Threefold;

/// <summary>One chest of the chest page: its free open of the day, and one or ten opens for keys or gems.</summary>
public sealed partial class ChestPanel : Component
{
    private const string EpicCountColor = "#fa75ea";

    public int idChest;
    public int price;
    public Color availableBtnColor = GachaTexts.Available;
    public Color unavailableBtnColor = GachaTexts.Unavailable;

    /// <summary>The button that the chest tutorial points at: the first row's free open.</summary>
    public Button tutorialButton => btnAdsPriceOnce;

    /// <summary>
    /// The row must be a valid index of numberWatchAdsChest. Price is stored before the Update
    /// methods run, because they read the field and don't take it as a parameter.
    /// </summary>
    public void SetView(int idChest)
    {
        this.idChest = idChest;
        price = ChestPurchase.Price(idChest);
        var shop = ShopDatas.Load();
        bool freeUsed = shop.numberWatchAdsChest[idChest] != 0;
        int keys = ChestPurchase.Keys(idChest);
        var key = CacheGame.instance.GetSprItemType(ChestPurchase.Key(idChest));

        chestPicture.Rig.Skin = idChest == 0 ? UIChestManager.skinNormal : UIChestManager.skinEpic;
        nameText.Text = Localization.Get(idChest == 0 ? "Language/silver_chest" : "Language/golden_chest");
        // Row 1 alone has a number in its text, the maximum less the current count: a maximum of
        // 10 and a count of 4 would give 6.
        descText.Text =
            idChest == 1
                ? GachaTexts.Describe(
                    "short_epic_chest_descript",
                    EpicCountColor,
                    ShopDatas.MaxCountEpicChest - shop.countEpicChest
                )
                : Localization.Get("Language/normal_chest_descript");
        // Row 0 shows its free button without the video icon.
        adsGO.Active = idChest == 1 && !freeUsed;
        resourceText.Icon.Sprite = btnKeyPriceOnce.Currency.Sprite = btnKeyPriceMultiple.Currency.Sprite = key;
        resourceText.Caption.Text = $"{keys}";
        btnKeyPriceOnce.Caption.Text = btnGemPriceOnce.Caption.Text = GachaTexts.Open(1);
        btnKeyPriceMultiple.Caption.Text = btnGemPriceMultiple.Caption.Text = GachaTexts.Open(ChestPulls.MultiOpen);

        UpdatePriceOnceButton(keys >= 1, ResourcesManager.CheckResource(ItemInfo.gem, price), freeUsed);
        UpdatePriceMultipleButton(keys);
        CheckNotiFree(!freeUsed);
        // The two key badges exclude each other: 1 to 9 keys mark the single open, 10 or more the
        // tenfold one, and 0 neither.
        CheckNotiOnce(keys is >= 1 and < ChestPulls.MultiOpen);
        CheckNotiMultiple(keys >= ChestPulls.MultiOpen);
    }

    public void UpdatePriceOnceButton(bool enoughKey, bool enoughGem, bool freeUsed)
    {
        // Until the chest tutorial is completed both paid single opens are hidden, which leaves
        // the free open, the tutorial's target, alone there.
        bool tutorialDone = TutorialData.CheckCompletedTutorial(TutorialId.HowToChest);
        btnKeyPriceOnce.Active = tutorialDone && enoughKey;
        btnGemPriceOnce.Active = tutorialDone && !enoughKey;
        ShowPrice(txtCardPriceOnce, "1", enoughKey);
        ShowPrice(txtGemPriceOnce, $"{price}", enoughGem);
        btnAdsPriceOnce.Active = !freeUsed;
        btnCountTime.Active = freeUsed;
        // Must follow the line that sets btnCountTime.Active, since the restart reads it to decide
        // whether to run.
        RestartCountdown();
    }

    public void UpdatePriceMultipleButton(int keys)
    {
        const int Ten = ChestPulls.MultiOpen;
        bool enoughKeys = keys >= Ten;
        btnKeyPriceMultiple.Active = enoughKeys;
        btnGemPriceMultiple.Active = !enoughKeys;
        ShowPrice(txtCardPriceMultiple, $"{Ten}", enoughKeys);
        // Without ten keys, the colour depends on the gems for the missing ones: with 3 keys at a
        // price of 100, 700 gems suffice. The minimum caps the need at ten prices, should the key
        // count be negative.
        bool gemsSuffice = ResourcesManager.CheckResource(
            ItemInfo.gem,
            enoughKeys ? price * Ten : Math.Min(price * (Ten - keys), price * Ten)
        );
        ShowPrice(txtGemPriceMultiple, $"{price * Ten}", gemsSuffice);
    }

    public void CheckNotiFree(bool show) => notiFree.Active = show;

    public void CheckNotiOnce(bool show) => notiOnce.Active = show;

    public void CheckNotiMultiple(bool show) => notiMultiple.Active = show;

    public void OpenChestByGem(int multiply) => ChestPurchase.OpenChestByGem(this, idChest, multiply, Redraw);

    /// <summary>
    /// This and the next method name their row outright, 0 or 1, whatever row the panel shows; the
    /// panel's own button uses OpenMultiple.
    /// </summary>
    public void OpenMultipleNormalByGem() => ChestPurchase.OpenMultiple(this, 0, Redraw);

    public void OpenMultipleChestPurpleByGem() => ChestPurchase.OpenMultiple(this, 1, Redraw);

    public void OpenChestByAds() => ChestPurchase.OpenChestByAds(this, idChest, Redraw);

    private void OpenOnce() => OpenChestByGem(1);

    private void OpenMultiple() => ChestPurchase.OpenMultiple(this, idChest, Redraw);

    /// <summary>
    /// Starts the timer afresh from the clock whenever the panel is enabled, so time spent disabled
    /// is accounted for.
    /// </summary>
    protected override void OnEnable() => RestartCountdown();

    private void ShowPrice(Label text, string value, bool affordable) =>
        GachaTexts.ShowPrice(text, value, affordable, availableBtnColor, unavailableBtnColor);

    private void Redraw() => SetView(idChest);

    private void RestartCountdown()
    {
        // Stopping first keeps a single countdown alive however often SetView runs, and ends it
        // when the free open is available.
        StopAllRoutines();
        if (btnCountTime.Active)
            StartRoutine(CountResetTimeInDay());
    }

    private IEnumerable<Wait> CountResetTimeInDay()
    {
        while (DateTimeClientManager.instance.CurrentSecondDayleft() is > 0 and var left)
        {
            txtTimeResetIn.Text = GachaTexts.ResetIn(left);
            yield return Wait.RealSeconds(1);
        }
        // Reached when the day has no seconds left. Only the countdown is hidden here; the free
        // button is set by the next SetView, from the record.
        btnCountTime.Active = false;
    }
}
