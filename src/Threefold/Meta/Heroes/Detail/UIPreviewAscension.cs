/*
 * Plays the ascension reveal as a timed routine and closes it with another. SetView fills the
 * medal and text, stops a reveal still running and starts Reveal, which first resets the stage and
 * then brings in hero, lights, medal and description in turn. Its last step attaches HideTask to
 * the close button; a tap then runs Hide, which shrinks and fades the screen before closing the
 * popup.
 */
namespace Threefold;

/// <summary>The reveal after an ascension: the hero slams in and lights up, then the new medal and the passive reached.</summary>
public sealed partial class UIPreviewAscension : PopupSingleton<UIPreviewAscension>
{
    private const float DescriptionStartY = -600;
    private const float DescriptionY = -300;

    public float timeHide = 0.2f;

    private int currentCharacterId;
    private bool isLegendary => revealStage.IsLegendary;
    private Routine? reveal;

    public override void LoadData() { }

    public void SetView(int charID)
    {
        currentCharacterId = charID;
        var hero = MainmenuData.Current.characterAsset.characterInfos[charID];
        SetRarity(hero.rarity);
        // A hero without a record counts as ascension level 0.
        int level = CharacterDatas.Load().GetCharacterData(charID)?.levelAscension ?? 0;
        medal.SetLevel(level);
        // Descriptions are asked for one below the level: level 3 asks for number 2.
        description.Text = CharacterDatas.GetAscensionDescription(hero.characterType, level - 1);
        // Two reveals at once would move the same nodes against each other.
        reveal?.Stop();
        reveal = StartRoutine(Reveal(hero));
    }

    public void HideTask() => StartRoutine(Hide());

    public override void HidePopup() => ForceClosePopup();

    private void SetRarity(CharacterRarity rarity) =>
        revealStage.SetRarity(rarity, MainmenuData.Current.GetAscensionColors(rarity));

    private IEnumerable<Wait> Reveal(CharacterAsset hero)
    {
        // The popup may be reused, so everything an earlier run changed is put back before the
        // first visible step.
        ResetStage(hero);
        yield return Wait.NextFrame;

        revealStage.SlamIn();
        yield return Wait.GameSeconds(0.2f);

        revealStage.LightUp();
        yield return Wait.GameSeconds(1);

        effectObject.Active = true;
        medal.ShowView();
        yield return Wait.GameSeconds(0.5f);

        descriptionHolder.TweenAnchoredY(DescriptionY, 0.5f);
        descriptionHolder.TweenOpacity(1, 0.5f);
        // Attached last, so a tap cannot close the screen during the first 0.2 + 1 + 0.5 = 1.7
        // seconds of game time.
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
        // Drops a handler left by an earlier reveal that was not closed by a tap; otherwise one
        // tap would start Hide twice.
        closeButton.RemoveAllListeners();
        // Hide leaves this node at opacity 0 and scale 0, so both are restored, after stopping
        // tweens that could still drive them.
        popupAlpha.KillTweens();
        popupAlpha.TweenOpacity(1, 0.1f);
        popupAlpha.LocalScale = Vector2.One;
        revealStage.BottomLight.Active = true;
        revealStage.Reset(hero);
        revealStage.Flash.Color = Color.White;
        revealStage.GlareRing.LocalRotation = -45;
        revealStage.Hero.SetColor(Color.White);
        revealStage.Hero.SetFreeze();
    }

    private IEnumerable<Wait> Hide()
    {
        // Detached first, so further taps during the closing animation do not start a second Hide.
        closeButton.Clicked -= HideTask;
        foreach (
            var light in new UiNode[]
            {
                revealStage.BottomLight,
                revealStage.Flash,
                revealStage.BigGlow,
                revealStage.SmallGlow,
                revealStage.GlowRing,
                revealStage.Shine,
                revealStage.Ring,
                revealStage.GlareRing,
            }
        )
            light.KillTweens();
        effectObject.Active = true;
        revealStage.Hero.DestroyEffect();
        revealStage.BottomLight.Active = false;
        popupAlpha.TweenOpacity(0, timeHide);
        // Only the shrink is waited for; the fade started just before lasts the same timeHide.
        yield return Wait.For(popupAlpha.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic));
        yield return Wait.NextFrame;
        HidePopup();
    }
}
