namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>The trials' badge: the star chest can be claimed. It is off once every chest is.</summary>
    public void CheckNotiTrial() => notiTrial.Active = StarChest.Of(TrialDatas.Load()).IsAvailable;
}
