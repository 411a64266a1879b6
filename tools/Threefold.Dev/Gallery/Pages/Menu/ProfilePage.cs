/*
 * Fills in an account code, avatars, frames and a name, then walks the profile popup by taps:
 * avatars, frames, the rename popup, and back to the home screen. It ends with a resource
 * confirmation opened directly from the menu. The local Save waits two seconds before each
 * picture, so taps and openings need no wait of their own before it.
 */
namespace Threefold.Dev;

/// <summary>The profile with a few heroes recruited and two frames earned, the rename popup and a reward question.</summary>
internal sealed class ProfilePage : GalleryPage
{
    private static readonly int[] Recruited = [0, 2, 3, 5];

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        Orvanta.Account.Cache.code = 4_203_117;
        // The avatar worn, 3, is among the recruited heroes and the frame worn, 1, is one of the
        // two unlocked, so the profile wears only what it owns.
        ProfileDatas.Edit(profile =>
        {
            foreach (int hero in Recruited)
                profile.AddCharacterAvatarDefault(hero);
            profile.UnlockDefaultFrame(ProfileDatas.FrameId(0));
            profile.UnlockDefaultFrame(ProfileDatas.FrameId(1));
            (profile.name, profile.avatar, profile.frame) = (
                "Skye_Runner_2048",
                ProfileDatas.AvatarId(3),
                ProfileDatas.FrameId(1)
            );
        });
        // The menu was started before the profile was edited, so its button is told to reread the
        // name and avatar; the home picture shows it.
        UIPopupMainMenu.Current.profileMainButton.UpdateName();
        UIPopupMainMenu.Current.profileMainButton.UpdateAvatar();

        menu.ShowProfilePopup();
        Save("avatars");
        studio.Tap("UIPopupProfile/ProfileFrames");
        Save("frames");
        studio.Tap("UIPopupProfile/Edit");
        Save("rename");
        studio.Tap("UIPopupChangeName/Cancel").Run(1);
        studio.Tap("UIPopupProfile/Close").Run(1);
        Save("home");

        menu.ShowComfirmResourcePopup(
            Localization.Get("Language/profile_title"),
            Localization.Get("Language/profile_rename_detail"),
            null,
            null,
            [new ResourcesItemV2(ItemInfo.gem, 500), new ResourcesItemV2(ItemInfo.gold, 12_000)]
        );
        Save("confirm-resource");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
