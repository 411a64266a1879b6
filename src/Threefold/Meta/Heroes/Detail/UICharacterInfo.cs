/*
 * Presents one hero and leads to the popups that upgrade it. SetView loads the record and draws
 * everything, using SetViewAscension for the medal and passives and SetViewUpgrape for the level
 * and stats; either can be called alone to refresh its part after a change. LoadData blocks the
 * canvas and switches row entrances on, and a routine started by SetViewAscension undoes both
 * after a second.
 */
namespace Threefold;

/// <summary>
/// A hero's detail: figure, rarity, ascension medal, skills, power, the twelve ascension passives, and the ways to
/// level up and to ascend.
/// </summary>
public sealed partial class UICharacterInfo : PopupSingleton<UICharacterInfo>
{
    private const float UnblockSeconds = 1;
    private const int EnabledLook = 1;
    private const int DisabledLook = 0;

    private CharacterAsset? characterAsset;
    private CharacterData? characterData;
    /// <summary>
    /// While true, each row that GetCellView fills also plays its entrance; Unblock clears it so
    /// later refreshes redraw quietly.
    /// </summary>
    private bool showAnimItem;
    /// <summary>
    /// The id of the hero whose figure is on stage, or -1 for none yet.
    /// </summary>
    private int shownFigure = -1;

    public override void LoadData()
    {
        UIMainMenuManager.instance?.ActiveBlockCanvas(true);
        showAnimItem = true;
    }

    public void SetView(CharacterAsset? asset)
    {
        // Null means the hero already shown, so SetView(null) just refreshes; before any hero was
        // set it does nothing.
        if (asset is not null)
            characterAsset = asset;
        if (characterAsset is not { } hero)
            return;
        characterData = CharacterDatas.Load().GetCharacterData(hero.id);
        dialog.Title.Text = hero.characterName;
        var color = MainmenuData.Current.GetCharacterRarityColor(hero.rarity);
        string rarity =
            hero.rarity == CharacterRarity.Legendary
                ? ScriptLocalization.Language.rarity_legendary
                : ScriptLocalization.Language.rarity_epic;
        rarityText.Text = $"<color=#{color.ToHex()}>{rarity.ToUpperInvariant()}</color>";
        rarityLine.Color = color;
        rays.Color = color.WithAlpha(0.45f);
        avatar.Sprite = MainmenuData.Current.profileAsset.GetAvatar($"C{hero.id}A0");
        ShowFigure(hero);
        SpriteRef[] icons = [hero.basicSkillIcon, hero.activeSkillIcon, hero.trialSkillIcon];
        foreach (var (skill, icon) in skills.Zip(icons))
            skill.SetContent(icon, null);
        // Stats are left out here because SetViewUpgrape, called next, writes them anyway.
        SetViewAscension(reInitScroll: true, needUpdateStats: false);
        SetViewUpgrape();
    }

    public void SetViewAscension(bool reInitScroll, bool needUpdateStats)
    {
        // Reads the cached records, which SetView has loaded by this point.
        if (characterAsset is not { } hero || CharacterDatas.Cache.GetCharacterData(hero.id) is not { } record)
            return;
        characterData = record;
        SetButton(ascensionButton, !HeroGrowth.IsTopAscension(record));
        if (needUpdateStats)
            ShowStats(record);
        medal.SetLevel(record.levelAscension);
        rarityBackground.Sprite = CacheGame.instance.GetSprRarityBG(CacheGame.instance.GetCharacterRarity(hero.rarity));
        if (reInitScroll)
        {
            // Rows stay invisible until the popup's show event runs InitScroll, where GetCellView
            // makes each one opaque again.
            foreach (var cell in cells)
                cell.Opacity = 0;
            // Taken off first so that repeated calls leave one subscription.
            onShow -= InitScroll;
            onShow += InitScroll;
        }
        else
            ReloadData();
        StartRoutine(Unblock());
    }

    public void SetViewUpgrape()
    {
        if (characterAsset is not { } hero || CharacterDatas.Cache.GetCharacterData(hero.id) is not { } record)
            return;
        characterData = record;
        Log.Error("Recheck Max level CharacterUpgradeSheet use Count instead of Max");
        SetButton(levelUpButton, !HeroGrowth.IsTopLevel(record));
        ShowStats(record);
        // Levels are stored from 0 and shown from 1: a stored 0 reads as level 1.
        levelText.Text = $"{ScriptLocalization.Language.level} {record.levelUpgrape + 1}";
    }

    public void OpenLevelUp()
    {
        if (characterAsset is { } hero)
            UIMainMenuManager.Current.ShowLevelUpInfo(hero);
    }

    public void OpenAscension()
    {
        if (characterAsset is { } hero)
            UIMainMenuManager.Current.ShowAscensionInfo(hero);
    }

    /// <summary>Scrolls the list of passives to a row.</summary>
    public void JumpButton_OnClick(int jumpDataIndex, float tweenTime, Action? onCompleteScroll)
    {
        // Row 3 starts three row heights and three gaps down. The clamp stops the last rows at the
        // end of the list, where they cannot reach the top.
        float target = Math.Clamp(jumpDataIndex * (GetCellViewSize() + Theme.GapTiny), 0, scroller.MaxOffset);
        Tweens
            .Value(scroller, scroller.Offset, target, tweenTime, at => scroller.Offset = at)
            .Eased(Ease.OutCubic)
            .OnComplete(() => onCompleteScroll?.Invoke());
    }

    public static int GetNumberOfCells() => PassiveRows;

    public static float GetCellViewSize() => 96;

    /// <summary>
    /// Fills a row and returns it. Row n describes the passive of step n + 1, so a hero at
    /// ascension 4 has rows 0 to 3 bright and the rest dimmed. An index outside the twelve rows
    /// throws.
    /// </summary>
    public CharacterPassiveContentItem GetCellView(int dataIndex)
    {
        var cell = cells[dataIndex];
        if (characterAsset is { } hero && characterData is { } record)
        {
            string text = CharacterDatas.GetAscensionDescription(hero.characterType, dataIndex);
            cell.SetView(dataIndex + 1, record.levelAscension, text, Color.White);
        }
        // Undoes the zero opacity set for a fresh list; Show then fades only the medal and the
        // text.
        cell.Opacity = 1;
        if (showAnimItem)
            cell.Show();
        return cell;
    }

    public override void HidePopup()
    {
        // Closing within the first second must lift the block too, without waiting for Unblock.
        UIMainMenuManager.instance?.ActiveBlockCanvas(false);
        base.HidePopup();
    }

    private void InitScroll()
    {
        CharacterDatas.Load();
        scroller.Offset = 0;
        ReloadData();
    }

    private void ReloadData()
    {
        for (int row = 0; row < GetNumberOfCells(); row++)
            GetCellView(row);
    }

    private IEnumerable<Wait> Unblock()
    {
        // Counts real seconds. Entrances already started play on after the flag is cleared, since
        // it is read only when a row is filled.
        yield return Wait.RealSeconds(UnblockSeconds);
        showAnimItem = false;
        UIMainMenuManager.instance?.ActiveBlockCanvas(false);
    }

    private void ShowFigure(CharacterAsset hero)
    {
        // Refreshing the same hero keeps its figure, so the idle animation does not restart.
        if (shownFigure == hero.id)
            return;
        shownFigure = hero.id;
        // Loops over a copy, because destroying a child may change the collection being read.
        foreach (var old in figureHolder.Children.ToArray())
            old.Destroy();
        figureHolder.AddChild(new RigGraphic(hero.skeletonGraphic, "idle").Stretch());
    }

    private void ShowStats(CharacterData record)
    {
        var (attack, hp) = CharacterDatas.Cache.GetStatSet(record);
        // The casts drop any fraction before the number is shortened.
        attackText.Text = GameUtil.ToKMB((long)attack);
        hpText.Text = GameUtil.ToKMB((long)hp);
    }

    /// <summary>
    /// Changes look and input together, so a button drawn as disabled cannot be pressed.
    /// </summary>
    private static void SetButton(ThemedButton button, bool enabled)
    {
        button.Background.Sprite = CacheGame.instance.sprButtonsType0[enabled ? EnabledLook : DisabledLook];
        button.Interactable = enabled;
    }
}
