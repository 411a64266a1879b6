namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>The mail's badge: a mail waits to be claimed, or the rookie mail's wait is over.</summary>
    public void CheckNotiMail() => notiMail.Active = MailData.Load().CheckNotiMail();
}
