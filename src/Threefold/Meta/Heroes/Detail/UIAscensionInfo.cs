/*
 * Prices and carries out one ascension. SetView reads the hero's record and the shard stock, works
 * out the split cost and keeps it in fields; Ascend spends exactly those amounts, raises the
 * record, saves, and calls SetView again for the following step. SetView must therefore run before
 * Ascend can do anything. Closing the popup refreshes the hero detail behind it.
 */
namespace Threefold;

/// <summary>A hero's next ascension: its cost in shards, the hero's own first, and the passive that it unlocks.</summary>
public sealed partial class UIAscensionInfo : PopupSingleton<UIAscensionInfo>
{
    private const ResourceChangeSource Source = ResourceChangeSource.UpgradeAscension;
    private const int UnavailableLook = 0;
    private const int AffordableLook = 3;

    /// <summary>
    /// Entry 0 is replaced with the hero's own shard kind on each SetView. The panel matches kinds
    /// by reference, so these same instances serve both InitView and SetValueResource.
    /// </summary>
    private readonly ItemInfo[] cacheResources = [new(ItemTypeV2.CharShard, 0), ItemInfo.generalCharSharp];

    private CharacterAsset? characterAsset;
    private int sharpAvailable;
    private int generalSharpAvailable;
    private int totalSharpCost;
    private int sharpCost;
    private int generalSharpCost;
    /// <summary>
    /// True from the show event until HidePopup; tells SetView whether it must play the passive's
    /// entrance itself.
    /// </summary>
    private bool isShow;

    public override void LoadData() { }

    public void SetView(CharacterAsset asset)
    {
        characterAsset = asset;
        var record = CharacterDatas.Load().GetCharacterData(asset.id);
        // With no record or no step left there is nothing to offer, so the popup closes. This is
        // also how it ends after the last ascension, when Ascend calls SetView again.
        if (record is null || HeroGrowth.IsTopAscension(record))
        {
            HidePopup();
            return;
        }
        int step = record.levelAscension;
        cacheResources[0] = new ItemInfo(ItemTypeV2.CharShard, asset.id);
        characterName.Text = asset.characterName;
        previousMedal.SetLevel(step);
        nextMedal.SetLevel(step + 1);
        materialPanel.InitView(cacheResources, null);
        // Goes before SetView on the same line of text, because it blanks the words and makes the
        // line transparent.
        passiveContent.InitView();
        passiveContent.SetView(isUnlock: true, 0, CharacterDatas.GetAscensionDescription(asset.characterType, step));
        // An open popup being refreshed needs the entrance played here, or the line would stay
        // transparent.
        if (isShow)
            passiveContent.Show();
        // Removing before adding keeps a single subscription however often SetView runs.
        onShow -= ShowPassive;
        onShow += ShowPassive;

        sharpAvailable = ResourcesManager.GetResource(cacheResources[0]);
        generalSharpAvailable = ResourcesManager.GetResource(cacheResources[1]);
        (sharpCost, generalSharpCost, totalSharpCost) = HeroGrowth.AscensionCost(
            asset.rarity,
            step,
            sharpAvailable,
            generalSharpAvailable
        );
        bool affordable = CheckCostUpgradeAscension();
        ascendButton.Background.Sprite = CacheGame.instance.sprButtonsType0[
            affordable ? AffordableLook : UnavailableLook
        ];
        // With a cost of 10, 4 own and 3 general shards fill the bar to 7 of 10; with 20 general
        // ones the split is 4 and 6, and the bar is full.
        progress.Show(sharpCost + generalSharpCost, totalSharpCost);
        shardIcon.Sprite = CacheGame.instance.GetSprItemType(cacheResources[0]);
        materialPanel.SetValueResource(cacheResources[0], sharpCost);
        materialPanel.SetValueResource(cacheResources[1], generalSharpCost);
        thumbnail.Sprite = asset.characterIcon;
    }

    private void ShowPassive()
    {
        isShow = true;
        passiveContent.Show();
    }

    /// <summary>
    /// Compares the stock as SetView last read it, not the live amounts.
    /// </summary>
    public bool CheckCostUpgradeAscension() => sharpAvailable + generalSharpAvailable >= totalSharpCost;

    public bool IsMaxLevelUpgradeAscension() =>
        characterAsset is { } hero
        && CharacterDatas.Cache.GetCharacterData(hero.id) is { } record
        && HeroGrowth.IsTopAscension(record);

    public void Ascend()
    {
        if (characterAsset is not { } hero || !CheckCostUpgradeAscension() || IsMaxLevelUpgradeAscension())
            return;
        Log.Info("Ascend");
        var roster = CharacterDatas.Load();
        ResourceDatas.Load();
        // Copied because the SetView at the end of the chain overwrites the fields with the next
        // step's cost.
        var (own, general) = (sharpCost, generalSharpCost);
        Payment
            .Tap(this)
            .Check(CheckCostUpgradeAscension())
            .Spend(cacheResources[0], own, Source)
            .Spend(cacheResources[1], general, Source)
            .Do(() =>
            {
                var record = roster.GetCharacterData(hero.id)!;
                record.levelAscension++;
                // Adds up the shards of both kinds spent on this hero over its ascensions.
                record.progressAscension += own + general;
                roster.SetCharacterData(record);
            })
            .Save(roster)
            .Upload()
            .Do(() =>
            {
                SetView(hero);
                UIMainMenuManager.Current.ShowPopupPreviewAscension(hero.id);
            });
    }

    public override void HidePopup()
    {
        isShow = false;
        // The list behind is redrawn in place, without scrolling back to the top, and the stats
        // are read again.
        UICharacterInfo.instance?.SetViewAscension(reInitScroll: false, needUpdateStats: true);
        base.HidePopup();
    }
}
