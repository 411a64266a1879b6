using Orvanta;

namespace Threefold;

/// <summary>
/// Opens one chest or hero pull that has been paid for: draws it, grants it, and plays the chest before the rewards
/// popup reveals what came out. Closing the rewards closes this screen.
/// </summary>
public sealed partial class UIChestManager : PopupSingleton<UIChestManager>
{
    public const int RevealTiers = 5;

    public const string animOpen = "open";
    public const string skinNormal = "normal";
    public const string skinEpic = "epic";
    public const string skinLegendary = "legendary";

    private const string OpenEvent = "Open";

    // The light of each reveal tier, from Common to Legendary.
    private static readonly Color[] TierColors =
    [
        Color.Hex("#e8ecff"),
        Color.Hex("#6fe08a"),
        Color.Hex("#52b6ff"),
        Color.Hex("#c77dff"),
        Color.Hex("#ffc933"),
    ];

    public ChestType chestType;
    public int idChest;

    /// <summary>The pulls of the open being shown, 1 or 10; 0 while it is drawn.</summary>
    public int chestOpened;

    public List<ResourcesItemV2> gachaList = [];

    public float waitForAnimOpenDone = 5.2f;
    public float waitForFxOpenDone = 0.4f;

    /// <summary>The reveal tier of the open being shown, 0 to 4.</summary>
    public int indexFx;

    private List<ResourcesItemV2> rewardList = [];
    private bool revealed;
    private Routine? reveal;

    public override void LoadData()
    {
        Tweens.Restart(ParallaxTag);
        chestSkeleton.EventRaised -= OnChestEvent;
        chestSkeleton.EventRaised += OnChestEvent;
    }

    public void InitChest(ChestType chestType, CharacterType[]? rateUpCharacter)
    {
        (this.chestType, idChest, chestOpened) = (chestType, (int)chestType, 0);
        foreach (var fx in fxViews)
            fx.Active = false;
        stage.Active = true;
        EquipmentDatas.Load();
        var shop = ShopDatas.Load();

        gachaList = ChestPulls.Draw(shop, CacheGame.instance.gachaData, chestType, rateUpCharacter);
        chestOpened = gachaList.Count;
        indexFx = ChestPulls.RevealTier(gachaList);
        rewardList = ResourceUtils.GetExtractResources(gachaList);
        // The shop's counters, the wallet, the bag and the quests: written together, they wait for the disk once.
        Payment booked;
        using (LocalData.Together())
            booked = Payment
                .Begin()
                .Save(shop)
                .Book(ResourceChangeSource.OpenChest, rewardList)
                .Quest(quests => quests.OnOpenChest(chestOpened));
        booked.Upload();

        ShowTitle();
        PlayOpenChest();
        revealed = false;
        // Not all routines: the popup's own entrance is one of them, and is still running.
        reveal?.Stop();
        reveal = StartRoutine(Reveal());
    }

    /// <summary>One normal chest pull; it advances the cached shop record's counters, which it does not save.</summary>
    public static ResourcesItemV2 GetChestNormalGachaItem() => ChestPulls.Normal(ShopDatas.Cache);

    public static ResourcesItemV2 GetChestEpicGachaItem() => ChestPulls.Epic(ShopDatas.Cache);

    public static ResourcesItemV2 UpdateChestDataCharacter(CharacterType[]? rateUpCharacter) =>
        ChestPulls.Hero(ShopDatas.Cache, CacheGame.instance.gachaData, rateUpCharacter);

    public void PlayOpenChest()
    {
        chestSkeleton.Skin = chestType switch
        {
            ChestType.NormaiChest or ChestType.MultiNormalChest => skinNormal,
            ChestType.CharacterChest or ChestType.MultiCharacterChest => skinLegendary,
            _ => skinEpic,
        };
        chestSkeleton.SetToSetupPose();
        chestSkeleton.ClearTracks();
        fxViews[indexFx].Active = true;
        glow.Color = rays.Color = TierColors[indexFx];
        foreach (var light in (Image[])[glow, rays, flash])
        {
            light.KillTweens();
            light.Opacity = 0;
        }
        // The light swells inside the chest while it shakes.
        glow.TweenOpacity(0.35f, 2).Delay(1.4f).Eased(Ease.InCubic);
        hint.Active = true;
        chestSkeleton.Play(0, animOpen);
    }

    public void BtnTaptoClaim() => HidePopup();

    public override void HidePopup()
    {
        gachaList.Clear();
        reveal?.Stop();
        chestSkeleton.ClearTracks();
        base.HidePopup();
        if (TutorialManager.instance is { canShowTut4: true } tutorials)
        {
            tutorials.canShowTut4 = false;
            StartRoutine(GameUtils.DelayAction(tutorials.ShowTutHowToEquip, TransitionSeconds, isRealtime: true));
        }
    }

    /// <summary>Leaves out the rest of the chest and goes to what came out.</summary>
    private void BtnSkip()
    {
        reveal?.Stop();
        ShowRewards();
    }

    private void OnChestEvent(string name)
    {
        if (name != OpenEvent)
            return;
        hint.Active = false;
        fxOpens[indexFx].Play();
        flash.TweenOpacity(0, 0.6f).From(0.85f).Eased(Ease.OutCubic);
        glow.TweenOpacity(1, 0.3f).Eased(Ease.OutCubic);
        rays.TweenOpacity(0.8f, 0.4f).Eased(Ease.OutCubic);
        rays.TweenRotation(-360, 20).From(0).Eased(Ease.Linear).Loop();
        stage.PunchScale(0.06f, 0.4f);
        AudioManager.PlayUiClick();
    }

    private void ShowTitle()
    {
        title.Caption.Text = Localization.Get(
            chestType switch
            {
                ChestType.NormaiChest or ChestType.MultiNormalChest => "Language/silver_chest",
                ChestType.EpicChest or ChestType.MultiEpicChest => "Language/golden_chest",
                ChestType.ExclusiveChest or ChestType.MultiExclusiveChest => "Language/chest_title_exclusive",
                _ => "Language/chest_title_hero",
            }
        );
        title.Look = chestType switch
        {
            ChestType.NormaiChest or ChestType.MultiNormalChest => RibbonLook.Blue,
            ChestType.CharacterChest or ChestType.MultiCharacterChest => RibbonLook.Red,
            _ => RibbonLook.Purple,
        };
        pullCount.Caption.Text = $"x{chestOpened}";
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.GameSeconds(waitForAnimOpenDone);
        yield return Wait.GameSeconds(waitForFxOpenDone);
        ShowRewards();
    }

    private void ShowRewards()
    {
        if (revealed)
            return;
        revealed = true;
        var rewards = UIRewardsManager.Current;
        rewards.isPreviewEquipment = true;
        rewards.AddReward(rewardList);
        rewards.onHide += BtnTaptoClaim;
        rewards.ShowPopup();
    }
}
