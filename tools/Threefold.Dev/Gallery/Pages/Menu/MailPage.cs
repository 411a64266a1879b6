namespace Threefold.Dev;

/// <summary>The mailbox with every kind of mail: one claimed, the rookie mail counting down, and an empty box.</summary>
internal sealed class MailPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        var templates = MailSO.Load();
        MailData.Edit(box =>
        {
            box.mails.Add(templates.Write(MailSO.LevelSupply, 3));
            box.mails.Add(templates.Write(MailSO.ChapterSupply, 2));
            box.mails[0].isClaimed = box.mails[0].isOpened = true;
        });
        menu.ShowUIMail();
        studio.Run(2);
        studio.Save("box");
        MailData.Edit(box => box.mails.Clear());
        PopupMail.Current.SetView();
        studio.Run(1);
        studio.Save("empty");
    }
}
