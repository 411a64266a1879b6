namespace Threefold;

/// <summary>The full-screen welcome of a new hero, or of a hero's shards.</summary>
public sealed partial class UICharacterRewardController : PopupSingleton<UICharacterRewardController>
{
    private const float timeHide = 0.2f;

    // Shine, big glow, label and floor light, rings.
    private static readonly Color[] legendaryColors = [Theme.Cream, Theme.Orange, Theme.Yellow, Color.Hex("#ffe28a")];
    private static readonly Color[] epicColors =
    [
        Color.Hex("#f0d5ff"),
        Theme.Purple,
        Color.Hex("#e58cff"),
        Color.Hex("#cfa3ff"),
    ];

    public Action? onSkip;

    private bool isLegendary;

    public override void LoadData() { }

    public void SetView(int charID, bool canConvert)
    {
        var hero = MainmenuData.Current.characterAsset.characterInfos[charID];
        SetRarity(hero.rarity);
        if (canConvert)
            convertTag.Show(0.5f, 1, hero.characterType);
        else
            convertTag.Hide();
        StartRoutine(Show(hero));
    }

    public override void HidePopup() => ForceClosePopup();

    public void OnSkip() => onSkip?.Invoke();

    private static Tween Fade(UiNode light, float to, float seconds, float delay = 0) =>
        light.TweenOpacity(to, seconds).Eased(Ease.OutCubic).Delay(delay);

    private static Tween Grow(UiNode light, float to, float seconds, float delay) =>
        light.TweenScale(to, seconds).Eased(Ease.OutCubic).Delay(delay);

    private void SetRarity(CharacterRarity characterRarity)
    {
        isLegendary = characterRarity == CharacterRarity.Legendary;
        var colors = isLegendary ? legendaryColors : epicColors;
        shinyEffect.Color = glowSmallEffect.Color = colors[0];
        glowBigEffect.Color = colors[1];
        bottomLightEffect.Color = colors[2];
        ringEffect.Color = glowRingEffect.Color = colors[3];
        glareRingEffect.Active = glaresEffect.Active = isLegendary;
        glowRingEffect.Active = !isLegendary;
    }

    private IEnumerable<Wait> Show(CharacterAsset hero)
    {
        ResetStage(hero);
        yield return Wait.NextFrame;
        SlamIn();
        yield return Wait.GameSeconds(0.2f);
        LightUp(hero);
        yield return Wait.GameSeconds(0.4f);
        hidePopupButton.Active = true;
    }

    private void ResetStage(CharacterAsset hero)
    {
        hidePopupButton.Active = caption.Active = false;
        Fade(popupAlpha, 1, 0.1f);

        currentCharacterAvatar.InitData(hero.skeletonGraphic);
        currentCharacterAvatar.SetPosition(Vector2.Zero);
        (Image Light, float Scale)[] lights =
        [
            (bottomLightEffect, 1),
            (glowBigEffect, 1),
            (glowSmallEffect, 1),
            (shinyEffect, 1),
            (ringEffect, 0.5f),
            (glowRingEffect, 0.5f),
            (glaresEffect, 0.1f),
            (glareRingEffect, 0.7f),
        ];
        foreach (var (light, scale) in lights)
        {
            light.KillTweens();
            light.Faded(0).SetScale(scale);
        }
    }

    private void SlamIn()
    {
        flashEffect.TweenOpacity(0, 0.5f).From(0.7f).Eased(Ease.OutCubic);
        Fade(bottomLightEffect, 1, 0.2f);
        currentCharacterAvatar.SetColor(Color.Black);
        currentCharacterAvatar.TweenScale(1, 0.5f).From(4).Eased(Ease.OutExpo);
        Fade(glowBigEffect, 1, 1, 0.3f);
        Fade(glowSmallEffect, 1, 1, 0.3f);
        Fade(ringEffect, 1, 0.5f, 0.3f);
        Grow(ringEffect, 3.2f, 0.5f, 0.3f);
        Fade(shinyEffect, 1, 1, 0.3f).Eased(Ease.OutExpo);
    }

    private void LightUp(CharacterAsset hero)
    {
        const float Burst = 0.6f;
        Fade(glowBigEffect, 0, 2, Burst);
        Fade(glowSmallEffect, 0, 2, Burst);
        Fade(ringEffect, 0, 2, Burst);
        Grow(shinyEffect, 0.5f, 0.5f, Burst);
        Fade(shinyEffect, 0.4f, 2, Burst).Eased(Ease.Linear);
        shinyEffect.TweenRotation(-360, 24).From(0).Eased(Ease.Linear).Loop();
        currentCharacterAvatar.TweenAnchoredY(-50, 0.2f).Eased(Ease.OutCubic).Delay(Burst);
        currentCharacterAvatar.StartColorEffect((isLegendary ? particleLegendary : particleEpic).Play);
        Fade(glowRingEffect, 1, 0.2f, Burst);
        Grow(glowRingEffect, 3.2f, 0.7f, Burst);
        Fade(glowRingEffect, 0, 0.2f, 1);
        Fade(glareRingEffect, 1, 0.2f, Burst).Eased(Ease.Linear);
        Grow(glareRingEffect, 5, 0.5f, Burst).Eased(Ease.Linear);
        glareRingEffect.TweenRotation(45, 0.5f).From(-45).Eased(Ease.Linear).Delay(Burst);
        Fade(glareRingEffect, 0, 0.4f, 0.85f).Eased(Ease.Linear);
        glaresEffect.TweenOpacity(0, 0.8f).Delay(Burst).OnStart(() => glaresEffect.Opacity = 1);
        Grow(glaresEffect, 5, 0.5f, Burst);

        caption.Active = true;
        string rarity = isLegendary
            ? ScriptLocalization.Language.legendary_survivor
            : ScriptLocalization.Language.epic_survivor;
        caption.Play(rarity, bottomLightEffect.Color, hero.characterName, shines: true);
    }

    private void HideTask() => StartRoutine(Hide());

    private IEnumerable<Wait> Hide()
    {
        hidePopupButton.Active = false;
        currentCharacterAvatar.DestroyEffect();
        Fade(popupAlpha, 0, timeHide);
        onHide += UIRewardsManager.Current.ShowPopup;
        yield return Wait.For(stage.TweenScale(0, timeHide).Eased(Ease.InCubic));
        yield return Wait.NextFrame;
        HidePopup();
    }
}
