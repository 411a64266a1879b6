/*
 * Photographs a battle's skill popups by opening them directly on its PlayerSkillsManager instead
 * of waiting for play to bring them up. MidRun starts a new two-hero battle and fills the roster
 * through Give, so a section that calls it builds on known skills; ShootHint starts a plain battle
 * instead. Inside a section the order counts, since popups, added skills and a hero's death carry
 * over from one picture to the next.
 */
namespace Threefold.Dev;

/// <summary>The battle's skill screens, over a squad that is some minutes into its run.</summary>
internal sealed class SkillScreensPage : GalleryPage
{
    private const int FirstPassive = 36;
    private const int FirstEvolved = 16;
    private const int FirstArtifact = 50;

    public override void Shoot(Studio studio)
    {
        ShootLevelUp(studio);
        ShootHint(studio);
        ShootPause(studio);
        ShootPrizes(studio);
        ShootCombo(studio);
        ShootWidgets(studio);
    }

    /// <summary>
    /// Adds a skill once per level, so (0, 5) calls AddSkill(0) five times; a count of zero adds
    /// nothing.
    /// </summary>
    private static void Give(PlayerSkillsManager roster, params ReadOnlySpan<(int Id, int Levels)> skills)
    {
        foreach (var (id, levels) in skills)
        {
            for (int i = 0; i < levels; i++)
                roster.AddSkill(id);
        }
    }

    /// <summary>
    /// The roster it returns has been given skills 0, 1, 2, 5, 36 and 41, and callers lean on that:
    /// ShootWidgets looks up 0, 1 and 36 again.
    /// </summary>
    private static PlayerSkillsManager MidRun(Studio studio)
    {
        var battle = studio.StartBattle(new BattleSetup { Squad = [CharacterType.Crowboy, CharacterType.AhCherry] });
        studio.Run(3);
        Give(battle.playerSkills, (0, 5), (1, 3), (5, 2), (2, 1), (FirstPassive, 2), (FirstPassive + 5, 4));
        return battle.playerSkills;
    }

    private static void ShootLevelUp(Studio studio)
    {
        var roster = MidRun(studio);
        var choice = roster.popupChooseSkill;
        var cards = choice.skillSlots;
        // The popup opens with its own choice first; Deal then overwrites the cards, because the
        // pictures need particular skills.
        roster.OpenPopupChooseSkill(1);
        studio.Run(1.6f);
        Deal("level-up", 1, FirstPassive + 5, 3);
        Deal("level-up-combo", 7, AllGameplaySkillData.Load().maxLevelSkills[0], FirstPassive);
        Deal("level-up-marks", FirstPassive + 1, FirstEvolved, 5);

        // Clicks the second card of the last deal, which holds FirstEvolved, so this has to follow
        // the "level-up-marks" picture.
        cards[1].Click();
        studio.Run(1.5f);
        studio.Save("level-up-picked");
        studio.Run(3);
        studio.Save("level-up-evolved");
        studio.Run(2.5f);
        choice.OpenPopupSkillList();
        studio.Run(1.6f);
        studio.Save("level-up-skills");

        // An id's position in the list is its slot: the first deal puts 1, 41 and 3 in slots 0, 1
        // and 2. The run gives the icon animation time before the picture.
        void Deal(string picture, params int[] ids)
        {
            foreach (var (slot, id) in ids.Index())
            {
                cards[slot].InitData(choice, roster, id, slot);
                cards[slot].skillSlotAnimator.ShowBgIconAnim();
            }
            studio.Run(1.4f);
            studio.Save(picture);
        }
    }

    private static void ShootHint(Studio studio)
    {
        var roster = studio.StartBattle().playerSkills;
        roster.OpenPopupChooseSkill(1);
        studio.Run(1.6f);
        roster.popupChooseSkill.ShowObjTutorial();
        studio.Save("level-up-hint");
    }

    private static void ShootPause(Studio studio)
    {
        var roster = MidRun(studio);
        Give(roster, (FirstEvolved, 1), (FirstPassive + 8, 1));
        // Adds ids 50 to 56 once each, on top of the evolved skill and the extra passive given
        // above.
        foreach (int id in Enumerable.Range(FirstArtifact, 7))
            roster.AddSkill(id);
        TutorialData.Cache.isCompletedFirstCampaign = true;
        var pause = roster.popupChooseSkill.popupPause;
        pause.ShowPopupPause();
        studio.Run(1.2f);
        studio.Save("pause");
        // Opened while the pause popup has not been closed, so the quit picture builds on the
        // pause one.
        pause.ShowPopupQuit();
        studio.Run(1.2f);
        studio.Save("quit");
    }

    private static void ShootPrizes(Studio studio)
    {
        var roster = MidRun(studio);
        roster.ShowPopupArtifact();
        studio.Run(1.5f);
        studio.Save("artifacts");
        // Closed before the next popup opens, so that it does not linger in the revive picture.
        roster.popupSelectArtifact.ClosePopup();

        // The second hero dies first, so that the revive popup opens with someone to bring back.
        PlayerManager.Current.squads.teams[1].Die();
        roster.ShowPopupRevive();
        studio.Run(1.5f);
        studio.Save("revive-machine");
        roster.popupReviveMachine.ClosePopup();

        roster.popupChestSkill.OpenPopup(roster, roster.GetNextSkillChestCaculate(7));
        studio.Run(1.2f);
        studio.Save("chest");
        roster.popupChestSkill.OpenMachine();
        studio.Run(6.5f);
        studio.Save("chest-open");
    }

    private static int Ultimate(PlayerSkillsManager roster, SkillCombo combo) =>
        roster.gameData.GetUltimateComboID(combo);

    private static void ShootCombo(Studio studio)
    {
        var roster = MidRun(studio);
        var combo = roster.popupComboProgress;
        combo.ShowPopup(roster, 1, 2, SkillCombo.Lightning, Ultimate(roster, SkillCombo.Lightning), needPause: true);
        studio.Run(2.5f);
        studio.Save("combo");
        studio.Run(1);

        combo.ShowPopup(roster, 3, 4, SkillCombo.Military, Ultimate(roster, SkillCombo.Military), needPause: true);
        studio.Run(3.3f);
        studio.Save("combo-complete");
        // The popup is closed before the crest is shown, and the crest's combo is set before
        // ShowDecor, which takes no argument to say which one to show.
        combo.ClosePopup();
        roster.panelcomboDecor.skillCombo = SkillCombo.Military;
        roster.panelcomboDecor.ShowDecor();
        studio.Run(1);
        studio.Save("combo-crest");
    }

    /// <summary>The two widgets that no screen places.</summary>
    private static void ShootWidgets(Studio studio)
    {
        var roster = MidRun(studio);
        SkillSlotMaxLevel[] bonuses =
        [
            new(SkillSlotMaxLevel.MaxLvBuff.Coin, 50),
            new(SkillSlotMaxLevel.MaxLvBuff.Health, 0.3f),
        ];
        UIPlayerSkillSlot[] slots = [new(), new(), new()];
        slots[0].AddSkillData(roster.Skill<ActiveSkill>(0));
        slots[1].AddSkillData(roster.Skill<ActiveSkill>(1));
        // Only the middle slot is given a cooldown, so one picture has it beside two slots
        // without.
        slots[1].SetCooldown(0.4f);
        slots[2].AddSkillData(roster.Skill<PassiveSkill>(FirstPassive));
        UIGameplayController.Current.View.With(Ui.Shade(), Ui.Column([.. bonuses, Ui.Row(slots)]));
        studio.Save("widgets");
    }
}
