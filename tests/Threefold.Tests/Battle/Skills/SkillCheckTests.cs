/*
 * Breaks one weapon of the loaded catalogue in three ways and expects SkillCheck and
 * SkillLinkCheck together to name exactly the resulting faults.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class SkillCheckTests
{
    [Fact]
    public void The_checks_name_a_dead_evolution_a_short_array_a_missing_term_and_an_unused_skill()
    {
        using var game = TestGame.Start();
        var catalogue = AllGameplaySkillData.Load();
        var weapon = (ActiveSkill)catalogue.allSkills[0]!;
        var evolved = catalogue.allSkills[weapon.idSkillEvolve]!;
        // This one edit causes three faults: the weapon points to no skill, while its former
        // evolution names a source that no longer leads to it and cannot be reached.
        weapon.idSkillEvolve = 199;
        weapon.cooldown = [1, 1];
        weapon.nameTerm = "nameless";

        var faults = new SkillCheck().Run().Concat(new SkillLinkCheck().Run());

        // Compared as a set, so neither the order of the checks nor a repeated report matters, but
        // an unexpected fault fails the test.
        Assert.Equal(
            [
                (FileOf(weapon), "name"),
                (FileOf(weapon), "cooldown"),
                (FileOf(weapon), "idSkillEvolve"),
                (FileOf(evolved), "evolveFromId"),
                (FileOf(evolved), "id"),
            ],
            faults.Select(fault => (fault.File, fault.Field ?? "")).ToHashSet()
        );
    }

    private static string FileOf(BaseSkill skill) => $"content/{SkillLibrary.FileOf(skill.Node.Name)}";
}
