namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIChooseBattleMode() => Open(UIChooseBattleController.Recipe, MenuLayer.Popups);

    public void ShowUIChooseLevelBattle(BattleMode battleMode) =>
        Open(UIChooseLevelBattle.Recipe, MenuLayer.Popups, popup => popup.SetView(battleMode));
}
