namespace Threefold;

/// <summary>Gives each hero attack in proportion to that hero's max HP.</summary>
public sealed class SkillWheyShake : BaseArtifactSkill
{
    /// <summary>Attack for each point of max HP.</summary>
    public float amount;

    private readonly Dictionary<int, float> _increaseAmount = [];

    protected override object[] DescriptionValues => [Percent(amount)];

    public override void Activate()
    {
        foreach (var hero in PlayerManager.Current.squads.teams)
            hero.buffStats.Add(CharStatType.Atk, _increaseAmount[hero.charID] = amount * hero.GetMaxHP());
    }

    public override void ReActivate()
    {
        foreach (var hero in PlayerManager.Current.squads.teams)
            hero.buffStats.Add(CharStatType.Atk, -_increaseAmount.GetValueOrDefault(hero.charID));
        Activate();
    }
}
