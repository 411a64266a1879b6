namespace Threefold;

/// <summary>
/// The equipment tab: a ring of heroes, the six slots of the one in the middle, and every piece nobody wears. It holds
/// ids and slot indexes only, and looks the live pieces up in the inventory whenever it acts.
/// </summary>
public sealed partial class UIEquipmentManager : PopupSingleton<UIEquipmentManager>
{
    private const int AllSlots = 0;
    private const int GachaTab = 1;

    public CharacterAsset? currentCharacterAsset { get; private set; }

    /// <summary>The hero shown; -1 until the screen first opens, as for a piece nobody wears.</summary>
    public int currentCharacterId { get; private set; } = EquipmentData.None;

    public bool isAvaiableCharacter { get; private set; } = true;

    /// <summary>A hero change that waits for the ring to stop.</summary>
    public bool needUpdateScroll { get; set; }

    /// <summary>0 for every slot, else the slot type + 1.</summary>
    public int curentIDSort { get; private set; }

    public int numberItem => equipmentDatasNoItemUse.Count;

    /// <summary>The pieces listed, in order. Rebuilt from the inventory at every change.</summary>
    public List<EquipmentData> equipmentDatasNoItemUse { get; private set; } = [];

    private Routine? refresh;

    private static EquipmentDatas equipmentDatas => EquipmentDatas.Cache;

    private CharacterAssetSO characterAssets => pickCharacterPanelController.bank.characterAsset;

    public override void LoadData()
    {
        if (currentCharacterAsset is null)
            ShowHero(characterAssets.GetCharacterData(0));
        SetView();
    }

    /// <summary>Redraws everything from the records; the filter goes back to every slot.</summary>
    public void SetView()
    {
        refresh?.Stop();
        refresh = StartRoutine(SetViewTask());
    }

    public void SetCharacterView()
    {
        SetEquipmentInUse();
        SetStat();
    }

    public void SelectTypeEquipment(int idSort)
    {
        curentIDSort = idSort;
        imgIconFilter.Active = idSort != AllSlots;
        if (idSort != AllSlots)
            imgIconFilter.Sprite = CacheGame.instance.GetSprEquipmentType((EquipmentType)(idSort - 1));

        equipmentDatasNoItemUse = equipmentDatas.GetUnworn(idSort);
        objTxtEmpty.Active = numberItem == 0;
        txtCount.Text = $"{numberItem}";

        tabSelectType.Active = false;
        int rows = (numberItem + ItemEquipments.PerRow - 1) / ItemEquipments.PerRow;
        mLoopListView.Reload(rows, keepPosition: true);
        SetEquipmentInUse();
        SetStat();
        tabFilter.SetFilter(idSort);
    }

    public void RefreshAllShownItem() => SelectTypeEquipment(curentIDSort);

    public void BtnFilter() => tabSelectType.Active = !tabSelectType.Active;

    /// <summary>Puts the piece on the hero shown, unless the player does not own that hero.</summary>
    public void Equip(EquipmentData piece)
    {
        if (!isAvaiableCharacter)
        {
            UINotifyManager.ShowUINotification(Localization.Get("Language/equip_fail"));
            return;
        }
        if (EquipmentDatas.Find(piece.id) is not { } live)
            return;
        equipmentDatas.Wear(live, currentCharacterId);
        AfterChange();
    }

    public void Unequip(EquipmentData piece)
    {
        if (EquipmentDatas.Find(piece.id) is not { } live)
            return;
        live.characterId = EquipmentData.None;
        AfterChange();
    }

    /// <summary>Takes off what the hero shown wears, and nothing that another hero does.</summary>
    public void BtnQuickUnequip()
    {
        equipmentDatas.TakeOffAll(currentCharacterId);
        AfterChange();
        RefreshAllShownItem();
    }

    /// <summary>Dresses the hero shown in the best pieces that nobody else wears.</summary>
    public void BtnQuickEquip()
    {
        if (!isAvaiableCharacter)
        {
            UINotifyManager.ShowUINotification(Localization.Get("Language/equip_fail"));
            return;
        }
        equipmentDatas.WearBest(currentCharacterId);
        AfterChange();
        RefreshAllShownItem();
    }

    /// <summary>How many of the hero's six slots hold a piece of that set.</summary>
    public int NumberActiveSet(int idSet) =>
        uIEquipmentSlots.Count(slot => slot.isActive && slot.equipmentData?.setID == idSet);

    public static void BtnFuse() => UIMainMenuManager.Current.ShowUIFuse();

    /// <summary>Leads to the gacha's hero page, where a hero the player lacks can be won.</summary>
    public static void GoToSupply()
    {
        TabNavController.Current.SelectTab(MenuTab.Gacha);
        UIPopupGacha.instance?.SelectTab(UIPopupGacha.HeroPage);
    }

    public void ShowCharacterInfo()
    {
        if (currentCharacterAsset is null)
            return;
        var host = UIMainMenuManager.Current;
        host.ShowCharacterInfo(currentCharacterAsset);
        StartRoutine(SetStatWhenUncovered(host.Layer(MenuLayer.Popups)));
    }

    public void OnListCenteredContentChanged(int centeredContentID)
    {
        var bank = pickCharacterPanelController.bank;
        if (centeredContentID < 0 || centeredContentID >= bank.GetListLength())
            return;
        var asset = bank.GetListContent(centeredContentID);
        if (asset.id == currentCharacterId && !needUpdateScroll)
            return;
        needUpdateScroll = true;
        ShowHero(characterAssets.GetCharacterData(asset.id));
    }

    public void OnMoveEnd()
    {
        if (!needUpdateScroll)
            return;
        needUpdateScroll = false;
        ForceUpdateCharacterView();
    }

    public void ForceUpdateCharacterView()
    {
        if (currentCharacterAsset is not { } asset)
            return;
        // Every hero's slots are drawn, so none keeps showing the pieces of the hero before.
        SetEquipmentInUse();
        if (isAvaiableCharacter)
            SetStat();
        bool obtainable =
            !isAvaiableCharacter && CacheGame.instance.gachaData.availableCharacter.Contains(asset.characterType);
        goToButton.Active = descText.Active = gachaHint.Active = obtainable;
        SetAvatar(asset);
        OnPickUnavaialbeCharacter(isAvaiableCharacter);
    }

    /// <summary>The button of the first slot that shows a piece, for the upgrade tutorial to point at.</summary>
    public Button? GetAvailableSlot() =>
        uIEquipmentSlots.FirstOrDefault(slot => slot.isActive && slot.item.Active)?.item.button;

    public void OnPickUnavaialbeCharacter(bool isAvaiable)
    {
        eqmSlots.Active = statGroup.Active = characterInfoButton.Active = isAvaiable;
        characterImage.Grey = !isAvaiable;
    }

    private void ShowHero(CharacterAsset? asset)
    {
        if (asset is null)
            return;
        currentCharacterAsset = asset;
        currentCharacterId = asset.id;
        isAvaiableCharacter = CharacterDatas.IsCharacterUnlocked(asset.id);
    }

    private void AfterChange()
    {
        equipmentDatas.Save();
        if (UIPopupMainMenu.instance is { } home)
        {
            home.UpdateEqmMap();
            home.CheckNotiEquipEquipment(TabNavController.Current.currentTab);
        }
        pickCharacterPanelController.RefreshScrollList();
    }

    private IEnumerable<Wait> SetViewTask()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        SetEquipmentInUse();
        SetStat();
        ForceUpdateCharacterView();
        yield return Wait.NextFrame;
        SelectTypeEquipment(AllSlots);
    }

    /// <summary>Waits for the hero detail, and whatever it opened, to close: the hero may have grown meanwhile.</summary>
    private IEnumerable<Wait> SetStatWhenUncovered(Node popups)
    {
        yield return Wait.RealSeconds(TransitionSeconds);
        yield return Wait.Until(() =>
            !popups.Children.Any(popup => popup.Children.Count > 0 && popup.Children[0].Active)
        );
        SetStat();
    }

    private void SetEquipmentInUse()
    {
        foreach (var slot in uIEquipmentSlots)
            slot.Unequip(currentCharacterId);
        foreach (var piece in equipmentDatas.GetPlayerEquipment(currentCharacterId))
            uIEquipmentSlots[(int)piece.equipmentType].Equip(currentCharacterId, piece);
    }

    private void SetStat()
    {
        if (CharacterDatas.Cache.GetCharacterData(currentCharacterId) is not { } hero)
        {
            txtAttackStat.Text = txtHPStat.Text = "";
            return;
        }
        var (attack, hp) = CharacterDatas.Cache.GetStatSet(currentCharacterId);
        txtAttackStat.Text = GameUtil.ToKMB((long)attack);
        txtHPStat.Text = GameUtil.ToKMB((long)hp);
        medalObj.Caption.Text = $"{hero.levelAscension}";
        levelText.Text = LevelCaption(hero);
    }

    private static string LevelCaption(CharacterData? hero) =>
        $"{Localization.Get("Language/level")} {(hero?.levelUpgrape ?? 0) + 1}";

    private void SetAvatar(CharacterAsset asset)
    {
        figureHolder.DestroyAllChildren();
        var hero = CharacterDatas.Cache.GetCharacterData(asset.id);
        bool animated = isAvaiableCharacter && hero is not null && !string.IsNullOrEmpty(asset.uISkeleton);
        characterImage.Sprite = asset.characterIcon;
        characterImage.Active = !animated;
        if (animated)
            figureHolder.AddChild(Scenery.Figure(asset.uISkeleton, FigureZoom));
        levelText.Text = LevelCaption(hero);
        levelText.Active = medalObj.Active = isAvaiableCharacter;
        var color = MainmenuData.instance?.GetCharacterRarityColor(asset.rarity) ?? Color.White;
        characterName.Text = $"<color=#{color.ToHex()}>{asset.characterName}</color>";
    }
}
