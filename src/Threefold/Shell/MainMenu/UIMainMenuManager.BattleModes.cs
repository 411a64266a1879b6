/*
 * Opens the choice of battle mode, and the choice of level for the mode passed in.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIChooseBattleMode() => Open(uiChooseBattleController, MenuLayer.Popups);

    public void ShowUIChooseLevelBattle(BattleMode battleMode) =>
        Open(uiChooseLevelBattle, MenuLayer.Popups, popup => popup.SetView(battleMode));
}
