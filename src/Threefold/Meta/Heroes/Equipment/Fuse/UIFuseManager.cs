using System.Globalization;
using Orvanta;

namespace Threefold;

/// <summary>
/// Fuses gear: the player picks a main piece and the raws that its rarity asks for, and the main rises one rarity.
/// Fuse all does it for every Common to Rare piece that has enough spare raws. The screen holds pieces by id.
/// </summary>
public sealed partial class UIFuseManager : PopupSingleton<UIFuseManager>
{
    private const float SlideSeconds = 0.3f;
    private const float SlideFrom = 600;
    private const float FuseAllEffectSeconds = 2;
    private const string NoEquipmentToFuse = "Language/no_equipment_to_fuse";

    /// <summary>The colour of the passive that each tier brings, from tier 1.</summary>
    private static readonly string[] PassiveColors = ["#0099FF", "#ff00ffff", "#ffa500ff", "#00ff00ff"];

    private readonly FuseSelection selection = new();

    /// <summary>The ids of the pieces listed, in the order shown.</summary>
    private List<int> equipmentDatasNoAncient = [];

    private int currentIDSort;

    /// <summary>Something was fused since the screen opened, so closing it uploads.</summary>
    private bool hasFuseEqm;

    private static EquipmentDatas Inventory => EquipmentDatas.Cache;

    public int numberItem => equipmentDatasNoAncient.Count;

    public override void LoadData()
    {
        hasFuseEqm = false;
        ResourceDatas.Load();
        EquipmentDatas.Load();
        selection.Clear();
        currentIDSort = 0;
        ResetRaws();
    }

    public void SetView()
    {
        ResetRaws();
        SelectTypeEquipment(currentIDSort);
    }

    public override void HidePopup()
    {
        if (hasFuseEqm)
        {
            hasFuseEqm = false;
            NetworkCore.Instance().ForceUpdateGameData();
        }
        RefreshEquipmentScreen();
        base.HidePopup();
    }

    /// <summary>Lists all pieces that can be fused, or those of one slot (1 to 6).</summary>
    public void SelectTypeEquipment(int idSort)
    {
        currentIDSort = idSort;
        ShowFilterIcon(idSort);
        ShowList(EquipmentFuse.Listed(Inventory.equipmentDatas, idSort));
    }

    /// <summary>The cell in view that shows the piece, if any.</summary>
    public ItemEquipment_Fuse? CellOf(int equipmentId) =>
        mLoopListView
            .ShownCells.SelectMany(row => row.itemEquipments)
            .FirstOrDefault(cell => cell.Active && cell.equipmentId == equipmentId);

    public void BtnFilter() => tabSelectType.Active = !tabSelectType.Active;

    /// <summary>Chooses the piece as the main, or as one of its raws.</summary>
    public void AddRaws(EquipmentData piece) => Show(selection.Add(piece, Inventory));

    /// <summary>Drops the piece at that place of the selection; the raws after it move up.</summary>
    public void RemoveRaws(int id) => Show(selection.RemoveAt(id));

    /// <summary>Drops the whole selection and lists every piece again.</summary>
    public void ResetRaws(bool _ = false)
    {
        objFilter.Active = objFuseAll.Active = true;
        objBtnFuse.Active = false;
        txtInfoNextUpgrade.Text = ScriptLocalization.Language.fuse_descript;
        selection.Clear();
        SlideOut();
        SelectTypeEquipment(0);
    }

    public void BtnFuse()
    {
        var payment = Payment.Tap(this).Check(selection.IsFuse);
        var outcome = payment ? EquipmentFuse.Fuse(Inventory, selection.MainId, selection.RawIds) : null;
        if (payment && outcome is null)
            ResetRaws();
        if (outcome is not { Result: var result })
            return;
        var slot = result.equipmentType;
        payment
            .Save(Inventory)
            .Do(() => ResetRaws())
            .Do(RefreshEquipmentScreen)
            .Grant(
                ResourceChangeSource.EqmFuse,
                new ResourcesItemV2(ItemInfo.gold, outcome.Gold),
                new ResourcesItemV2(ItemInfo.GetBlueprintInfo(slot), outcome.Blueprints)
            )
            .Do(() => UIRewardsManager.Current.AddReward(ItemInfo.GetEquipmentInfo(slot), 1, result.Clone()))
            .ShowRewards()
            .Quest(quests => quests.OnMergeEqm(1))
            .Do(() => hasFuseEqm = true);
    }

    public void BtnFuseAll()
    {
        var payment = Payment.Tap(this);
        if (!payment)
            return;
        var (fuses, newIds) = EquipmentFuse.FuseAll(Inventory);
        payment
            .Save(Inventory)
            .Check(fuses > 0, NoEquipmentToFuse)
            .Do(() =>
            {
                hasFuseEqm = true;
                foreach (var piece in newIds.Select(EquipmentDatas.Find).OfType<EquipmentData>())
                    UIRewardsManager.Current.AddReward(ItemInfo.GetEquipmentInfo(piece.equipmentType), 1, piece);
                SelectTypeEquipment(0);
                RefreshEquipmentScreen();
                PlayFuseAllEffect();
            })
            .ShowRewards()
            .Quest(quests => quests.OnMergeEqm(fuses));
    }

    protected override void OnOpened() => TutorialManager.Current.ShowSimpleTut(TutorialId.HowToFuse);

    /// <summary>The equipment tab behind redraws its slots and list.</summary>
    private static void RefreshEquipmentScreen() => UIEquipmentManager.instance?.SetView();

    private void OnTapCell(ItemEquipment_Fuse cell)
    {
        if (EquipmentDatas.Find(cell.equipmentId) is not { } piece)
            return;
        Show(selection.Tap(piece, Inventory));
    }

    private void Show(FuseTap change)
    {
        switch (change)
        {
            case FuseTap.MainChosen:
                ShowMain();
                break;
            case FuseTap.Cleared:
                ResetRaws();
                return;
        }
        ShowRaws();
    }

    /// <summary>Lists the main's raws, lays out its slots and says what it becomes.</summary>
    private void ShowMain()
    {
        if (EquipmentDatas.Find(selection.MainId) is not { } main)
            return;
        objFilter.Active = objFuseAll.Active = false;
        tabSelectType.Active = false;
        ShowFilterIcon((int)main.equipmentType + 1);
        ShowList(EquipmentFuse.Candidates(Inventory.equipmentDatas, main));

        rawItems[0].SetData(main);
        var next = main.NextRarity();
        itemNextRarity.SetData(next);
        txtInfoNextUpgrade.Text = DescribeNext(main, next);

        ghostItems.Active = false;
        secondRaw.Active = !selection.IsEpicFuse;
        transItems.Active = true;
        transItems.KillTweens();
        transItems.TweenAnchoredX(0, SlideSeconds).From(SlideFrom).Eased(Ease.OutBack);
    }

    /// <summary>Each raw slot shows its piece, or a cover over what it needs; the list marks what is chosen.</summary>
    private void ShowRaws()
    {
        objBtnFuse.Active = selection.IsFuse;
        mLoopListView.RefreshShown();
        if (EquipmentDatas.Find(selection.MainId) is not { } main)
            return;
        var rule = EquipmentFuse.RuleOf(main.rarity);
        for (int slot = 1; slot <= selection.RawSlots; slot++)
        {
            var raw = slot < selection.Count ? EquipmentDatas.Find(selection.RawIds[slot - 1]) : null;
            rawItems_Shadow[slot].Active = raw is null;
            ShowRawSlot(rawItems[slot], raw, main, rule);
        }
    }

    private static void ShowRawSlot(
        ItemEquipment cell,
        EquipmentData? raw,
        EquipmentData main,
        EquipmentFuseDataSheet rule
    )
    {
        if (raw is not null)
        {
            cell.SetData(raw);
            return;
        }
        var wanted = main.Clone();
        wanted.rarity = (RarityItem)rule.require_rarity;
        cell.SetData(wanted);
        cell.txtLevel.Active = false;
        if (rule.sametype != 1)
            cell.SetIconItemType(main.equipmentType);
    }

    private static string DescribeNext(EquipmentData main, EquipmentData next)
    {
        string set = CacheGame.instance.setEquipments[main.setID].setEquipmentName;
        string stat = string.Format(
            CultureInfo.InvariantCulture,
            Localization.Get("Language/fuse_stat"),
            main.stat,
            next.stat
        );
        return $"{set}\n{stat}\n{PassiveLine(next)}";
    }

    /// <summary>The set passive that the result's rarity brings, in its tier's colour; empty when it brings none.</summary>
    private static string PassiveLine(EquipmentData next)
    {
        int tier = CacheGame.GetRarity(next.rarity);
        float[] passive = CacheGame.GetEquipmentSheet(next).GetByRarity(tier);
        if (tier == 0 || passive.Length == 0 || passive[0] < 0)
            return "";
        object[] values = [.. passive.Skip(1).Select(value => value.ToString(CultureInfo.InvariantCulture))];
        string text = string.Format(
            CultureInfo.InvariantCulture,
            Localization.Get($"Language/equipment_passive_{(int)passive[0]}"),
            values
        );
        return $"<color={PassiveColors[tier - 1]}>{text}</color>";
    }

    private void ShowFilterIcon(int filter)
    {
        imgIconFilter.Active = filter != 0;
        if (filter != 0)
            imgIconFilter.Sprite = CacheGame.instance.GetSprEquipmentType((EquipmentType)(filter - 1));
    }

    private void ShowList(List<EquipmentData> pieces)
    {
        equipmentDatasNoAncient = [.. pieces.Select(piece => piece.id)];
        objTxtEmpty.Active = numberItem == 0;
        tabSelectType.Active = false;
        mLoopListView.Reload((numberItem + ItemEquipments_Fuse.Cells - 1) / ItemEquipments_Fuse.Cells);
        mLoopListView.JumpTo(0);
    }

    private void BindRow(ItemEquipments_Fuse row, int index)
    {
        foreach (var (column, cell) in row.itemEquipments.Index())
        {
            int at = index * ItemEquipments_Fuse.Cells + column;
            var piece = at < numberItem ? EquipmentDatas.Find(equipmentDatasNoAncient[at]) : null;
            cell.Active = piece is not null;
            if (piece is null)
                continue;
            cell.SetData(piece);
            cell.ShowChosen(selection.PositionOf(piece.id));
        }
    }

    /// <summary>The slots leave, at once while the screen is hidden, and the empty hollows come back.</summary>
    private void SlideOut()
    {
        transItems.KillTweens();
        if (!popup.Active || !transItems.Active)
        {
            (transItems.Active, ghostItems.Active) = (false, true);
            return;
        }
        transItems
            .TweenAnchoredX(SlideFrom, SlideSeconds)
            .Eased(Ease.InBack)
            .OnComplete(() => (transItems.Active, ghostItems.Active) = (false, true));
    }

    private void PlayFuseAllEffect()
    {
        fxFuseAll.Active = false;
        fxFuseAll.Active = true;
        this.Delay(FuseAllEffectSeconds, () => fxFuseAll.Active = false, ignoreTimeScale: true);
    }
}
