namespace Threefold;

/// <summary>The damage that modifiers deal to the whole squad.</summary>
internal static class SquadHazard
{
    /// <summary>A copy, since a hero who falls leaves the squad's own list at once.</summary>
    public static BaseCharacter[] LivingHeroes => [.. PlayerManager.Current.squads.teams];

    /// <summary>Pure damage of a share of max HP, to each hero whose HP is above the share that is spared.</summary>
    public static void Burn(float share, float spared = float.NegativeInfinity)
    {
        foreach (var hero in LivingHeroes)
        {
            if (hero.currentHpPercent > spared)
                hero.TakeDamage(share * hero.GetMaxHP(), pureDam: true, isCrit: false);
        }
    }
}
