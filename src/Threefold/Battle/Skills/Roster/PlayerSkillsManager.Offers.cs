namespace Threefold;

// What the player is offered: level-up cards, rerolls, chests and artifacts. An offer is an array of skill ids.
public sealed partial class PlayerSkillsManager
{
    public const int numberSkillSelectPerLevel = 3;
    public const int maxNumberArtifactSkill = 8;

    /// <summary>A battle's first offers hold weapons only.</summary>
    private const int WeaponOnlyOffers = 2;

    private static readonly int[] skillChestNumber = [3, 5, 7];

    /// <summary>How many offers of cards have been made.</summary>
    public int levelUpTime { get; private set; }

    /// <summary>Whether an offer has had nothing left but the fallback cards.</summary>
    public bool maxAllSkill { get; private set; }

    public int[] GetLevelUpSkillList() => GetNextSkillList(numberSkillSelectPerLevel, levelUpTime < WeaponOnlyOffers);

    public int[] GetNextSkillList(int num, bool fullActiveSkill)
    {
        levelUpTime++;
        return GetNormalSkillList(num, fullActiveSkill);
    }

    /// <summary>A fresh offer, with a weapon that the strongest combo still lacks if there is room for one.</summary>
    public int[] GetRerollSkillList()
    {
        int combo = GetMaxComboCount(out int count);
        int[] cards = GetLevelUpSkillList();
        int wanted = FindRemainComboId(combo);
        Log.Info($"GetRerollSkillList {(SkillCombo)combo} COUNT {count} sKILL {wanted}");

        if (wanted == BaseSkill.None || !CanAddSkill(wanted) || cards.Contains(wanted))
            return cards;
        if (cards.Length < numberSkillSelectPerLevel)
            return [.. cards, wanted];
        cards[Rng.Range(0, cards.Length)] = wanted;
        return cards;
    }

    public int[] GetTutorialSkillList(int num)
    {
        int[] cards = Deal(WeaponPool(gameData.firstSessionActiveSkills).Where(id => !CanEvovleSkill(id)), num);
        return cards.Length > 0 ? cards : FallbackCards();
    }

    public bool CanAddSkill(int id) => !skillHasEvolved.Contains(id) && FindPlayerSkill(id)?.IsMax() != true;

    public bool CanAddThisUpgradedSkill(int id, int levelAmount) =>
        FindPlayerSkill(id) is not { } skill || skill.levelSkill + levelAmount < skill.MaxLevel();

    public int[] GetAllGameplaySkills() => [.. playerActiveSkillIds, .. playerPassiveSkillIds];

    public int[] GetSkillsCanEvolve() => EvolutionsOf(playerActiveSkillIds);

    public void OpenChestSkill()
    {
        int size = Rng.Pick(skillChestNumber);
        Log.Info($"OpenChestSkill {size}");
        popupChestSkill.OpenPopup(this, GetNextSkillChestCaculate(size));
    }

    /// <summary>Levels still open on owned skills, padded with the first fallback card; evolutions take the front places.</summary>
    public int[] GetNextSkillChestCaculate(int numberSkills)
    {
        var openLevels = GetAllGameplaySkills()
            .Select(id => allGlobalSkillDic[id])
            .SelectMany(skill => Enumerable.Repeat(skill.id, skill.MaxLevel() - skill.levelSkill - 1));
        var levels = Shuffled(openLevels).Concat(Enumerable.Repeat(gameData.maxLevelSkills[0], numberSkills));
        int[] evolutions = GetSkillsCanEvolve();
        return [.. evolutions.Concat(levels.Skip(evolutions.Length)).Take(numberSkills)];
    }

    public bool IsFullArtifact() => playerArtifactSkillIds.Count >= maxNumberArtifactSkill;

    public int[] GetNextArtifactSkillList(int numberSelect) =>
        [.. Shuffled(gameData.artifactSkills.Except(playerArtifactSkillIds)).Take(numberSelect)];

    public void ShowPopupArtifact()
    {
        Log.Info("Open PopupArtifact");
        popupSelectArtifact.OpenPopup(this);
    }

    public void ShowPopupRevive()
    {
        Log.Info("Open PopupReviveMachine");
        popupReviveMachine.OpenPopup();
    }

    /// <summary>Whenever a popup that gives skills closes.</summary>
    public void CheckClosePopupAddSkills()
    {
        CheckUnlockUltimateSkill();
        ReactiveAllSkill();
    }

    /// <summary>The weapons that a passive's card shows: each in its evolved form, once it has taken that.</summary>
    public int[] GetSkillEvolvedList(PassiveSkill passiveSkill)
    {
        Log.Info("GetSkillEvolvedList");
        int[] ids = [.. passiveSkill.skillIDcanEvolve];
        for (int i = 0; i < ids.Length; i++)
        {
            if (skillHasEvolved.Contains(ids[i]))
                ids[i] = TemplateOf<ActiveSkill>(ids[i]).idSkillEvolve;
            Log.Info($"GetSkillEvolvedList {ids[i]} {FindPlayerSkill(ids[i])?.Node.Name}");
        }
        return ids;
    }

    private static IEnumerable<int> Shuffled(IEnumerable<int> ids) => ids.OrderBy(_ => Rng.Value);

    private int[] GetNormalSkillList(int num, bool fullActiveSkill)
    {
        var weapons = WeaponPool(gameData.activeSkills);
        int[] evolutions = EvolutionsOf(weapons);
        var pool = weapons.Where(id => !CanEvovleSkill(id));
        if (!fullActiveSkill)
            pool = pool.Concat(remainPassiveSkillSlot > 0 ? gameData.passiveSkills : playerPassiveSkillIds);

        int[] cards = Deal(pool, num);
        if (evolutions.Length == 0)
            return cards.Length > 0 ? cards : FallbackCards();
        if (cards.Length == 0)
            return evolutions.Length > num ? Deal(evolutions, num) : evolutions;

        int evolution = Rng.Pick(evolutions);
        cards[Rng.Range(0, cards.Length)] = evolution;
        return cards;
    }

    /// <summary>With every slot taken, only the owned weapons can be offered.</summary>
    private IReadOnlyList<int> WeaponPool(int[] whileFree) =>
        remainActiveSkillSlot > 0 ? whileFree : playerActiveSkillIds;

    private int[] EvolutionsOf(IEnumerable<int> weapons) =>
        [.. weapons.Where(CanEvovleSkill).Select(id => TemplateOf<ActiveSkill>(id).idSkillEvolve)];

    private int[] Deal(IEnumerable<int> pool, int num) => [.. Shuffled(pool.Where(CanAddSkill)).Take(num)];

    /// <summary>A copy, since a reroll writes into the offer.</summary>
    private int[] FallbackCards()
    {
        maxAllSkill = true;
        return [.. gameData.maxLevelSkills];
    }
}
