/*
 * Lets the player choose amounts of experience books for one hero, previews the result and spends
 * them. LoadData clears the choice and must come before SetView, which reads the hero from the
 * saved roster and fills the present values. Picking a book goes through OnUpdateMaterial and
 * changing its amount through SetCurrentMaterialAmount; both end in Recompute, which derives the
 * total experience and the preview from chosen. Upgrade pays, writes the new progress and level,
 * saves, and then runs LoadData and SetView again for the same hero.
 */
namespace Threefold;

/// <summary>Feeds a hero experience books: a choice of three kinds, a preview of the level and power, and a confirm.</summary>
public sealed partial class UILevelUpInfo : PopupSingleton<UILevelUpInfo>
{
    private const ResourceChangeSource Source = ResourceChangeSource.UpgradeCharacter;

    private static readonly ItemInfo[] books = ItemInfo.allExpBooks;

    private CharacterAsset? characterAsset;
    private CharacterData? characterData;
    private ItemInfo currentTypeMaterial = books[0];
    /// <summary>
    /// Amount picked per book, indexed by the item's id. Upgrade pairs it with books by position,
    /// so the book at position i must have id i.
    /// </summary>
    private readonly int[] chosen = new int[3];
    private int totalExp;
    private (float attack, float hp) currentStatSet;
    /// <summary>
    /// True only for the first Recompute after LoadData; it is passed to the slider and then
    /// cleared.
    /// </summary>
    private bool needUpdateExpBar;

    public int commonBookAmount => chosen[(int)ExpBookType.Common];
    public int epicBookAmount => chosen[(int)ExpBookType.Epic];
    public int legendaryBookAmount => chosen[(int)ExpBookType.Legendary];

    public override void LoadData()
    {
        Array.Clear(chosen);
        needUpdateExpBar = true;
    }

    public void SetView(CharacterAsset asset)
    {
        characterAsset = asset;
        var roster = CharacterDatas.Load();
        ResourceDatas.Load();
        // Both cases close the popup before any label is touched: a hero without a record, and one
        // at the top level. The second also occurs right after an upgrade that reaches the top.
        characterData = roster.GetCharacterData(asset.id);
        // The top level is the last row: a hero there has nothing left to learn from books.
        if (characterData is null || HeroGrowth.IsTopLevel(characterData))
        {
            HidePopup();
            return;
        }
        characterIcon.Sprite = asset.characterIcon;
        characterName.Text = asset.characterName;
        // Levels are stored from zero and shown from one: a stored 4 reads as 5.
        currentLevelTxt.Text = LevelText(characterData.levelUpgrape + 1);
        currentStatSet = roster.GetStatSet(characterData);
        currentAttackTxt.Text = GameUtil.ToKMB((long)currentStatSet.attack);
        currentHpTxt.Text = GameUtil.ToKMB((long)currentStatSet.hp);
        materialPanel.InitView(books, OnUpdateMaterial);
        materialPanel.SelectMaterial(0);
        OnUpdateMaterial(currentTypeMaterial);
        expSlider.Light.Active = false;
    }

    public void OnUpdateMaterial(ItemInfo item)
    {
        // The id is used as an index into chosen, so items of any other type must be turned away
        // first.
        if (item.type != ItemTypeV2.ExpBook)
            return;
        currentTypeMaterial = item;
        Recompute();
        // The selector starts from the amount already picked for this book, with the owned count
        // beside it, so switching between books keeps earlier picks.
        sliderSelector.InitData(this, chosen[item.id], ResourcesManager.GetResource(item));
    }

    public void SetCurrentMaterialAmount(int amount)
    {
        if (currentTypeMaterial.type != ItemTypeV2.ExpBook)
            return;
        chosen[currentTypeMaterial.id] = amount;
        materialPanel.SetValueResource(currentTypeMaterial, amount);
        Recompute();
    }

    public void Upgrade()
    {
        // With no books picked there is nothing to pay for, and the tap does nothing.
        if (totalExp <= 0 || characterAsset is not { } hero)
            return;
        ResourceDatas.Load();
        var roster = CharacterDatas.Load();
        // Every book kind must be covered before any is spent; one shortfall refuses the whole
        // upgrade.
        var payment = Payment
            .Tap(this)
            .Check(
                books.Zip(chosen).All(book => ResourcesManager.CheckResource(book.First, book.Second)),
                "Language/not_enough_resource"
            );
        foreach (var (book, amount) in books.Zip(chosen))
            payment.Spend(book, amount, Source);
        payment
            .Do(() =>
            {
                var record = roster.GetCharacterData(hero.id)!;
                // Progress is the hero's running total of experience, not the remainder within a
                // level. The level is worked out from it again, so the two stored values agree
                // even when several levels are gained at once.
                record.progressUpgrade += totalExp;
                record.levelUpgrape = HeroGrowth.LevelOf(record.progressUpgrade).Level;
                roster.SetCharacterData(record);
            })
            .Save(roster)
            .Do(() =>
            {
                successEffect.Play();
                // Cleared by hand because SetView returns before Recompute when the hero has
                // reached the top level; the old total would otherwise still pass the guard in
                // Upgrade.
                totalExp = 0;
                LoadData();
                SetView(hero);
            });
    }

    public override void HidePopup()
    {
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        GC.Collect();
        // The hero screen may not exist; when it does, it redraws with the new level and stats.
        UICharacterInfo.instance?.SetViewUpgrape();
        base.HidePopup();
    }

    private static string LevelText(int level) => $"{ScriptLocalization.Language.level} {level}";

    private void Recompute()
    {
        if (characterData is null)
            return;
        totalExp = HeroGrowth.Experience(chosen);
        Log.Info($"Total exp {totalExp}");
        // Splits the would-be total into the level reached and the experience left over within it;
        // the bar then shows that remainder against the reached level's cost.
        var (level, rest) = HeroGrowth.LevelOf(characterData.progressUpgrade + totalExp);
        bool levelUp = characterData.levelUpgrape < level && totalExp > 0;
        Log.Info($"Exp {level} {rest} {characterData.levelUpgrape < level}");
        expSlider.SetSlider(rest, 0, CharacterUpgradeSheet.Get(level).manualCost, levelUp, needUpdateExpBar);
        needUpdateExpBar = false;
        if (levelUp)
        {
            int id = characterData.id;
            int from = characterData.levelUpgrape;
            // Only the difference between the two levels is added, so whatever else is in the
            // present stat is kept. With 1500 shown, and 1000 and 1200 for the old and new level,
            // the preview is 1500 + 1200 - 1000 = 1700.
            nextAttackTxt.Text = GameUtil.ToKMB(
                (long)(
                    currentStatSet.attack + GameUtils.GetCurrentAttack(id, level) - GameUtils.GetCurrentAttack(id, from)
                )
            );
            nextHpTxt.Text = GameUtil.ToKMB(
                (long)(currentStatSet.hp + GameUtils.GetCurrentHp(id, level) - GameUtils.GetCurrentHp(id, from))
            );
        }
        else
            (nextAttackTxt.Text, nextHpTxt.Text) = (currentAttackTxt.Text, currentHpTxt.Text);
        nextLevelTxt.Text = $"{level + 1}";
        nextLevelTxt.Active = arrowLevel.Active = levelUp;
        expSlider.Light.Active = totalExp > 0;
    }
}
