using System.Diagnostics.CodeAnalysis;

namespace Threefold;

/// <summary>
/// The skills that the squad gains during one battle: it creates, levels and evolves them, and keeps them bound to
/// the leader. The offers and the combos are in its other files.
/// </summary>
public sealed partial class PlayerSkillsManager : Component
{
    public const int SlotsOfEachKind = 6;
    private const int PicksPerLevel = 2;

    private readonly Dictionary<int, BaseSkill> allGlobalSkillDic = [];

    public required Node skillObjParent { get; init; }
    public required PopupChooseSkill popupChooseSkill { get; init; }
    public required PopupChestSkill popupChestSkill { get; init; }
    public required PopupReviveMachine popupReviveMachine { get; init; }
    public required PopupSelectArtifact popupSelectArtifact { get; init; }
    public required PopupComboProgress popupComboProgress { get; init; }
    public required PanelComboDecor panelcomboDecor { get; init; }
    public required UIButtonSkillChar uiSkillCharPrefab { get; init; }
    public required Node uiSkillCharParent { get; init; }
    public required IReadOnlyList<int> startGaneSkillIds { get; init; }

    public PlayerManager playerManager
    {
        get => field ??= PlayerManager.Current;
        private set;
    }

    public GameDataController gameData => field ??= GameDataController.Current;

    /// <summary>The owned weapons, evolved ones included, in the order gained.</summary>
    public List<int> playerActiveSkillIds { get; } = [];
    public List<int> playerPassiveSkillIds { get; } = [];
    public List<int> playerArtifactSkillIds { get; } = [];

    /// <summary>The weapons whose place their evolved form has taken.</summary>
    public List<int> skillHasEvolved { get; } = [];

    public int remainActiveSkillSlot => SlotsOfEachKind - playerActiveSkillIds.Count;
    public int remainPassiveSkillSlot => SlotsOfEachKind - playerPassiveSkillIds.Count;

    /// <summary>Every skill that it holds. Modifiers and use-once cards are not held.</summary>
    public BaseSkill[] allPlayerSkills => [.. allGlobalSkillDic.Values];

    private BaseCharacter Leader => playerManager.squads.leader;

    public void InitData(PlayerManager playerManager)
    {
        this.playerManager = playerManager;
        maxAllSkill = false;
        levelUpTime = 0;
        allGlobalSkillDic.Clear();
    }

    public void Ready()
    {
        foreach (int id in startGaneSkillIds)
            AddSkill(id);
        ReactiveAllSkill();
    }

    /// <summary>Gains a skill, or one level of it. A new level shows at the next volley or re-activation.</summary>
    public void AddSkill(int idSkill)
    {
        if (FindPlayerSkill(idSkill) is { } owned)
        {
            Log.Info($"Add a exist Skill {idSkill} {owned.skillName} level {owned.levelSkill + 1}");
            owned.levelSkill = Math.Min(owned.levelSkill + 1, owned.MaxLevel() - 1);
            return;
        }
        var template = TemplateOf<BaseSkill>(idSkill);
        Log.Info($"Add a new Skill {idSkill} {template.skillName} level {template.levelSkill}");
        AddByTier(template);
    }

    public BaseSkill? FindPlayerSkill(int idSkill) => allGlobalSkillDic.GetValueOrDefault(idSkill);

    /// <summary>Whether it is owned; when it is not, <paramref name="baseSkill"/> is its template, if it has one.</summary>
    public bool FindPlayerSkill<T>(int idSkill, [NotNullWhen(true)] out T? baseSkill)
        where T : BaseSkill
    {
        var owned = FindPlayerSkill(idSkill) as T;
        baseSkill = owned ?? gameData.GetSkill<T>(idSkill);
        return owned is not null;
    }

    /// <summary>The owned skill, or else its template.</summary>
    public T Skill<T>(int id)
        where T : BaseSkill => FindPlayerSkill(id) as T ?? TemplateOf<T>(id);

    public bool CanEvovleSkill(int id) =>
        FindPlayerSkill(id) is ActiveSkill { skillTier: SkillTier.SelectableSkill } weapon
        && weapon.IsMax()
        && allGlobalSkillDic.ContainsKey(weapon.idSkillNeed);

    public void ReactiveAllSkill() => InStatOrder(skill => skill.ReActivate(), hero => hero.ReacivateCharSkill());

    public void FinishGame() => InStatOrder(skill => skill.DeActivate(), hero => hero.DeActiavteCharSkill());

    /// <summary>After a hero has fallen or risen.</summary>
    public void UpdateSquads()
    {
        foreach (var skill in allGlobalSkillDic.Values)
            skill.host = Leader;
        ReactiveAllSkill();
    }

    public void OpenPopupChooseSkill(int levelUpCount)
    {
        int picks = levelUpCount * PicksPerLevel;
        Log.Info($"Open PopupChooseSkill LevelUp {picks} time");
        popupChooseSkill.OpenPopup(this, picks);
    }

    public void ShowUISkillChar(bool enable) => uiSkillCharParent.Active = enable;

    public UIButtonSkillChar GetCharActicveSkillUI() => Template.Instantiate(uiSkillCharPrefab, uiSkillCharParent);

    private T TemplateOf<T>(int id)
        where T : BaseSkill =>
        gameData.GetSkill<T>(id) ?? throw new KeyNotFoundException($"The catalogue has no skill with the id {id}");

    private void AddByTier(BaseSkill template)
    {
        var scores = playerManager.playerScores;
        switch (template.skillTier)
        {
            case SkillTier.SelectableSkill:
                Hold(template);
                if (template is ActiveSkill)
                    playerActiveSkillIds.Add(template.id);
                else if (template is PassiveSkill)
                    playerPassiveSkillIds.Add(template.id);
                break;
            case SkillTier.EvovledSkill:
                Evolve((ActiveSkill)template);
                scores.evolveCount++;
                break;
            case SkillTier.UltimateComboSkill:
                Hold(template);
                scores.ultimateComboCount++;
                scores.comboUnlock = ((ActiveSkill)template).skillCombo;
                break;
            case SkillTier.ArtifactSkill:
                Hold(template);
                playerArtifactSkillIds.Add(template.id);
                break;
            case SkillTier.SkillUseOnce:
                // On a copy, because a template that knew its host would keep the battle in memory.
                var card = template.CreateFor(Leader, skillObjParent);
                card.Activate();
                card.Node.Destroy();
                break;
            case SkillTier.EnviromentSkill:
                template.CreateFor(Leader, skillObjParent, playerManager.sceneConfig.info.modeLevel).Activate();
                break;
        }
    }

    private void Hold(BaseSkill template)
    {
        var skill = template.CreateFor(Leader, skillObjParent);
        skill.Activate();
        allGlobalSkillDic.Add(skill.id, skill);
    }

    private void Evolve(ActiveSkill template)
    {
        Hold(template);
        playerActiveSkillIds.Add(template.id);
        skillHasEvolved.Add(template.evolveFromId);
        if (FindPlayerSkill(template.evolveFromId) is not { } source)
            return;
        playerActiveSkillIds.Remove(source.id);
        allGlobalSkillDic.Remove(source.id);
        source.DeActivate();
        source.Node.Destroy();
    }

    /// <summary>What changes the stats comes before the totals are recomputed, and what fires comes after.</summary>
    private void InStatOrder(Action<BaseSkill> onSkill, Action<BaseCharacter> onHero)
    {
        foreach (int id in playerPassiveSkillIds)
            onSkill(allGlobalSkillDic[id]);
        foreach (int id in playerArtifactSkillIds)
            onSkill(allGlobalSkillDic[id]);
        playerManager.squads.UpdateTotalStats();
        foreach (int id in playerActiveSkillIds)
            onSkill(allGlobalSkillDic[id]);
        if (ultimateComboId != BaseSkill.None)
            onSkill(allGlobalSkillDic[ultimateComboId]);
        foreach (var hero in playerManager.squads.teams)
            onHero(hero);
    }
}
