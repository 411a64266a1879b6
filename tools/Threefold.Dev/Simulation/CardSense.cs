namespace Threefold.Dev;

/// <summary>
/// Picks among cards as a player who reads them would. It has no favourite weapon, but once it holds weapons of one
/// combo it builds toward that combo's ultimate: the combo's other weapons, their levels and the passives that evolve
/// them come first, and it keeps a slot free for each of those that it still lacks.
/// </summary>
public static class CardSense
{
    /// <summary>Weapons of any combo are welcome while it holds fewer than these.</summary>
    private const int FirstWeapons = 2;

    /// <summary>The least appeal of what the combo lacks: a weapon, a passive that evolves one held, an evolution.</summary>
    private const int ForTheCombo = 80;

    /// <summary>The appeal of a card that would take a slot which the combo needs.</summary>
    private const int InTheWay = 5;

    /// <summary>The place of the best card on offer; of equal ones, the first.</summary>
    public static int Best(PlayerSkillsManager roster, IReadOnlyList<int> offer)
    {
        if (offer.Count == 0)
            return 0;
        var aim = Aim(roster);
        return offer.Index().MaxBy(card => Appeal(roster, aim, card.Item)).Index;
    }

    /// <summary>
    /// Whether it would rather see other cards: when each card on offer would take a slot that the combo needs, or
    /// when none brings the combo closer though it still lacks weapons that a free slot could take.
    /// </summary>
    public static bool WantsOthers(PlayerSkillsManager roster, IReadOnlyList<int> offer)
    {
        var aim = Aim(roster);
        if (aim is null || offer.Count == 0)
            return false;
        int best = offer.Max(id => Appeal(roster, aim, id));
        bool lacksWeapons = Held(roster, aim) < PopupComboProgress.MAX_EVOLVE && roster.remainActiveSkillSlot > 0;
        return best <= InTheWay || lacksWeapons && best < ForTheCombo;
    }

    /// <summary>
    /// The combo that it builds: the one of which it holds the most weapons, of equal ones that it began first; none
    /// while it holds no weapon.
    /// </summary>
    private static SkillCombo? Aim(PlayerSkillsManager roster) =>
        roster
            .playerActiveSkillIds.Select(id => roster.Skill<ActiveSkill>(id).skillCombo)
            .GroupBy(combo => combo)
            .MaxBy(held => held.Count())
            ?.Key;

    private static int Held(PlayerSkillsManager roster, SkillCombo? combo) =>
        roster.playerActiveSkillIds.Count(id => roster.Skill<ActiveSkill>(id).skillCombo == combo);

    private static int Appeal(PlayerSkillsManager roster, SkillCombo? aim, int id)
    {
        bool isOwned = roster.FindPlayerSkill(id) is not null;
        return roster.Skill<BaseSkill>(id) switch
        {
            { skillTier: SkillTier.EvovledSkill } => 100,
            ActiveSkill weapon when isOwned => (weapon.skillCombo == aim ? 70 : 50) + weapon.levelSkill,
            ActiveSkill weapon when aim is null || weapon.skillCombo == aim => ForTheCombo,
            ActiveSkill => HasSpareWeaponSlot(roster, aim) ? 45 : InTheWay,
            PassiveSkill when isOwned => 40,
            PassiveSkill passive => PassiveAppeal(roster, aim, passive),
            BaseArtifactSkill artifact => (int)artifact.rarity,
            _ => 0,
        };
    }

    /// <summary>
    /// A passive is worth most when it evolves a weapon of the combo that it builds, held already; one that evolves no
    /// weapon that it holds or builds toward only takes a slot.
    /// </summary>
    private static int PassiveAppeal(PlayerSkillsManager roster, SkillCombo? aim, PassiveSkill passive)
    {
        var evolves = passive.skillIDcanEvolve.Select(roster.Skill<ActiveSkill>).ToArray();
        bool isHeld(ActiveSkill weapon) => roster.playerActiveSkillIds.Contains(weapon.id);
        if (evolves.Any(weapon => isHeld(weapon) && weapon.skillCombo == aim))
            return 85;
        if (!HasSparePassiveSlot(roster, aim))
            return InTheWay;
        if (evolves.Any(isHeld))
            return 65;
        return evolves.Any(weapon => weapon.skillCombo == aim) ? 30 : InTheWay;
    }

    /// <summary>Whether a weapon of another combo still leaves room for those that the combo lacks.</summary>
    private static bool HasSpareWeaponSlot(PlayerSkillsManager roster, SkillCombo? aim) =>
        roster.playerActiveSkillIds.Count < FirstWeapons
        || roster.remainActiveSkillSlot > PopupComboProgress.MAX_EVOLVE - Held(roster, aim);

    /// <summary>Whether another passive still leaves room for those that evolve the combo's weapons.</summary>
    private static bool HasSparePassiveSlot(PlayerSkillsManager roster, SkillCombo? aim)
    {
        int lacking = roster
            .gameData.activeSkills.Select(roster.Skill<ActiveSkill>)
            .Where(weapon => weapon.skillCombo == aim)
            .Select(weapon => weapon.idSkillNeed)
            .Where(need => need != BaseSkill.None)
            .Distinct()
            .Count(need => roster.FindPlayerSkill(need) is null);
        return aim is null || roster.remainPassiveSkillSlot > lacking;
    }
}
