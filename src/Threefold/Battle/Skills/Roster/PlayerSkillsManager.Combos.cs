namespace Threefold;

// The count of weapons in each combo family, and the ultimate that four evolved ones unlock.
public sealed partial class PlayerSkillsManager
{
    private static readonly SkillCombo[] Combos = Enum.GetValues<SkillCombo>();

    private int[] _cacheSkillEvovleCount = new int[Combos.Length];

    /// <summary>The battle's one ultimate; -1 until it is unlocked.</summary>
    public int ultimateComboId { get; private set; } = BaseSkill.None;

    private IEnumerable<ActiveSkill> Weapons => playerActiveSkillIds.Select(id => (ActiveSkill)allGlobalSkillDic[id]);

    /// <summary>How many owned weapons, evolved or not, belong to a combo.</summary>
    public int FindComboCount(int skillCombo) => Weapons.Count(weapon => (int)weapon.skillCombo == skillCombo);

    /// <summary>The combo with the most owned weapons; a random one while there are none.</summary>
    public int GetMaxComboCount(out int comboCounMax)
    {
        int combo = FirstHighest([.. Combos.Select(each => FindComboCount((int)each))], out comboCounMax);
        return comboCounMax > 0 ? combo : Rng.Range(0, Combos.Length);
    }

    /// <summary>The combo with the most evolved weapons at the last count.</summary>
    public int GetMaxEvolveCombo(out int maxEvolveCount) => FirstHighest(_cacheSkillEvovleCount, out maxEvolveCount);

    /// <summary>The combo's first weapon that is not held; -1 when there is none or no slot is free.</summary>
    public int FindRemainComboId(int skillCombo) =>
        remainActiveSkillSlot <= 0
            ? BaseSkill.None
            : gameData.activeSkills.FirstOrDefault(
                id => FindPlayerSkill(id) is null && (int)TemplateOf<ActiveSkill>(id).skillCombo == skillCombo,
                BaseSkill.None
            );

    public void CheckEvolveSkillCountByCombo(out int[] prevSkillEvolveCount, out int[] skillEvolveCountDic)
    {
        prevSkillEvolveCount = _cacheSkillEvovleCount;
        skillEvolveCountDic = _cacheSkillEvovleCount = new int[Combos.Length];
        foreach (var weapon in Weapons.Where(weapon => weapon.skillTier == SkillTier.EvovledSkill))
            skillEvolveCountDic[(int)weapon.skillCombo]++;
    }

    /// <summary>After a level-up pick: shows the combo's progress when the pick was an evolution.</summary>
    public void CheckAddedSkill(int playerSkillId, out bool showPopupEvolve)
    {
        if (FindPlayerSkill(playerSkillId) is not ActiveSkill { skillTier: SkillTier.EvovledSkill } evolved)
        {
            showPopupEvolve = false;
            Log.Warning("CheckAddedSkill Its Not Evolved Skill");
            return;
        }
        CheckEvolveSkillCountByCombo(out int[] before, out int[] now);
        int combo = (int)evolved.skillCombo;
        showPopupEvolve = before[combo] < now[combo];
        ShowComboProgress(combo, before, now, needPause: false);
    }

    /// <summary>After a chest: shows the progress of the furthest combo among those that it advanced.</summary>
    public void CheckChestSkillsComboProgress()
    {
        CheckEvolveSkillCountByCombo(out int[] before, out int[] now);
        int combo = FirstHighest([.. now.Zip(before, (count, earlier) => count > earlier ? count : 0)], out _);
        ShowComboProgress(combo, before, now, needPause: true);
    }

    private static int FirstHighest(int[] counts, out int highest) => Array.IndexOf(counts, highest = counts.Max());

    private void ShowComboProgress(int index, int[] before, int[] now, bool needPause)
    {
        var combo = (SkillCombo)index;
        popupComboProgress.ShowPopup(
            this,
            before[index],
            now[index],
            combo,
            gameData.GetUltimateComboID(combo),
            needPause
        );
    }

    private void CheckUnlockUltimateSkill()
    {
        if (ultimateComboId != BaseSkill.None)
        {
            Log.Warning("HasUnlockUltimate");
            return;
        }
        var combo = (SkillCombo)GetMaxEvolveCombo(out int evolved);
        if (evolved < PopupComboProgress.MAX_EVOLVE)
        {
            Log.Warning("UnlockUltimate: Dont have 4 Evovled Skill in a combo");
            return;
        }

        var ultimate = TemplateOf<ActiveSkill>(gameData.GetUltimateComboID(combo));
        AddByTier(ultimate);
        ultimateComboId = ultimate.id;
        Log.Warning($"UnlockUltimateSkill {combo}");
        panelcomboDecor.skillCombo = combo;
        panelcomboDecor.ShowDecor();
    }
}
