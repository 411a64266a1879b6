/*
 * Covers the card screen that opens on a level-up: picking, rerolling, its hint, the side trip to
 * the skill list and what each card says. Tests prepare the roster with Give or ReadyToEvolve,
 * open the pop-up through Roster.OpenPopupChooseSkill, then tap cards by name and compare the
 * roster with the offer. The offer is replaced after each pick or reroll, so a test that needs an
 * id must read it before tapping. The battle stays paused until the last pick has been made.
 */
namespace Threefold.Tests;

public sealed class LevelUpChoiceTests : SkillScreenTest
{
    private const string Choice = nameof(PopupChooseSkill);

    /// <summary>
    /// Reads the pop-up's list afresh on each use, so its contents differ before and after a pick.
    /// </summary>
    private IReadOnlyList<int> Offer => Roster.popupChooseSkill.skillListId;

    [Fact]
    public void A_level_gives_two_picks_while_the_battle_waits()
    {
        Roster.OpenPopupChooseSkill(1);
        Assert.Equal(0.8, SecondsUntil(() => Game.CanTap("Card2")), 0.1);
        // Battle time is noted once the cards can be tapped and compared again after the first
        // pick, to prove that no time passed between the two sets.
        float pausedAt = Time.Now;

        int first = Offer[2];
        Game.Tap("Card2");
        Assert.Equal([first], Roster.playerActiveSkillIds);

        // An impatient second tap lands on the blocker.
        Game.TapAt(Game.Find<UiNode>("Card0").Position).RunUntil(() => Game.CanTap("Card0"));
        Assert.Equal((1, pausedAt), (LevelsOwned, Time.Now));

        Game.Tap("Card0");
        // One level grants two picks, so the second tap is the one that closes the pop-up and
        // releases the battle.
        Assert.Equal(1.85, SecondsUntil(() => !Game.IsShown(Choice)), 0.1);
        Assert.Equal((2, false), (LevelsOwned, Game.Battle.IsPause));
        Assert.True(Game.CanTap("Pause"));
    }

    [Fact]
    public void Each_set_of_cards_is_rerolled_once_and_a_battle_has_three_rerolls()
    {
        // Two levels make four sets of cards. Three of them use up the battle's rerolls, and the
        // fourth shows that the button is gone.
        Roster.OpenPopupChooseSkill(2);
        Advert("Reroll", watched: false);
        Assert.Equal(1, Roster.levelUpTime);

        for (int left = 3; left > 0; left--)
        {
            Game.RunUntil(() => Game.CanTap("Reroll"));
            Assert.Contains($"Remaining: {left}", Texts("Reroll"));
            // levelUpTime goes up with each set offered, rerolled sets included. It is read just
            // before the advert so that the pick at the end of the previous round does not blur
            // the count.
            int offers = Roster.levelUpTime;
            Advert("Reroll", watched: true);
            Assert.Equal(offers + 1, Roster.levelUpTime);
            Assert.False(Game.IsShown("Reroll"));
            Assert.True(Game.Battle.IsPause);
            Game.Tap("Card0");
        }
        // With no reroll button left to wait for, the skill list button tells when the fourth set
        // is ready.
        Game.RunUntil(() => Game.CanTap($"{Choice}/SkillList"));
        Assert.False(Game.IsShown("Reroll"));
    }

    [Fact]
    public void The_hint_follows_the_tutorial_and_goes_with_the_first_pick()
    {
        // The tutorial has to be marked unfinished before the pop-up opens, or it would not start.
        // The hint stays hidden for as long as the conversation lasts.
        TutorialData.Edit(tutorials => tutorials.completedTurorial[(int)TutorialId.LevelUp] = false);
        Roster.OpenPopupChooseSkill(1);
        Game.RunUntil(() => TutorialManager.Current.isShowingTutorial);
        while (TutorialManager.Current.isShowingTutorial)
        {
            Assert.False(Game.IsShown($"{Choice}/Hint"));
            Game.Tap("Conversation/Next").Run(1);
        }
        Assert.Equal((true, 0), (Game.IsShown($"{Choice}/Hint"), Time.Scale));

        Game.Tap("Card1").RunUntil(() => Game.CanTap("Card1"));
        Assert.False(Game.IsShown($"{Choice}/Hint"));
    }

    [Fact]
    public void The_skill_list_leads_back_to_the_same_cards()
    {
        Roster.OpenPopupChooseSkill(1);
        Game.Tap($"{Choice}/SkillList");
        // Copied, because the comparison after the way back must be with the cards as they were.
        // levelUpTime staying at 1 shows that no new set was drawn.
        int[] before = [.. Offer];

        Game.Tap("PopupSkillList/Back").Tap("Card1");

        Assert.Equal([before[1]], Roster.playerActiveSkillIds);
        Assert.Equal((1, true), (Roster.levelUpTime, Game.Battle.IsPause));
    }

    [Fact]
    public void An_evolution_shows_its_combo_before_the_next_cards()
    {
        ReadyToEvolve();
        Roster.OpenPopupChooseSkill(1);
        Game.RunUntil(() => Game.CanTap("Card0"));
        // The evolution can turn up in any position, so the card's name is built from its index in
        // the offer.
        string card = $"Card{Offer.ToList().IndexOf(ItsEvolution)}";
        Assert.Contains("Evolve now!", Texts(card));

        Game.Tap(card).RunUntil(() => Game.IsShown(nameof(PopupComboProgress)));
        Assert.Contains("0%", Texts(nameof(PopupComboProgress)));
        // The first of the combo's four parts moves the machine from 0% to 25%. The next cards can
        // be tapped only after it.
        Game.RunUntil(() => Texts(nameof(PopupComboProgress)).Contains("25%"));
        Game.Tap("Card0");

        Assert.Contains(ItsEvolution, Roster.playerActiveSkillIds);
        Assert.True(Game.Battle.IsPause);
    }

    [Fact]
    public void A_card_shows_the_next_level_and_why_it_is_worth_picking()
    {
        // Skill ids count from 0, so the second weapon has id 1. Adding such an id to ItsPassive
        // gives the passive that belongs to that weapon.
        const int Second = 1,
            Sixth = 5,
            Eighth = 7;
        Give(Second, levels: 3);
        Give(Sixth);
        Give(ItsPassive + Sixth);
        Roster.OpenPopupChooseSkill(1);
        Game.Run(1);
        string[] flags = ["Needed to evolve", "Combo (2/4)", "Evolve now!"];
        (int Id, int Stars, string? Flag)[] cases =
        [
            (Eighth, 1, "Combo (2/4)"),
            (Second, 4, null),
            (ItsPassive + Second, 1, "Needed to evolve"),
            (ItsPassive + Sixth, 2, null),
            (ItsEvolution, 5, "Evolve now!"),
            (ItsPassive, 1, null),
        ];

        // Each skill is put straight into the first card, whether or not it was offered. Stars
        // stand for the level a pick would bring: the second weapon has 3 levels, so its card
        // shows 4. SingleOrDefault throws if a card carries two flags at once, and the id sits on
        // both sides of the comparison so that a failure names its case.
        foreach (var (id, stars, flag) in cases)
        {
            Game.Find<SkillSlotItem>("Card0").InitData(Roster.popupChooseSkill, Roster, id, 0);
            int shown = Enumerable.Range(0, BaseSkill.MAX_LEVEL).Count(i => Game.IsShown($"Card0/Star{i}"));
            Assert.Equal((id, stars, flag), (id, shown, Texts("Card0").Intersect(flags).SingleOrDefault()));
            Assert.Equal((id, stars == 1), (id, Texts("Card0").Contains(Localization.Get("Language/skill_new"))));
            if (Roster.Skill<BaseSkill>(id) is ActiveSkill { skillTier: SkillTier.SelectableSkill } weapon)
                Assert.Contains(weapon.upgradeDes[stars - 1], Texts("Card0"));
        }
    }

    [Fact]
    public void With_nothing_left_to_learn_only_the_heal_can_be_picked()
    {
        // Every slot of both kinds is filled, with evolutions on one side and passives at their
        // top level on the other, which leaves no skill to offer.
        for (int slot = 0; slot < PlayerSkillsManager.SlotsOfEachKind; slot++)
        {
            Give(ItsEvolution + slot);
            Give(ItsPassive + slot, BaseSkill.MAX_LEVEL);
        }
        var hero = Game.Battle.squads.leader;
        Roster.OpenPopupChooseSkill(1);
        hero.currentHP = 1;

        // The extra half second gives the other two cards time to become tappable, if they were
        // ever going to.
        Game.RunUntil(() => Game.CanTap("Card0")).Run(0.5f);
        Assert.False(Game.CanTap("Card1") || Game.CanTap("Card2"));
        Game.Tap("Card0");

        Assert.True(hero.currentHP > 1);
    }
}
