/*
 * Covers the pop-ups that hand out prizes in battle: skill chest, combo machine, artifact choice
 * and revive machine. Each test opens one through the roster, works its buttons and then checks
 * both the prize and whether the battle is still paused. Prizes and pauses are checked apart,
 * because a chest grants its skills on opening while the battle waits until it is claimed. When
 * one pop-up leads to another, the last to close must be the one that releases the battle.
 */
namespace Threefold.Tests;

public sealed class PrizePopupTests : SkillScreenTest
{
    private const string Combo = nameof(PopupComboProgress);

    [Fact]
    public void A_chest_grants_at_once_and_is_claimed_after_its_show()
    {
        Roster.popupChestSkill.OpenPopup(Roster, [Weapon, ItsPassive, Weapon]);
        // levelSkill counts from 0, so two grants of the weapon make 1, while LevelsOwned counts
        // all three capsules. Claiming later must leave that total at 3.
        Assert.Equal((1, 3), (Roster.Skill<BaseSkill>(Weapon).levelSkill, LevelsOwned));

        Game.Tap("PopupChestSkill/Open");
        Assert.Equal(6, SecondsUntil(() => Game.IsShown("PopupChestSkill/Claim")), 0.1);
        Game.Tap("PopupChestSkill/Claim");
        Assert.Equal((3, false, false), (LevelsOwned, Game.Battle.IsPause, Game.IsShown(Combo)));

        // Opened a second time, the chest must start from its closed state, without the claim
        // button left over from the first.
        Roster.OpenChestSkill();
        Assert.False(Game.IsShown("PopupChestSkill/Claim"));
    }

    [Fact]
    public void A_chest_with_nothing_to_raise_heals_once_for_each_capsule()
    {
        var hero = Game.Battle.squads.leader;
        int[] heals = Roster.GetNextSkillChestCaculate(3);
        hero.currentHP = 1;

        Roster.popupChestSkill.OpenPopup(Roster, heals);

        // Three heals add up but cannot go past full health, hence the cap at 1. The tolerance
        // takes in the single point of health the hero began with.
        float share = Math.Min(1, 3 * Roster.Skill<SkillHealHPFullLevel>(heals[0]).amount);
        Assert.Equal(share, hero.currentHpPercent, 0.01f);
        Game.Tap("PopupChestSkill/Open").Run(6).Tap("PopupChestSkill/Claim");
        Assert.Equal((0, false), (LevelsOwned, Game.Battle.IsPause));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chests_combo_popup_releases_the_battle_unless_another_popup_waits(bool levelUpWaits)
    {
        ReadyToEvolve();
        Roster.OpenChestSkill();
        // The level-up is requested while the chest is still open, so it has to wait behind both
        // the chest and the combo.
        if (levelUpWaits)
            Roster.OpenPopupChooseSkill(1);

        Game.Tap("PopupChestSkill/Open").Run(6).Tap("PopupChestSkill/Claim");
        Assert.True(Game.IsShown(Combo) && Game.Battle.IsPause);
        Game.RunUntil(() => !Game.IsShown(Combo));

        // Once the combo has left, the battle runs again only if no level-up is waiting for its
        // pick.
        Assert.Equal(levelUpWaits, Game.Battle.IsPause);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_complete_combo_waits_for_its_button_only_when_it_paused_the_battle(bool needPause)
    {
        // Going from 3 to 4 parts completes the combo. After four seconds the pop-up has left by
        // itself if it did not pause the battle; if it did, it stays until Close is tapped.
        Roster.popupComboProgress.ShowPopup(Roster, 3, 4, SkillCombo.Ninja, ItsEvolution, needPause);
        Game.Run(3);
        Assert.Contains("100%", Texts(Combo));
        Game.Run(1);
        Assert.Equal((needPause, needPause), (Game.IsShown(Combo), Game.Battle.IsPause));

        if (needPause)
            Game.Tap($"{Combo}/Close");
        Assert.False(Game.Battle.IsPause);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Ids), MemberType = typeof(EveryLanguage))]
    public void The_combo_machine_says_what_fills_it_clear_of_its_button(int language)
    {
        SettingDatas.Cache.SetLanguage(language);
        // A combo at 1 part is not complete, so it leaves by itself even with needPause set. The
        // complete one that follows brings up the button the hint must keep clear of.
        Roster.popupComboProgress.ShowPopup(Roster, 0, 1, SkillCombo.Ninja, ItsEvolution, needPause: true);
        var hint = Game.Find<Label>($"{Combo}/Hint");
        Assert.True(Game.IsShown($"{Combo}/Hint") && !hint.IsClipped);
        Assert.Equal(Localization.Get("combo_progress_hint"), hint.Text);
        Assert.Contains("0%", Texts(Combo));
        Game.RunUntil(() => !Game.IsShown(Combo));

        Roster.popupComboProgress.ShowPopup(Roster, 3, 4, SkillCombo.Ninja, ItsEvolution, needPause: true);
        Game.RunUntil(() => Game.IsShown($"{Combo}/Close")).Run(1);
        var button = Game.Find<UiNode>($"{Combo}/Close").ScreenRect;
        // The hint's lowest Y has to lie at least GapSmall beyond the button's highest, whatever
        // length the text has in this language.
        Assert.True(hint.ScreenRect.Min.Y >= button.Max.Y + Theme.GapSmall, $"{hint.ScreenRect} and {button}");
    }

    [Fact]
    public void All_artifacts_are_taken_for_a_watched_advert_once_a_battle()
    {
        var popup = Roster.popupSelectArtifact;
        Roster.ShowPopupArtifact();
        // Copied before the adverts, as the next opening fills skillIds with a new offer.
        int[] offered = [.. popup.skillIds];
        Advert("TakeAll", watched: false);
        Assert.Empty(Roster.playerArtifactSkillIds);

        Advert("TakeAll", watched: true);
        Assert.Equal(offered, Roster.playerArtifactSkillIds);
        Assert.False(Game.Battle.IsPause);

        Roster.ShowPopupArtifact();
        Assert.False(Game.IsShown("TakeAll"));
        Game.Tap("Artifact1");
        // The single pick is added after the artifacts taken earlier, and its id comes from the
        // second offer.
        Assert.Equal([.. offered, popup.skillIds[1]], Roster.playerArtifactSkillIds);
    }

    [Fact]
    public void The_revive_machine_heals_a_whole_squad_and_revives_a_fallen_hero()
    {
        var squad = Game.Battle.squads;
        Roster.ShowPopupRevive();
        squad.leader.currentHP = 1;
        // With nobody fallen, tapping Revive neither closes the machine nor uses it up, so Heal
        // still works afterwards.
        Game.Tap("PopupReviveMachine/Revive").Tap("PopupReviveMachine/Heal");
        Assert.True(squad.leader.currentHP > 1);

        squad.teams[1].Die();
        // The death has to show in isFullSquads before the machine is opened again, or there would
        // be no one to revive.
        Game.RunUntil(() => !squad.isFullSquads);
        Roster.ShowPopupRevive();
        Game.Tap("PopupReviveMachine/Revive").RunUntil(() => squad.isFullSquads);
    }
}
