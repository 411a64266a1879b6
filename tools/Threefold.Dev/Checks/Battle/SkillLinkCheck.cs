/*
 * Follows the ids by which skills refer to each other and by which the catalogue, the modes and
 * the heroes refer to skills. Inspect gathers the skills and the id lists once, then Links tests
 * the references between skills, Entries tests the listed ids, and Unused subtracts everything
 * reachable from the set of skill files. Bullets are matched separately against the loaded assets
 * and the source text.
 */
namespace Threefold.Dev;

/// <summary>Evolutions agree from every side, each listed id is a skill of the right kind, and every skill is used.</summary>
public sealed class SkillLinkCheck : ContentCheck
{
    private static AllGameplaySkillData Catalogue => AllGameplaySkillData.Load();

    protected override void Inspect()
    {
        Deserializer.Deserialize(SerializableSet.Load());
        var skills = SkillLibrary.Names.Select(SkillLibrary.Get).ToList();
        var lists = Lists().ToList();
        skills.ForEach(Links);
        lists.ForEach(Entries);
        Unused(skills, lists);
        UnusedBullets();
    }

    /// <summary>
    /// An id is a position in allSkills. One that is negative or past the end gives null instead of
    /// an exception, and the callers count on that null to fail their test.
    /// </summary>
    private static BaseSkill? Find(int id) => Catalogue.allSkills.ElementAtOrDefault(id);

    /// <summary>
    /// Pairs each group of ids with the field it comes from and the test its skills must pass.
    /// Entries judges these ids and Unused counts them as uses, so a new field that offers skills
    /// must be added here, or its skills may be reported as unused.
    /// </summary>
    private static IEnumerable<IdList> Lists()
    {
        const string offers = AllGameplaySkillData.Path;
        var all = Catalogue;
        yield return new(offers, nameof(all.activeSkills), all.activeSkills, "weapon", IsWeapon);
        yield return new(
            offers,
            nameof(all.firstSessionActiveSkills),
            all.firstSessionActiveSkills,
            "weapon",
            IsWeapon
        );
        yield return new(
            offers,
            nameof(all.passiveSkills),
            all.passiveSkills,
            "passive",
            skill => skill is PassiveSkill
        );
        yield return new(
            offers,
            nameof(all.artifactSkills),
            all.artifactSkills,
            "artifact",
            Tier(SkillTier.ArtifactSkill)
        );
        yield return new(
            offers,
            nameof(all.maxLevelSkills),
            all.maxLevelSkills,
            "use-once card",
            Tier(SkillTier.SkillUseOnce)
        );
        yield return new(
            offers,
            nameof(all.reviveMachineHeal),
            [all.reviveMachineHeal],
            "use-once card",
            Tier(SkillTier.SkillUseOnce)
        );
        yield return new(
            offers,
            nameof(all.startGaneSkillIds),
            all.startGaneSkillIds,
            "skill",
            skill => skill is not null
        );

        // A combo with fewer than four weapons cannot be completed, and so can do without its ultimate.
        int[] ultimates =
        [
            .. all.ultimateComboSkills.Where((id, combo) => Find(id) is not null || CanBeCompleted((SkillCombo)combo)),
        ];
        // The position in ultimateComboSkills is the SkillCombo value. An id that finds no skill
        // is dropped if its combo has three weapons, but kept if it has four, and then Entries
        // reports it.
        yield return new(
            offers,
            nameof(all.ultimateComboSkills),
            ultimates,
            "ultimate",
            Tier(SkillTier.UltimateComboSkill)
        );

        var modes = SceneModeData.Load();
        GameplayModeConfig[] configs =
        [
            modes.tutorialConfig,
            modes.campaignConfig,
            .. modes.battleModeConfig,
            .. modes.trailsConfig,
        ];
        // Modes may share a modifier, so Distinct leaves each id to be judged once.
        int[] modifiers = [.. configs.SelectMany(config => config.globalSkillIds).Distinct()];
        yield return new(SceneModeData.Path, "globalSkills", modifiers, "modifier", Tier(SkillTier.EnviromentSkill));
    }

    /// <summary>
    /// Evolved forms are ActiveSkills too, so the type alone does not settle it; the tier must
    /// match as well.
    /// </summary>
    private static bool IsWeapon(BaseSkill? skill) => skill is ActiveSkill { skillTier: SkillTier.SelectableSkill };

    /// <summary>
    /// A null skill has no tier and so fails, which is how an id without a skill gets reported.
    /// </summary>
    private static Predicate<BaseSkill?> Tier(SkillTier tier) => skill => skill?.skillTier == tier;

    private static bool CanBeCompleted(SkillCombo combo) =>
        Catalogue.activeSkills.Count(id => (Find(id) as ActiveSkill)?.skillCombo == combo)
        >= PopupComboProgress.MAX_EVOLVE;

    private FileRules FileOf(BaseSkill skill) => File(SkillLibrary.FileOf(skill.Node.Name));

    private void Entries(IdList list)
    {
        foreach (int id in list.Ids)
            File(list.File).Require(list.Field, list.Fits(Find(id)), $"{id} is no {list.Kind}");
    }

    /// <summary>
    /// The order of the cases matters. A weapon with neither link is finished at once, while one
    /// with either link goes to Evolution, where both are tested.
    /// </summary>
    private void Links(BaseSkill skill)
    {
        switch (skill)
        {
            case ActiveSkill { idSkillEvolve: BaseSkill.None, idSkillNeed: BaseSkill.None } when IsWeapon(skill):
                break;
            case ActiveSkill weapon when IsWeapon(weapon):
                Evolution(weapon);
                break;
            // Looks back from the form to its source: form 40 with evolveFromId 7 passes only if
            // skill 7 has idSkillEvolve 40.
            case ActiveSkill { skillTier: SkillTier.EvovledSkill } form:
                bool isReached = (Find(form.evolveFromId) as ActiveSkill)?.idSkillEvolve == form.id;
                FileOf(form).Require("evolveFromId", isReached, $"{form.evolveFromId} does not evolve into it");
                break;
            case PassiveSkill passive:
                foreach (int id in passive.skillIDcanEvolve)
                {
                    // A listed id that finds no ActiveSkill gives null here, which differs from
                    // the passive's id and is reported as well.
                    if ((Find(id) as ActiveSkill)?.idSkillNeed != passive.id)
                        FileOf(passive).Report("skillIDcanEvolve", $"{id} is no weapon that needs it");
                }
                break;
        }
    }

    private void Evolution(ActiveSkill weapon)
    {
        // The combos are compared only once weapon and form name each other, since otherwise there
        // is no form to compare with. A differing combo is filed under the form, a broken link
        // under the weapon.
        if (
            Find(weapon.idSkillEvolve) is ActiveSkill { skillTier: SkillTier.EvovledSkill } evolved
            && evolved.evolveFromId == weapon.id
        )
            FileOf(evolved).Require("skillCombo", evolved.skillCombo == weapon.skillCombo, "differs from its source's");
        else
            FileOf(weapon).Report("idSkillEvolve", $"{weapon.idSkillEvolve} does not evolve from it");

        bool isListed =
            Find(weapon.idSkillNeed) is PassiveSkill partner && partner.skillIDcanEvolve.Contains(weapon.id);
        FileOf(weapon).Require("idSkillNeed", isListed, $"{weapon.idSkillNeed} is no passive that lists it");
    }

    /// <summary>
    /// A skill counts as used if it is listed, is the evolution of a listed weapon, belongs to a
    /// hero, or is granted by a listed ultimate. Being needed by a weapon is not enough: a passive
    /// must be in a list itself.
    /// </summary>
    private void Unused(List<BaseSkill> skills, List<IdList> lists)
    {
        var listed = lists.SelectMany(list => list.Ids).Select(Find).ToList();
        var evolved = listed.OfType<ActiveSkill>().Select(weapon => Find(weapon.idSkillEvolve));
        var ofHeroes = AllCharacterStatData
            .Load()
            .allCharacters.SelectMany(hero => new BaseSkill?[] { hero.skillShoot, hero.skillActive });
        var granted = listed.OfType<SkillComboNinja>().Select(ultimate => SkillLibrary.Get(ultimate.boostSpeedSkill));
        // OfType drops the nulls left by failed lookups and by heroes without a skill. Except then
        // compares by default equality, so what Find returns must equal the skill from
        // SkillLibrary.
        var used = listed.Concat(evolved).Concat(ofHeroes).Concat(granted).OfType<BaseSkill>();
        foreach (var skill in skills.Except(used))
            FileOf(skill).Report("id", "no offer, evolution, ultimate, mode or hero uses this skill");
    }

    /// <summary>A bullet's file is optional, so a misnamed one would otherwise be passed over in silence.</summary>
    private void UnusedBullets()
    {
        var code = SourceFiles.Lines().Select(line => line.Text).ToList();
        foreach (string file in Content.List("assets/bullets"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // Searching with the quotes included keeps a short name from matching a longer one:
            // "arrow" is not found in a line that holds only "arrowBig".
            if (Assets.Load<BaseBullet>($"bullets/{name}") is null && !code.Any(line => line.Contains($"\"{name}\"")))
                File(file).Report(null, "no bullet has this name");
        }
    }

    private sealed record IdList(string File, string Field, int[] Ids, string Kind, Predicate<BaseSkill?> Fits);
}
