/*
 * Copies each pass controller's HasUnclaimed to its badge; the button itself stays as it is.
 */
namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    public void CheckNoticeAdventurePass() => noticeAdventurePass.Active = UIAdventurePassController.HasUnclaimed;

    public void CheckNoticeGrowthPass() => noticeGrowthPass.Active = UIGrowthPassController.HasUnclaimed;
}
