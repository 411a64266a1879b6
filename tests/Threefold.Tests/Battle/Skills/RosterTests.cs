/*
 * Checks which skills the roster offers on level-ups, rerolls, chests and artifacts, and how
 * weapons evolve and unlock an ultimate. What is offered depends on what is owned, so each test
 * gains skills in a set order and asks again after each stage. Draws vary, so rules about level-up
 * offers are tested over many of them.
 */
namespace Threefold.Tests;

public sealed class RosterTests : SkillTest
{
    private const int FirstEvolved = 16;
    private const int FirstPassive = 36;
    private const int AllLevels = BaseSkill.MAX_LEVEL;
    private const int Draws = 40;

    private int[] Fallback => Roster.gameData.maxLevelSkills;

    [Fact]
    public void A_full_weapon_with_its_partner_is_offered_as_its_evolved_form_which_takes_its_slot()
    {
        // One gain more than the weapon can hold. The extra is ignored, and the top level reads
        // one less than the maximum because levels count from 0.
        Gain(0, AllLevels + 1);
        var source = Roster.FindPlayerSkill(0)!;
        Assert.Equal(AllLevels - 1, source.levelSkill);
        // A full weapon without its partner drops out of the offers, and its evolved form is not
        // offered yet.
        Assert.All(Offers(), offer => Assert.Empty(offer.Intersect([0, FirstEvolved])));

        Gain(FirstPassive);
        Assert.All(Offers(), offer => Assert.Single(offer, FirstEvolved));

        Gain(FirstEvolved);
        Assert.Equal([FirstEvolved], Roster.playerActiveSkillIds);
        // The evolved form replaces its source, so one weapon is held, five slots stay free and
        // the source is no longer alive.
        Assert.Equal((5, 1, false), (Roster.remainActiveSkillSlot, Battle.playerScores.evolveCount, source.IsAlive));
        Assert.All(Offers(), offer => Assert.Empty(offer.Intersect([0, FirstEvolved])));
        Assert.Equal([FirstEvolved], Roster.GetSkillEvolvedList((PassiveSkill)Roster.FindPlayerSkill(FirstPassive)!));
    }

    [Fact]
    public void Offers_start_with_weapons_only_and_narrow_to_the_owned_skills_and_at_last_to_the_fallback()
    {
        // Only the first draw of each kind is limited to weapons. Passives must turn up somewhere
        // in the draws that follow.
        int[] first = [.. Roster.GetLevelUpSkillList(), .. Roster.GetRerollSkillList()];
        Assert.All(first, id => Assert.Contains(id, Roster.gameData.activeSkills));
        Assert.Contains(Offers().SelectMany(offer => offer), Roster.gameData.passiveSkills.Contains);

        // None of these passives is a partner of these weapons.
        int[] owned = [.. Enumerable.Range(0, 6), .. Enumerable.Range(FirstPassive + 6, 6)];
        // Six weapons and six passives fill the slots, so nothing new can be offered. The ids are
        // in rising order, as the sorted comparison needs.
        Array.ForEach(owned, id => Gain(id));
        Assert.Equal(owned, Offers().SelectMany(offer => offer).Distinct().Order());

        Array.ForEach(owned, id => Gain(id, AllLevels));
        // Owning everything at full level does not set the flag by itself. It changes with the
        // draw that falls back.
        Assert.False(Roster.maxAllSkill);
        Assert.Equal(Fallback, Roster.GetRerollSkillList());
        Assert.True(Roster.maxAllSkill);
    }

    [Fact]
    public void A_reroll_offers_the_next_weapon_of_the_strongest_combo()
    {
        // Weapons 0 and 3 are the Military ones.
        Gain(0);
        Assert.All(Enumerable.Range(0, Draws), _ => Assert.Single(Roster.GetRerollSkillList(), 3));
    }

    [Fact]
    public void A_chest_holds_the_open_levels_then_the_fallback_and_an_evolution_overwrites_its_front()
    {
        Gain(0, AllLevels);
        Gain(1, 3);
        int pad = Fallback[0];
        // Weapon 0 is full and has no partner. Weapon 1 has two levels left and fills two places,
        // and the fallback pads the other three.
        Assert.Equal([1, 1, pad, pad, pad], Roster.GetNextSkillChestCaculate(5));

        Gain(FirstPassive, AllLevels);
        // Without the evolution this would be 1, 1, pad. The evolved form takes the first place,
        // and one level of weapon 1 is pushed out.
        Assert.Equal([FirstEvolved, 1, pad], Roster.GetNextSkillChestCaculate(3));
    }

    [Fact]
    public void An_artifact_is_offered_until_it_is_owned_and_eight_fill_the_bag()
    {
        while (!Roster.IsFullArtifact())
            Gain(Roster.GetNextArtifactSkillList(3)[0]);

        Assert.Equal(8, Roster.playerArtifactSkillIds.Count);
        // Asking for far more than exist returns all that are left, which shows that a full bag
        // does not stop the offers and that owned artifacts are left out.
        Assert.Equal(
            Roster.gameData.artifactSkills.Except(Roster.playerArtifactSkillIds),
            Roster.GetNextArtifactSkillList(100).Order()
        );
    }

    [Fact]
    public void The_fourth_evolved_weapon_of_a_combo_unlocks_one_ultimate_which_follows_the_leader()
    {
        int id = Roster.gameData.GetUltimateComboID(SkillCombo.Nature);
        // A bare ultimate is registered under the combo's id, so that the unlock has a template to
        // build from.
        Roster.gameData.allSkillData.allSkills[id] = new Template<BaseSkill>(
            "Ultimate",
            node =>
                node.Add(
                    new Ultimate
                    {
                        id = id,
                        skillTier = SkillTier.UltimateComboSkill,
                        skillCombo = SkillCombo.Nature,
                        dmg = [1],
                    }
                )
        );

        for (int count = 1; count <= 5; count++)
        {
            // The combo is set by hand after the weapon is added, so the count has to be asked for
            // again before the popup check, which can then unlock the ultimate.
            Roster.AddSkill(FirstEvolved + count);
            ((ActiveSkill)Roster.FindPlayerSkill(FirstEvolved + count)!).skillCombo = SkillCombo.Nature;
            Roster.CheckEvolveSkillCountByCombo(out _, out _);
            Roster.CheckClosePopupAddSkills();
            // Weapons one to three unlock nothing, the fourth unlocks the ultimate, and the fifth
            // must not unlock another.
            Assert.Equal(count < 4 ? BaseSkill.None : id, Roster.ultimateComboId);
        }
        Assert.Equal((1, SkillCombo.Nature), (Battle.playerScores.ultimateComboCount, Battle.playerScores.comboUnlock));

        var second = Battle.squads.teams[1];
        Leader.Fell();
        // Five weapons and the ultimate make six, and all must have moved to the second hero when
        // the leader fell.
        Assert.Equal(6, Roster.allPlayerSkills.Count(skill => skill.host == second));
    }

    private int[][] Offers() => [.. Enumerable.Range(0, Draws).Select(_ => Roster.GetLevelUpSkillList())];

    private sealed class Ultimate : ActiveSkill;
}
