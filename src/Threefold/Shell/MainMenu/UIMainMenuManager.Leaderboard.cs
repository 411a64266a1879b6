namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUILeaderboard() => Open(UILeaderboard.Recipe, MenuLayer.UpperPopups);
}
