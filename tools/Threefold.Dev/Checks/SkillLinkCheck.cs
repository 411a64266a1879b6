/*
 * Follows the ids by which skills, offers, modes and heroes refer to each other. Run builds the
 * skills and the id lists once, then puts them through separate checks: BrokenLinks compares both
 * ends of each evolution, WrongEntries tests listed ids against the kind their list asks for, and
 * Unused subtracts what can be reached from what exists. UnusedBullets looks at bullet files
 * alone. Ids are resolved through Find.
 */
namespace Threefold.Dev;

/// <summary>Evolutions agree from every side, each listed id is a skill of the right kind, and every skill is used.</summary>
public sealed class SkillLinkCheck : IContentCheck
{
    private static AllGameplaySkillData Catalogue => AllGameplaySkillData.Load();

    public IEnumerable<ContentFault> Run()
    {
        // Keep this first, so that the set is deserialized before skills are fetched.
        Deserializer.Deserialize(SerializableSet.Load());
        // Stored as a list because both the link check and the unused check walk it.
        var skills = SkillLibrary.Names.Select(SkillLibrary.Get).ToList();
        var lists = Lists().ToList();
        return
        [
            .. skills.SelectMany(BrokenLinks),
            .. lists.SelectMany(WrongEntries),
            .. Unused(skills, lists),
            .. UnusedBullets(),
        ];
    }

    /// <summary>
    /// An id is a position in allSkills. A negative one or one past the end gives null instead of
    /// an exception, and callers count on that to report bad ids.
    /// </summary>
    private static BaseSkill? Find(int id) => Catalogue.allSkills.ElementAtOrDefault(id);

    /// <summary>
    /// Each list serves twice: its ids must fit its predicate, and its skills count as used. A new
    /// source of skills has to be added here, or its skills are reported as unused.
    /// </summary>
    private static IEnumerable<IdList> Lists()
    {
        const string offers = AllGameplaySkillData.File;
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
        // A single id, wrapped in an array so that it passes through the same checks as the lists.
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
        // An id that finds a skill stays in even if its combo cannot be completed, so its tier is
        // checked and it counts as used. An id that finds nothing stays only if the combo can be
        // completed, and is then reported.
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
        // Modes may share a modifier; Distinct keeps a wrong id from being reported once for each
        // mode.
        int[] modifiers = [.. configs.SelectMany(config => config.globalSkillIds).Distinct()];
        yield return new(SceneModeData.Path, "globalSkills", modifiers, "modifier", Tier(SkillTier.EnviromentSkill));
    }

    private static bool IsWeapon(BaseSkill? skill) => skill is ActiveSkill { skillTier: SkillTier.SelectableSkill };

    private static Predicate<BaseSkill?> Tier(SkillTier tier) => skill => skill?.skillTier == tier;

    /// <summary>
    /// Ids that find no active skill do not count towards the combo.
    /// </summary>
    private static bool CanBeCompleted(SkillCombo combo) =>
        Catalogue.activeSkills.Count(id => (Find(id) as ActiveSkill)?.skillCombo == combo)
        >= PopupComboProgress.MAX_EVOLVE;

    private static IEnumerable<ContentFault> WrongEntries(IdList list) =>
        from id in list.Ids
        where !list.Fits(Find(id))
        select new ContentFault($"content/{list.File}", $"{id} is no {list.Kind}", Field: list.Field);

    private static IEnumerable<ContentFault> BrokenLinks(BaseSkill skill)
    {
        // Only a weapon with neither link is passed over. With just one of them set, both are
        // still checked.
        if (
            skill is ActiveSkill weapon
            && IsWeapon(weapon)
            && (weapon.idSkillEvolve, weapon.idSkillNeed) != (BaseSkill.None, BaseSkill.None)
        )
        {
            // If weapon 3 names 20 as its evolution, skill 20 must be of the evolved tier and have
            // 3 as its evolveFromId. The combos are compared only once that holds, and a
            // difference is filed under the evolved skill.
            if (
                Find(weapon.idSkillEvolve) is not ActiveSkill { skillTier: SkillTier.EvovledSkill } evolved
                || evolved.evolveFromId != weapon.id
            )
                yield return SkillCheck.Fault(
                    skill,
                    "idSkillEvolve",
                    $"{weapon.idSkillEvolve} does not evolve from it"
                );
            else if (evolved.skillCombo != weapon.skillCombo)
                yield return SkillCheck.Fault(evolved, "skillCombo", "differs from its source's");
            if (Find(weapon.idSkillNeed) is not PassiveSkill partner || !partner.skillIDcanEvolve.Contains(weapon.id))
                yield return SkillCheck.Fault(
                    skill,
                    "idSkillNeed",
                    $"{weapon.idSkillNeed} is no passive that lists it"
                );
        }
        // The same link from the other end: this finds a form whose source names another
        // evolution. A source that is not found gives null, which differs from the form's id and
        // so is reported too.
        if (
            skill is ActiveSkill { skillTier: SkillTier.EvovledSkill } form
            && (Find(form.evolveFromId) as ActiveSkill)?.idSkillEvolve != form.id
        )
            yield return SkillCheck.Fault(skill, "evolveFromId", $"{form.evolveFromId} does not evolve into it");
        if (skill is PassiveSkill passive)
        {
            foreach (
                int id in passive.skillIDcanEvolve.Where(id => (Find(id) as ActiveSkill)?.idSkillNeed != passive.id)
            )
                yield return SkillCheck.Fault(skill, "skillIDcanEvolve", $"{id} is no weapon that needs it");
        }
    }

    /// <summary>
    /// Evolutions are followed one step, from listed weapons only, so a form whose source is in no
    /// list needs a use of its own. Except relies on the skills found by id being equal to those
    /// from the library.
    /// </summary>
    private static IEnumerable<ContentFault> Unused(List<BaseSkill> skills, List<IdList> lists)
    {
        var listed = lists.SelectMany(list => list.Ids).Select(Find).ToList();
        var evolved = listed.OfType<ActiveSkill>().Select(weapon => Find(weapon.idSkillEvolve));
        var ofHeroes = AllCharacterStatData
            .Load()
            .allCharacters.SelectMany(hero => new BaseSkill?[] { hero.skillShoot, hero.skillActive });
        return skills
            .Except(listed.Concat(evolved).Concat(ofHeroes).OfType<BaseSkill>())
            .Select(skill => SkillCheck.Fault(skill, "id", "no offer, evolution, mode or hero uses this skill"));
    }

    /// <summary>A bullet's file is optional, so a misnamed one would otherwise be passed over in silence.</summary>
    private static IEnumerable<ContentFault> UnusedBullets()
    {
        // Read once, as the text is searched again for each bullet file that does not load as a
        // BaseBullet. Such a file passes if its quoted name stands on some source line.
        var code = SourceFiles.Lines().Select(line => line.Text).ToList();
        return from file in Content.List("assets/bullets")
            let name = Path.GetFileNameWithoutExtension(file)
            where Assets.Load<BaseBullet>($"bullets/{name}") is null && !code.Any(line => line.Contains($"\"{name}\""))
            select new ContentFault($"content/{file}", "no bullet has this name");
    }

    /// <summary>
    /// Fits is called with null for an id that finds no skill, so each predicate must accept null.
    /// </summary>
    private sealed record IdList(string File, string Field, int[] Ids, string Kind, Predicate<BaseSkill?> Fits);
}
