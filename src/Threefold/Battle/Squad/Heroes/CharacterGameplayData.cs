/*
 * Describes one hero as a component on a template, which InitCharStatData instantiates under the
 * hero's node. Define builds the figure, rig and animator, while the skills are looked up from the
 * id on each read.
 */
namespace Threefold;

/// <summary>What tells one hero from another in battle: figure, stats and skills. Each hero unit carries a copy.</summary>
public sealed class CharacterGameplayData : Component
{
    public required int charID { get; init; }
    public required HeroStatData heroStatData { get; init; }
    public required BaseCharacterAnimator animator { get; init; }

    public BaseSkillCharacterShoot skillShoot => HeroSkills.Shoot((CharacterType)charID);
    public CharacterActiveSkill skillActive => HeroSkills.Active((CharacterType)charID);

    public static Template<CharacterGameplayData> Define(int charID, HeroStatData stats) =>
        new(
            stats.heroName,
            node =>
            {
                // The figure gets its own child node, which also carries the animator. ShowFigure
                // switches that node, so hiding the figure leaves the hero's node active and the
                // delayed hide or a revival can still run.
                var figure = node.AddChild($"{stats.heroName} Figure");
                var rig = figure.Add(
                    new Rig($"heroes/{(CharacterType)charID}") { SortingOrder = BattleSorting.Heroes, SortByY = true }
                );
                BaseCharacterAnimator animator = stats.aims
                    ? new PlayerHasAimAnimator(rig, stats.muzzleFlash)
                    : new PlayerNoAimAnimator(rig);
                return node.Add(
                    new CharacterGameplayData
                    {
                        charID = charID,
                        heroStatData = stats,
                        animator = figure.Add(animator),
                    }
                );
            }
        );
}
