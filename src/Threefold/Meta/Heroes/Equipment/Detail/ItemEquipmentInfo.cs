using System.Globalization;
using Orvanta;

namespace Threefold;

/// <summary>
/// A piece's detail: its stat, level, passive tiers and set, and the buttons that equip, upgrade and recycle it. It
/// keeps the piece's id and changes the live piece of the inventory, so a reload by another screen loses nothing.
/// </summary>
public sealed partial class ItemEquipmentInfo : PopupSingleton<ItemEquipmentInfo>
{
    private const int ActiveLook = 3;
    private const int UnavailableLook = 0;
    private const float UniqueHeight = 1300;
    private const float NormalHeight = 1100;
    private const int SetSize = 6;
    private const float GreyTint = 0.5f;
    private static readonly Color Short = new(1, 0, 0);

    /// <summary>The inventory changed while the popup was open; closing uploads the account.</summary>
    public bool hasChangeEqmData;

    /// <summary>The next one-level upgrade is the tutorial's, and free.</summary>
    public bool isTutorial;

    public int levelUp { get; private set; }
    public int costGoldUpgradeMax { get; private set; }
    public int costBlueprintUpgradeMax { get; private set; }

    /// <summary>The id of the piece shown.</summary>
    public int equipmentId { get; private set; } = EquipmentData.None;

    /// <summary>The live piece shown, or null once it has left the inventory.</summary>
    public EquipmentData? equipmentData => EquipmentDatas.Find(equipmentId);

    /// <summary>How tall the panel would be drawn: taller for a unique piece, which has a set line.</summary>
    public float rectBGHeight { get; private set; }

    public override void LoadData() { }

    /// <summary>What the opener does: a fresh change flag, then the piece.</summary>
    public void Open(EquipmentData piece)
    {
        hasChangeEqmData = false;
        SetView(piece);
    }

    public void SetView(EquipmentData piece)
    {
        equipmentId = piece.id;
        Redraw();
    }

    public void BtnEquip()
    {
        if (equipmentData is not { } piece || UIEquipmentManager.instance is not { } screen)
            return;
        // The popup's exit leaves the button live: a second tap would take the piece off again.
        if (!Payment.Tap(this))
            return;
        if (piece.isEquip)
            screen.Unequip(piece);
        else
            screen.Equip(piece);
        hasChangeEqmData = true;
        screen.RefreshAllShownItem();
        HidePopup();
    }

    public void BtnUpgrade()
    {
        if (equipmentData is not { } piece)
            return;
        var tap = Payment.Tap(this).Check(!piece.IsMaxLevel(), "Language/max_level");
        if (isTutorial)
        {
            tap.Do(() =>
            {
                isTutorial = false;
                Upgrade();
            });
            return;
        }
        var (gold, blueprint) = EquipmentUpgrade.Cost(piece.level);
        tap.Spend(ResourceChangeSource.EqmUpgrade, EquipmentUpgrade.CostItems(gold, blueprint, piece.equipmentType))
            .Do(() => Raise(piece, 1))
            .Save(EquipmentDatas.Cache)
            .Do(Redraw)
            .Quest(quests =>
            {
                quests.OnEquipmentUpgrade(1);
                quests.OnMaxLevelEqmReach(piece.level);
            })
            .Do(() => TutorialData.CompletedTutorial(TutorialId.HowToUpgradeEqm));
    }

    /// <summary>The tutorial's free level.</summary>
    public void Upgrade()
    {
        if (equipmentData is not { } piece)
            return;
        Raise(piece, 1);
        EquipmentDatas.Cache.Save();
        Redraw();
        TutorialData.CompletedTutorial(TutorialId.HowToUpgradeEqm);
    }

    /// <summary>Upgrades as many levels in a row as the wallet pays for, worked out again at the tap.</summary>
    public void BtnUpgradeMax()
    {
        if (equipmentData is not { } piece)
            return;
        var (steps, gold, blueprint) = EquipmentUpgrade.CheckCostUpgradeMax(piece);
        Payment
            .Tap(this)
            .Check(!piece.IsMaxLevel(), "Language/max_level")
            .Check(steps > 0 && gold != 0 && blueprint != 0, "Language/not_enough_resource")
            .Spend(ResourceChangeSource.EqmUpgrade, EquipmentUpgrade.CostItems(gold, blueprint, piece.equipmentType))
            .Do(() => Raise(piece, steps))
            .Save(EquipmentDatas.Cache)
            .Quest(quests =>
            {
                quests.OnEquipmentUpgrade(steps);
                quests.OnMaxLevelEqmReach(piece.level);
            })
            .Do(Redraw);
    }

    public void BtnRecycal()
    {
        if (equipmentData is { } piece)
            UIMainMenuManager.Current.ShowUIItemEquipmentRecycle(piece);
    }

    public override void HidePopup()
    {
        if (hasChangeEqmData)
        {
            hasChangeEqmData = false;
            NetworkCore.Instance().ForceUpdateGameData();
        }
        UIEquipmentManager.instance?.RefreshAllShownItem();
        base.HidePopup();
    }

    /// <summary>The upgrade tutorial's hook: the next level is free, and the costs are shown as covered.</summary>
    public void SetViewUpgrapeButton()
    {
        isTutorial = true;
        imgBtnUpgrade.Background.Sprite = CacheGame.instance.sprButtonsType0[ActiveLook];
        if (equipmentData is not { } piece)
            return;
        var (gold, blueprint) = EquipmentUpgrade.Cost(piece.level);
        int ownedGold = ResourcesManager.GetResource(ItemInfo.gold);
        int ownedBlueprint = ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(piece.equipmentType));
        ShowCost(txtGoldCost, ownedGold + gold, gold, Color.White);
        ShowCost(txtBlueprintCost, ownedBlueprint + blueprint, blueprint, Color.White);
    }

    /// <summary>The first rarity whose level cap is above the piece's present cap; 0 when none is.</summary>
    public int GetRarityRequired()
    {
        if (equipmentData is not { } piece)
            return 0;
        int cap = EquipmentData.GetMaxEquipmentLevel(piece.rarity);
        return equipment_baseStatSheet.Rows.FirstOrDefault(row => row.maxEnhanceLevel > cap)?.rarityID ?? 0;
    }

    /// <summary>The first commander level whose equipment cap is above that level; 0 when none is.</summary>
    public static int GetCommanderRankRequired(int levelEquipment) =>
        talent_levelSheet.Rows.FirstOrDefault(row => row.equipmentMaxLevel > levelEquipment)?.level ?? 0;

    /// <summary>A passive's text: its term, filled with the values that follow its id.</summary>
    public static string PassiveText(float[] passive) =>
        Localization.Format(
            $"Language/equipment_passive_{(int)passive[0]}",
            [.. passive.Skip(1).Select(value => (object)value.ToString("G7", CultureInfo.InvariantCulture))]
        );

    /// <summary>The slot's name in the player's language.</summary>
    public static string SlotName(EquipmentType slot) =>
        Localization.Get($"Language/equipment_slot_{slot.ToString().ToLowerInvariant()}");

    /// <summary>A piece's name, its set and its slot in the order that the player's language puts them.</summary>
    public static string PieceName(int setID, EquipmentType slot) =>
        Localization.Format(
            "Language/gear_name",
            CacheGame.instance.setEquipments[setID].setEquipmentName,
            SlotName(slot)
        );

    private void Raise(EquipmentData piece, int levels)
    {
        PlayUpgrade();
        piece.level += levels;
        hasChangeEqmData = true;
    }

    private void Redraw()
    {
        if (equipmentData is not { } piece)
            return;
        var looks = CacheGame.instance;
        var set = looks.setEquipments[piece.setID];
        int cap = EquipmentData.GetMaxEquipmentLevel(piece.rarity);
        var rarityColor = ItemEquipment.GetRarityColor(piece.rarity);

        itemEquipment.SetData(piece);
        txtName.Text = PieceName(piece.setID, piece.equipmentType);
        txtRarity.Text = CacheGame.GetStrRarity(piece.rarity);
        txtRarity.Color = rarityColor;
        txtStat.Text = GameUtil.ToKMB(piece.stat);
        imgStat.Sprite = looks.sprEqmStat[piece.baseStatType];
        txtLevel.Text = $"{Localization.Get("Language/level")} {piece.level + 1}/{cap}";

        DrawPassives(piece);
        DrawCosts(piece, cap);

        txtEquip.Text = Localization.Get(piece.isEquip ? "Language/unequip" : "Language/equip");
        equipBtn.Look = piece.isEquip ? ButtonLook.Dark : ButtonLook.Plain;
        imgBGLine.Color = rarityColor;

        bool unique = piece.equipmentMaterial == EquipmentMaterial.unique;
        objSpecialPassive.Active = unique;
        rectBGHeight = unique ? UniqueHeight : NormalHeight;
        DrawSet(piece, set);
        objBtnRecycle.Active = piece.level > 0;
    }

    private void DrawPassives(EquipmentData piece)
    {
        var row = CacheGame.GetEquipmentSheet(piece);
        int reached = CacheGame.GetRarity(piece.rarity);
        foreach (var passive in uIEquipmentPassives)
        {
            float[] column = row.GetByRarity(passive.index);
            // A tier without a passive is hidden, so that a reused popup never shows the last piece's.
            bool shown = column.Length > 0 && (int)column[0] != -1;
            if (passive.index == 0 && piece.equipmentMaterial != EquipmentMaterial.unique)
                shown = false;
            passive.View.Active = shown;
            if (!shown)
                continue;
            passive.SetView(passive.index, reached, PassiveText(column), rarityColors[passive.index]);
            passive.Show();
        }
    }

    private void DrawCosts(EquipmentData piece, int cap)
    {
        var slot = piece.equipmentType;
        var (gold, blueprint) = EquipmentUpgrade.Cost(Math.Min(piece.level, equipment_costSheet.Count - 1));
        int ownedGold = ResourcesManager.GetResource(ItemInfo.gold);
        int ownedBlueprint = ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(slot));
        ShowCost(txtGoldCost, ownedGold, gold, ownedGold >= gold ? Color.White : Short);
        ShowCost(txtBlueprintCost, ownedBlueprint, blueprint, ownedBlueprint >= blueprint ? Color.White : Short);
        imgBlueprintCost.Sprite = CacheGame.instance.GetSprItemType(ItemInfo.GetBlueprintInfo(slot));

        bool belowCap = piece.level + 1 < cap;
        (levelUp, costGoldUpgradeMax, costBlueprintUpgradeMax) = EquipmentUpgrade.CheckCostUpgradeMax(piece);
        var buttons = CacheGame.instance.sprButtonsType0;
        imgBtnUpgrade.Background.Sprite = buttons[
            belowCap && EquipmentUpgrade.Covers(gold, blueprint, slot) ? ActiveLook : UnavailableLook
        ];
        imgBtnUpgradeMax.Background.Sprite = buttons[belowCap && levelUp > 0 ? ActiveLook : UnavailableLook];

        costGroup.Active = belowCap;
        alphaUpgradeRequired.Active = !belowCap;
        if (belowCap)
            return;
        gORarityRequired.Active = piece.rarity < (RarityItem)GetRarityRequired();
        int rank = GetCommanderRankRequired(cap);
        txtCommanderRankRequired.Active = ResourceDatas.Cache.currentLevel < rank;
        txtCommanderRankRequired.Text = Localization.Format("Language/reach_commander_rank_to_upgrade", rank + 1);
    }

    private void DrawSet(EquipmentData piece, SetEquipment set)
    {
        int worn = UIEquipmentManager.instance?.NumberActiveSet(piece.setID) ?? 0;
        txtSpecialPassiveName.Text = $"{set.setEquipmentName}({worn}/{SetSize})";
        // The set's own words, until the set-passive sheet has a row for it.
        txtSpecialPassiveDescript.Text = set.setEquipmentDiscript;
        for (int key = 0; key < equipment_setPassiveSheet.Count; key++)
        {
            if (equipment_setPassiveSheet.GetDictionary().GetValueOrDefault(key) is { } row && row.setID == piece.setID)
            {
                txtSpecialPassiveDescript.Text = Localization.Get($"Language/equipment_setpassive_{key}");
                break;
            }
        }
        float tint = worn == SetSize ? 1 : GreyTint;
        txtSpecialPassiveDescript.Color = Theme.Cocoa * new Color(tint, tint, tint);
    }

    private static void ShowCost(Label label, int owned, int cost, Color color)
    {
        label.Text = $"{GameUtil.ToKMB(owned)}/{GameUtil.ToKMB(cost)}";
        label.Color = color;
    }

    private void PlayUpgrade()
    {
        fxUpgrade.DestroyAllChildren();
        fxUpgrade.With(Ui.Effect("ui_burst", zoom: 120));
        itemEquipment.KillTweens();
        itemEquipment.TweenScale(1, 0.3f).From(1.25f).Eased(Ease.OutBack);
    }
}
