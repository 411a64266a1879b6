/*
 * Shows the stored profile as a button on the home page. The constructor lays out the parts, names
 * a nameless profile, then fills the labels and pictures from ProfileDatas. Later changes arrive
 * from UIPopupProfile, which calls UpdateAvatar after a choice and UpdateName after an accepted
 * rename.
 */
namespace Threefold;

/// <summary>The player's avatar, name and account number, in the corner of the home page.</summary>
public sealed class ProfileMainButton : PressButton
{
    private const float AvatarSide = 128;

    private readonly ProfileAsset profileAsset = ProfileAsset.Load();
    private readonly AvatarRowCellView avatarCellView = new(AvatarSide);
    private readonly Label nameText = Ui.Text("", Theme.Caption with { Size = 36 }).Verbatim().Left();
    private readonly Label idText = Ui.Text("", Theme.Small).Tinted(Theme.Yellow).Left();

    public ProfileMainButton()
        : base("Profile", onClick: null)
    {
        // The left padding is nearly the avatar's width, which keeps the words clear of the
        // picture anchored there.
        var words = new Column(nameText, idText)
            .Padded(new Insets(AvatarSide - Theme.GapTiny, 0, Theme.Gap, 0))
            .Backed(new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.6f)))
            .Stretch(new Insets(Theme.Gap, Theme.GapSmall - 4, 0, Theme.GapSmall - 4));
        Body.With(words, avatarCellView.Anchor(Align.Left));
        this.Sized(500, AvatarSide);
        // Must come before UpdateName, or a new profile would show the default name instead of the
        // one taken here.
        TakeFirstName();
        UpdateAvatar();
        UpdateName();
    }

    public void UpdateAvatar()
    {
        var profile = ProfileDatas.Load();
        avatarCellView.SetAvatar(profileAsset.GetAvatar(profile.avatar));
        avatarCellView.SetFrame(profileAsset.GetFrame(profile.frame));
    }

    public void UpdateName()
    {
        nameText.Text = ProfileDatas.Load().GetNameOrDefault();
        idText.Text = $"ID: {Orvanta.Account.Cache.code}";
    }

    /// <summary>A profile with no name yet is named after the first digits in the name that the backend gave.</summary>
    private static void TakeFirstName()
    {
        string given = Orvanta.Account.Load().name;
        if (!string.IsNullOrWhiteSpace(ProfileDatas.Load().name) || string.IsNullOrWhiteSpace(given))
            return;
        // An account name such as "Guest4821x7" gives "Commander 4821", because only the first run
        // of digits is used.
        ProfileDatas.Edit(profile => profile.name = ProfileDatas.FirstName(given));
    }
}
