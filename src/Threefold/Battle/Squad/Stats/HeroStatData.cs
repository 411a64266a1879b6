namespace Threefold;

/// <summary>A hero's entry in content/assets/battle/heroes.json. Attack and health come from the player's progress.</summary>
public sealed class HeroStatData
{
    public required string heroName { get; init; }

    /// <summary>Whether the hero attacks by hand, and so has shot clips and a backwards run.</summary>
    public required bool aims { get; init; }
    public bool muzzleFlash { get; init; }

    /// <summary>The slots that differ from a neutral vector.</summary>
    public required Dictionary<CharStatType, float> stats { get; init; }

    /// <summary>A vector of its own for each caller.</summary>
    public CharacterStat baseStat
    {
        get
        {
            var vector = new CharacterStat();
            foreach (var (slot, value) in stats)
                vector.Set(slot, value);
            return vector;
        }
    }
}
