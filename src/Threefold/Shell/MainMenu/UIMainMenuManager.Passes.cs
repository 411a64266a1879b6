/*
 * Opens and destroys the popups of the two passes.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIGrowthPass() => Open(uIGrowthPass, MenuLayer.Popups);

    public void ShowUIAdventurePass() => Open(uiAdventurePass, MenuLayer.Popups);

    /// <summary>
    /// Calls DestroyPopup directly, without the ForceClosePopup call that Release makes first.
    /// </summary>
    public void DestroyUIGrowthPass() => DestroyPopup(uIGrowthPass);

    public void DestroyUIAdventurePass() => DestroyPopup(uiAdventurePass);
}
