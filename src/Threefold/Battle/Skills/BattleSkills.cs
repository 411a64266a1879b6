namespace Threefold;

/// <summary>The skills' share of the battle scene: the roster, wired to the screens that show its offers.</summary>
public static class BattleSkills
{
    /// <summary>The scene must have its screens already.</summary>
    public static PlayerSkillsManager Build(Scene scene)
    {
        T Screen<T>()
            where T : Component =>
            scene.Root.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The battle's screens have no {typeof(T).Name}");

        var node = scene.Add("Skills");
        return node.Add(
            new PlayerSkillsManager
            {
                skillObjParent = node,
                startGaneSkillIds = AllGameplaySkillData.Load().startGaneSkillIds,
                popupChooseSkill = Screen<PopupChooseSkill>(),
                popupChestSkill = Screen<PopupChestSkill>(),
                popupReviveMachine = Screen<PopupReviveMachine>(),
                popupSelectArtifact = Screen<PopupSelectArtifact>(),
                popupComboProgress = Screen<PopupComboProgress>(),
                panelcomboDecor = Screen<PanelComboDecor>(),
                uiSkillCharPrefab = UIButtonSkillChar.Recipe,
                uiSkillCharParent = Screen<UIGameplayController>().skillButtons,
            }
        );
    }
}
