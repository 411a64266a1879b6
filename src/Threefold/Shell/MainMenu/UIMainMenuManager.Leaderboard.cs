/*
 * Opens the leaderboard on the upper layer, beneath the ordinary popups.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUILeaderboard() => Open(uILeaderboard, MenuLayer.UpperPopups);
}
