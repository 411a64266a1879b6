/*
 * Plays the reveal of one hero as a timed routine. SetView picks colours by rarity, shows or hides
 * the convert tag and starts Show, which resets the stage, slams the hero in, lights it up and
 * then enables the closing tap. That tap runs Hide, which fades and shrinks the stage and leads
 * back to UIRewardsManager.ShowPopup for the next reward. The rarity must be set before Show runs,
 * because LightUp reads isLegendary and the floor light's colour from the stage.
 */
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

    private bool isLegendary => revealStage.IsLegendary;

    public override void LoadData() { }

    public void SetView(int charID, bool canConvert)
    {
        // charID is used directly as a position in characterInfos, so it must lie within that
        // list.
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

    private void SetRarity(CharacterRarity characterRarity) =>
        revealStage.SetRarity(
            characterRarity,
            characterRarity == CharacterRarity.Legendary ? legendaryColors : epicColors
        );

    private IEnumerable<Wait> Show(CharacterAsset hero)
    {
        ResetStage(hero);
        yield return Wait.NextFrame;
        revealStage.SlamIn();
        yield return Wait.GameSeconds(0.2f);
        LightUp(hero);
        yield return Wait.GameSeconds(0.4f);
        hidePopupButton.Active = true;
    }

    private void ResetStage(CharacterAsset hero)
    {
        hidePopupButton.Active = caption.Active = false;
        // Hide leaves the opacity at 0, so a popup that is shown again has to be faded back in.
        popupAlpha.TweenOpacity(1, 0.1f).Eased(Ease.OutCubic);
        revealStage.Reset(hero);
    }

    private void LightUp(CharacterAsset hero)
    {
        revealStage.LightUp();
        // Here the shine turns slowly and the glares flash once.
        revealStage.Shine.TweenRotation(-360, 24).From(0).Eased(Ease.Linear).Loop();
        var glares = revealStage.Glares;
        // OnStart raises the opacity once the delay is over, so the flash begins with the burst
        // and then fades out in 0.8 seconds.
        glares.TweenOpacity(0, 0.8f).Delay(HeroRevealStage.Burst).OnStart(() => glares.Opacity = 1);

        caption.Active = true;
        string rarity = isLegendary
            ? ScriptLocalization.Language.legendary_survivor
            : ScriptLocalization.Language.epic_survivor;
        caption.Play(rarity, revealStage.BottomLight.Color, hero.characterName, shines: true);
    }

    private void HideTask() => StartRoutine(Hide());

    private IEnumerable<Wait> Hide()
    {
        // Switched off first, so that a second tap during the 0.2 second fade cannot start another
        // Hide.
        hidePopupButton.Active = false;
        revealStage.Hero.DestroyEffect();
        popupAlpha.TweenOpacity(0, timeHide).Eased(Ease.OutCubic);
        onHide += UIRewardsManager.Current.ShowPopup;
        yield return Wait.For(stage.TweenScale(0, timeHide).Eased(Ease.InCubic));
        yield return Wait.NextFrame;
        HidePopup();
    }
}
