/*
 * Checks skills that mostly change numbers, such as boosts, heals, artifacts, equipment and the
 * modifiers of game modes. Tests usually gain a skill by its file name and build the expected
 * value from the amounts on the template they get back, so they follow the data when it is
 * retuned. Tests of a game mode call Enter before they touch anything that reads Game, since the
 * first such read would otherwise start a plain battle.
 */
namespace Threefold.Tests;

public sealed class StatSkillTests : SkillTest
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The starting value is 0 for the projectile count, which is a plain sum, and 1 for
    /// multipliers, so two levels give 0 + 2 * amount or 1 + 2 * amount.
    /// </summary>
    [Theory]
    [InlineData("passives/bandolier", CharStatType.ProjectileCount, 0)]
    [InlineData("passives/whetstone", CharStatType.AtkMulti, 1)]
    [InlineData("passives/jerry_can", CharStatType.BulletSizeMulti, 1)]
    public void A_passive_sets_its_boost_by_level_however_often_it_is_reactivated(
        string name,
        CharStatType stat,
        float from
    )
    {
        var passive = Gain<SkillPassiveBoostAttribute>(name, levels: 2);
        // A boost that were added again on each reactivation, rather than set, would overshoot the
        // expected value here.
        Roster.ReactiveAllSkill();
        Assert.Equal(from + 2 * passive.amountIncrease, Battle.skillBoostAttributeStats.Get(stat), Tolerance);
    }

    [Fact]
    public void More_max_hp_keeps_each_heros_share_and_a_heal_card_can_be_taken_again()
    {
        float maxHP = Leader.GetMaxHP();
        // Leaves the leader at a fifth of full health. The share must still be 0.2 after the vest,
        // so current health has to grow along with the maximum.
        Leader.TakeDamage(maxHP * 0.8f, pureDam: true, isCrit: false);

        var vest = Gain<SkillPassiveBoostAttribute>("passives/life_vest", levels: 2);
        Assert.Equal(1 + 2 * vest.amountIncrease, Leader.GetMaxHP() / maxHP, Tolerance);
        Assert.Equal(0.2f, Leader.currentHpPercent, Tolerance);
        Assert.Equal(1, Battle.squads.teams[1].currentHpPercent, Tolerance);

        var heal = Gain<SkillHealHPFullLevel>("heals/sandwich", levels: 2);
        Assert.Equal(0.2f + 2 * heal.amount, Leader.currentHpPercent, Tolerance);
        // The heal acts and is not kept in the roster, which is what lets the card be offered and
        // taken again.
        Assert.Null(Roster.FindPlayerSkill(heal.id));
    }

    [Fact]
    public void Artifacts_follow_the_combo_count_and_max_hp_without_piling_up()
    {
        var tags = Gain<SkillArtifactBoostAttributeByCombo>("artifacts/dog_tags");
        var shake = Gain<SkillWheyShake>("artifacts/whey_shake");
        Gain(0);
        Gain(1);
        Gain(3);
        // Gained after the shake, so the attack bonus must be worked out anew from the raised
        // maximum; adding a second bonus to the first would exceed the value expected below.
        Gain<PassiveSkill>("passives/life_vest");

        // The gains above amount to two combos for the tags, hence twice the amount on top of the
        // multiplier's base of 1.
        Assert.Equal(1 + 2 * tags.buffAmount.amount, Battle.globalBuffStats.Get(CharStatType.AtkMulti), Tolerance);
        Assert.All(
            Battle.squads.teams,
            hero => Assert.Equal(shake.amount * hero.GetMaxHP(), hero.buffStats.Get(CharStatType.Atk), Tolerance)
        );
    }

    /// <summary>
    /// There is nothing to assert: the test passes if no skill throws while it is gained, run
    /// beside all the others, or stopped by FinishGame, after which one more second gives leftover
    /// routines a chance to fail.
    /// </summary>
    [Fact]
    public void Every_skill_of_the_catalogue_can_be_gained_and_run_in_one_battle()
    {
        foreach (var skill in Roster.gameData.allSkillData.allSkills.OfType<BaseSkill>())
            Gain(skill.id);
        Game.Run(3);
        Roster.FinishGame();
        Game.Run(1);
    }

    [Fact]
    public void The_field_radio_delivers_a_bomb()
    {
        Gain<SkillPhoneBurgerBox>("artifacts/field_radio");
        Assert.Single(Battle.expMeshManager.Items, item => item.meshType == CollectableItemsStruct.Constant.BOMB);
    }

    [Fact]
    public void Equipment_grants_what_its_sheet_shows_up_to_its_rarity()
    {
        // Collects the stat and amount of every skill granted to a helmet of set 1 at the given
        // rarity, in the order in which the ids come.
        var data = Roster.gameData;
        (CharStatType, float)[] Granted(RarityItem rarity) =>
            [
                .. data.GetEquipmentSkillIds(
                        new()
                        {
                            setID = 1,
                            equipmentType = EquipmentType.Helmet,
                            rarity = rarity,
                        }
                    )
                    .Select(id => data.GetSkill<SkillEquipmentBoostAttribute>(id)!)
                    .Select(skill => (skill.characterStatType, skill.amount)),
            ];
        // The first number of a cell is a row id in the passive sheet, whose value names the stat;
        // the second is a percentage, so 5 becomes 0.05.
        static (CharStatType, float) Shown(float[] cell) =>
            (Enum.Parse<CharStatType>(equipment_passiveSheet.Get((int)cell[0]).value), cell[1] / 100);
        var row = helmetSheet.Get(1);

        Assert.Empty(Granted(RarityItem.Common));
        Assert.Empty(Granted(RarityItem.Uncommon));
        // A higher rarity keeps what the lower ones grant, so the top one lists the rare, epic and
        // legendary passives in that order.
        Assert.Equal(
            [Shown(row.passive_Rare), Shown(row.passive_Epic), Shown(row.passive_Legendary)],
            Granted(RarityItem.Legendary2)
        );
    }

    [Fact]
    public void Contamination_hurts_by_the_modes_level_and_can_fell_the_whole_squad_at_once()
    {
        Enter(
            new()
            {
                gameplayMode = GameplayMode.BattleMode,
                modeID = (int)BattleMode.ContaminatedArea,
                modeLevel = 3,
            }
        );
        var air = SkillLibrary.Get<SkillBPModeContanminate>("modifiers/contamination");
        float before = Leader.currentHP;
        // Stops at the first loss of health, so the difference below is a single dose, scaled by
        // the leader's damage factor.
        Game.RunUntil(() => Leader.currentHP < before);
        Assert.Equal(air.dmg[3] * Leader.GetDamageReduction(), before - Leader.currentHP, 0.01f);

        // With one point left each, a single dose has to fell both heroes; the limit of one
        // cooldown and half a second leaves no time for a second.
        Battle.squads.teams.ForEach(hero => hero.currentHP = 1);
        Game.RunUntil(() => !Battle.isAlive, air.cooldown[3] + 0.5f);
    }

    [Fact]
    public void A_trial_can_start_the_squad_wounded()
    {
        // The first chapter's second trial has this modifier.
        Enter(
            new()
            {
                gameplayMode = GameplayMode.Trials,
                modeID = 0,
                modeLevel = 1,
            }
        );
        // The modifier comes with the mode and is not gained by the test; the template only
        // supplies the share expected.
        var wounded = SkillLibrary.Get<SkillForceSetHP>("modifiers/wounded");
        Assert.All(Battle.squads.teams, hero => Assert.Equal(wounded.startHPAmount, hero.currentHpPercent, Tolerance));
    }

    [Fact]
    public void Heat_hurts_only_a_running_squad_and_cold_spares_the_weak()
    {
        var heat = Gain<SkillEnviromentHeat>("modifiers/heat_wave");
        Game.Run(heat.intervalTime * 1.5f);
        Assert.Equal(1, Leader.currentHpPercent);
        Input.SetAxes(Vector2.UnitX);
        // One and a half intervals of running hold one full interval, so exactly one dose is due;
        // the same time spent standing cost nothing.
        Game.Run(heat.intervalTime * 1.5f);
        // The axes are static input and keep their value, so without this the squad would run on
        // through the cold and take more heat.
        Input.SetAxes(Vector2.Zero);
        Assert.Equal(1 - heat.dmgHPAmount, Leader.currentHpPercent, Tolerance);

        var weak = Battle.squads.teams[1];
        weak.currentHP = 1;
        var cold = Gain<SkillEnviromentFreezing>("modifiers/deep_freeze");
        Game.Run(cold.intervalDamage + 0.5f);
        // Each dose is a share of maximum health, so the two simply add up.
        Assert.Equal(1 - heat.dmgHPAmount - cold.dmgHPAmount, Leader.currentHpPercent, Tolerance);
        Assert.Equal(1, weak.currentHP);
    }

    [Fact]
    public void Kills_take_their_toll_once_past_each_mark()
    {
        var toll = Gain<SkillCounterDeath>("modifiers/blood_toll");
        // Tops the count up to exactly the mark, where no toll is due yet; the single kill added
        // below is the first one past it.
        Battle.playerScores.AddEnemyNormalKill(toll.numberEnemy - Battle.playerScores.creatureKill);
        Game.Run(0.5f);
        Assert.Equal(1, Leader.currentHpPercent);

        Battle.playerScores.AddEnemyNormalKill(1);
        Game.Run(1);
        Assert.Equal(1 - toll.hPAmountDecrease, Leader.currentHpPercent, Tolerance);
    }
}
