namespace Threefold;

/// <summary>The reveal after an ascension: the hero slams in and lights up, then the new medal and the passive reached.</summary>
public sealed partial class UIPreviewAscension : PopupSingleton<UIPreviewAscension>
{
    private const float DescriptionStartY = -600;
    private const float DescriptionY = -300;

    public float timeHide = 0.2f;

    private int currentCharacterId;
    private bool isLegendary;
    private Routine? reveal;

    public override void LoadData() { }

    public void SetView(int charID)
    {
        currentCharacterId = charID;
        var hero = MainmenuData.Current.characterAsset.characterInfos[charID];
        SetRarity(hero.rarity);
        int level = CharacterDatas.Load().GetCharacterData(charID)?.levelAscension ?? 0;
        medal.SetLevel(level);
        description.Text = CharacterDatas.GetAscensionDescription(hero.characterType, level - 1);
        reveal?.Stop();
        reveal = StartRoutine(Reveal(hero));
    }

    public void HideTask() => StartRoutine(Hide());

    public override void HidePopup() => ForceClosePopup();

    private static Tween Fade(UiNode node, float to, float seconds, float delay = 0) =>
        node.TweenOpacity(to, seconds).Delay(delay);

    private void SetRarity(CharacterRarity rarity)
    {
        isLegendary = rarity == CharacterRarity.Legendary;
        var colors = MainmenuData.Current.GetAscensionColors(rarity);
        shineImage.Color = smallGlowImage.Color = colors[0];
        bigGlowImage.Color = colors[1];
        bottomLightImage.Color = colors[2];
        ringImage.Color = glowRingImage.Color = colors[3];
        glareRing.Active = glares.Active = isLegendary;
        glowRingImage.Active = !isLegendary;
    }

    private IEnumerable<Wait> Reveal(CharacterAsset hero)
    {
        ResetStage(hero);
        yield return Wait.NextFrame;

        flashImage.TweenOpacity(0, 0.5f).From(0.7f).Eased(Ease.OutCubic);
        Fade(bottomLightImage, 1, 0.2f);
        avatarHolder.SetColor(Color.Black);
        avatarHolder.TweenScale(1, 0.5f).From(4).Eased(Ease.OutExpo);
        Fade(bigGlowImage, 1, 1, 0.3f);
        Fade(smallGlowImage, 1, 1, 0.3f);
        Fade(ringImage, 1, 0.5f, 0.3f);
        ringImage.TweenScale(3.2f, 0.5f).Delay(0.3f).OnStart(() => Fade(shineImage, 1, 1).Eased(Ease.OutExpo));
        yield return Wait.GameSeconds(0.2f);

        const float Burst = 0.6f;
        Fade(bigGlowImage, 0, 2, Burst);
        Fade(smallGlowImage, 0, 2, Burst);
        Fade(ringImage, 0, 2, Burst);
        shineImage.TweenScale(0.5f, 0.5f).Delay(Burst);
        Fade(shineImage, 0.4f, 2, Burst);
        avatarHolder.TweenAnchoredY(158, 0.2f).Delay(Burst);
        Fade(glowRingImage, 1, 0.2f, Burst);
        glowRingImage.TweenScale(3.2f, 0.7f).Delay(Burst);
        Fade(glareRing, 1, 0.2f, Burst);
        glareRing.TweenScale(5, 0.5f).Delay(Burst);
        glareRing.TweenRotation(45, 0.5f).From(-45).Delay(Burst);
        Fade(glareRing, 0, 0.4f, 0.85f);
        glares.TweenScale(5, 0.5f).Delay(Burst);
        Fade(glowRingImage, 0, 0.2f, 1);
        avatarHolder.StartColorEffect((isLegendary ? particleLegendary : particleEpic).Play);
        yield return Wait.GameSeconds(1);

        effectObject.Active = true;
        medal.ShowView();
        yield return Wait.GameSeconds(0.5f);

        descriptionHolder.TweenAnchoredY(DescriptionY, 0.5f);
        Fade(descriptionHolder, 1, 0.5f);
        closeButton.Clicked += HideTask;
        closeText.Active = true;
    }

    private void ResetStage(CharacterAsset hero)
    {
        medal.InitView();
        effectObject.Active = false;
        descriptionHolder.KillTweens();
        descriptionHolder.Opacity = 0;
        descriptionHolder.AnchoredPosition = descriptionHolder.AnchoredPosition with { Y = DescriptionStartY };
        closeText.Active = false;
        closeButton.RemoveAllListeners();
        popupAlpha.KillTweens();
        popupAlpha.TweenOpacity(1, 0.1f);
        popupAlpha.LocalScale = Vector2.One;
        avatarHolder.InitData(hero.skeletonGraphic);
        bottomLightImage.Active = true;
        (UiNode Light, float Scale)[] lights =
        [
            (bottomLightImage, 1),
            (bigGlowImage, 1),
            (smallGlowImage, 1),
            (shineImage, 1),
            (ringImage, 0.5f),
            (glowRingImage, 0.5f),
            (glares, 0.1f),
            (glareRing, 0.7f),
        ];
        foreach (var (light, scale) in lights)
        {
            light.KillTweens();
            light.Faded(0).SetScale(scale);
        }
        flashImage.Color = Color.White;
        glareRing.LocalRotation = -45;
        avatarHolder.SetColor(Color.White);
        avatarHolder.SetFreeze();
        avatarHolder.SetPosition(new Vector2(0, 208));
    }

    private IEnumerable<Wait> Hide()
    {
        closeButton.Clicked -= HideTask;
        foreach (
            var light in new UiNode[]
            {
                bottomLightImage,
                flashImage,
                bigGlowImage,
                smallGlowImage,
                glowRingImage,
                shineImage,
                ringImage,
                glareRing,
            }
        )
            light.KillTweens();
        effectObject.Active = true;
        avatarHolder.DestroyEffect();
        bottomLightImage.Active = false;
        popupAlpha.TweenOpacity(0, timeHide);
        yield return Wait.For(popupAlpha.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic));
        yield return Wait.NextFrame;
        HidePopup();
    }
}
