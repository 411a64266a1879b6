namespace Threefold.Dev;

/// <summary>Picks among cards as a player who reads them would. It has no favourite weapon.</summary>
internal static class CardSense
{
    private const int EnoughWeapons = 4;

    /// <summary>The place of the best card on offer; of equal ones, the first.</summary>
    public static int Best(PlayerSkillsManager roster, IReadOnlyList<int> offer) =>
        offer.Count == 0 ? 0 : offer.Index().MaxBy(card => Appeal(roster, card.Item)).Index;

    private static int Appeal(PlayerSkillsManager roster, int id)
    {
        bool isOwned = roster.FindPlayerSkill(id) is not null;
        return roster.Skill<BaseSkill>(id) switch
        {
            { skillTier: SkillTier.EvovledSkill } => 100,
            ActiveSkill weapon when isOwned => 60 + weapon.levelSkill,
            ActiveSkill => roster.playerActiveSkillIds.Count < EnoughWeapons ? 62 : 30,
            PassiveSkill when isOwned => 40,
            PassiveSkill passive => passive.skillIDcanEvolve.Any(roster.playerActiveSkillIds.Contains) ? 70 : 20,
            BaseArtifactSkill artifact => (int)artifact.rarity,
            _ => 0,
        };
    }
}
