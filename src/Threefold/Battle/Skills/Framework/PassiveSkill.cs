namespace Threefold;

/// <summary>A skill that takes a passive slot.</summary>
public class PassiveSkill : BaseSkill
{
    /// <summary>The weapons that it lets evolve.</summary>
    public int[] skillIDcanEvolve = [];
}
