/*
 * Waits for onGameStart, then burns the missing share of max HP once: a startHPAmount of 0.7 costs
 * each hero 30%.
 */
namespace Threefold;

/// <summary>Makes the squad start the battle wounded.</summary>
public sealed class SkillForceSetHP : GlobalBuffSkill
{
    public float startHPAmount = 1;

    protected override object[] DescriptionValues => [Percent(startHPAmount)];

    public override void Activate() => PlayerManager.Current.onGameStart += SetHP;

    private void SetHP()
    {
        PlayerManager.Current.onGameStart -= SetHP;
        SquadHazard.Burn(1 - startHPAmount);
    }
}
