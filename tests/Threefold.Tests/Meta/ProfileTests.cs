/*
 * Tests the player's profile in three classes. ProfileTests drives the screens of a game without a
 * backend: default names, avatars, frames, notices and refused renames. PlayerNameTests checks the
 * rule for valid names directly, and ProfileRenameTests runs successful renames against a local
 * backend. The helpers Rename and Notices are shared between the test classes; Rename expects the
 * profile to be open already and returns without waiting for an answer.
 */
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The profile without a backend: avatars, frames, and a rename that is refused.</summary>
public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts with its
    /// own game, already in the menu.
    /// </summary>
    private readonly TestGame game = TestGame.Start().EnterMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only the first run of digits counts: ab_0042x7 gives 0042 with its zeros, and the 7 after
    /// the x is left out. An account without digits leaves nothing after the space.
    /// </summary>
    [Theory]
    [InlineData("ab_0042x7", "Commander 0042")]
    [InlineData("Guest", "Commander ")]
    public void A_new_profile_is_named_after_the_first_digits_of_the_account(string account, string name)
    {
        Account.Cache.name = account;
        Account.Cache.Save();
        // The menu was already entered once with the former account; entering it again derives the
        // name from the new one.
        game.EnterMenu();
        Assert.Equal(name, ProfileDatas.Load().name);
        Assert.Equal(name, Texts("Home/Profile").First());
    }

    [Fact]
    public void The_home_button_opens_the_grid_with_the_owned_avatars_first_and_the_stored_one_marked()
    {
        ProfileDatas.Edit(profile =>
        {
            profile.AddCharacterAvatarDefault(2);
            profile.avatar = ProfileDatas.AvatarId(2);
        });
        OpenProfile();

        // Heroes 0 and 2 are owned and come first, then the locked ones follow in their own order.
        // So cell 1 shows hero 2, and that is also where the mark of the stored avatar is
        // expected.
        Assert.Equal(["C0A0", "C2A0", "C1A0", "C3A0"], Cells().Take(4).Select(cell => cell.idData));
        Assert.Equal([false, false, true, true], Cells().Take(4).Select(cell => cell.disableGO.Active));
        Assert.Equal(1, Assert.Single(Cells(), cell => cell.selectedGO.Active).DataIndex);
        Assert.Empty(Notices());
        Assert.Equal("Commander 0", Texts("UIPopupProfile/Name").Single());
    }

    [Fact]
    public void Choosing_an_avatar_and_a_frame_keeps_them_and_shows_them_on_the_home_page()
    {
        // Unlocks the chapters that the second frame needs. The flag also makes the menu announce
        // new features, and that popup is closed before the test goes on.
        ChapterDatas.Edit(chapters => (chapters.unlockChapter, chapters.isUnlockNewChapter) = (3, true));
        game.EnterMenu().Run(5).Tap("UIPopupUnlockFeatures/TapToClose").Run(1);
        // The hero arrives as a gacha reward would, and his avatar has to become available from
        // that alone.
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.Gacha,
            [new ResourcesItemV2(new ItemInfo(ItemTypeV2.Character, 5), 1)]
        );
        OpenProfile();

        // With heroes 0 and 5 owned, cell 1 is the avatar of hero 5.
        game.Tap("UIPopupProfile/Cell1").Run(1);
        Assert.Equal("C5A0", ProfileDatas.Load().avatar);
        game.Tap("UIPopupProfile/ProfileFrames").Run(1);
        game.Tap("UIPopupProfile/Cell1").Run(1);
        Assert.Equal("D0F1", ProfileDatas.Load().frame);
        Assert.Empty(Notices());

        // The home picture is checked while the profile is still open, so the choice has to reach
        // it at once.
        var asset = ProfileAsset.Load();
        var homePicture = UIPopupMainMenu.Current.profileMainButton.Tree().OfType<AvatarRowCellView>().Single();
        Assert.Equal(asset.GetAvatar("C5A0"), homePicture.avatarImage.Sprite);
        Assert.Equal(asset.GetFrame("D0F1"), homePicture.frameImage.Sprite);

        game.Tap("UIPopupProfile/Close").Run(1);
        game.Restart().EnterMenu();
        Assert.Equal(("C5A0", "D0F1"), (ProfileDatas.Cache.avatar, ProfileDatas.Cache.frame));
    }

    [Fact]
    public void Locked_cells_say_how_to_unlock_them_and_empty_cells_ignore_taps()
    {
        OpenProfile();
        // The short run catches the notice while it is still on screen; the later waits of three
        // seconds let it go, so that the next check finds only its own.
        game.Tap("UIPopupProfile/Cell3").Run(0.1f);
        string hero = MainmenuData.Current.GetCharacterName(3);
        Assert.Equal([Localization.Format("Language/optain_character", hero)], Notices());

        game.Tap("UIPopupProfile/ProfileFrames").Run(3);
        var frames = ProfileAsset.Load().frameAvatar;
        // A frame names its chapter by number, which some languages word apart from a chapter's name.
        Localization.CurrentLanguage = "Japanese";
        game.Tap("UIPopupProfile/Cell2").Run(0.1f);
        Assert.Equal([Localization.Format("Language/clear_chapter_to_unlock", frames[2].chapterUnlock)], Notices());

        // The last row has two cells past the four frames.
        game.Run(3).Tap("UIPopupProfile/Cell4").Tap("UIPopupProfile/Cell5").Run(0.1f);
        Assert.Empty(Notices());
        Assert.False(Cells().Single(cell => cell.DataIndex == 4).disableGO.Active);
        // Neither the locked cells nor the empty ones may have changed the stored choice.
        Assert.Equal(
            (ProfileDatas.AvatarId(0), ProfileDatas.FrameId(0)),
            (ProfileDatas.Load().avatar, ProfileDatas.Cache.frame)
        );
    }

    [Fact]
    public void A_name_is_held_to_sixteen_characters_and_shown_as_typed()
    {
        OpenProfile();
        game.Tap("UIPopupProfile/Edit").Run(1);
        Assert.Contains(Localization.Get("Language/free"), Texts("UIPopupChangeName"));
        var field = game.Find<TextInput>("UIPopupChangeName/Name");
        game.Tap("UIPopupChangeName/Name").PressKey(EditKey.End);
        // The caret stands at the end, so Backspace removes the old name from the back until the
        // field is empty.
        while (field.Text.Length > 0)
            game.PressKey(EditKey.Backspace);
        // The first text is exactly 16 characters long, 3 for the tag and 13 digits, so the tag
        // counts like any other text. The single 4 would be the 17th and is refused.
        game.Type("<b>1234567890123").Type("4");
        Assert.Equal("<b>1234567890123", field.Text);
        Assert.Equal([Localization.Get("Language/name_too_long")], Notices());
        Assert.Contains("<b>1234567890123", Texts("UIPopupChangeName"));
    }

    [Fact]
    public void Without_a_backend_or_with_a_name_that_would_not_show_a_rename_is_refused_and_nothing_is_kept_or_paid()
    {
        // With the free rename used up, the price applies, and the wallet holds exactly that
        // price: a refusal has to be about the name or the connection, not the gems.
        ProfileDatas.Edit(profile => profile.hasChangedName = true);
        ResourceDatas.Edit(wallet => wallet.gem = ProfileDatas.costChangeName);
        OpenProfile();
        // A name that the backend would refuse is not even sent, and the popup stays for another try.
        Rename(game, "\u200B\u200B\u200B");
        Assert.Equal([Localization.Get("Language/name_invalid")], Notices());
        Assert.True(UIPopupChangeName.Current.popup.Active);
        // The log line would appear if the game had tried to reach the server, so its absence
        // shows that the name was turned down beforehand.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Not connect to server"));
        game.Tap("UIPopupChangeName/Cancel").Run(3);

        Rename(game, "Ada");
        Assert.Equal([Localization.Get("Language/rename_fail")], Notices());
        // The stored name stays empty, while the page goes on showing the default name.
        Assert.True(string.IsNullOrEmpty(ProfileDatas.Load().name));
        Assert.Equal(ProfileDatas.costChangeName, ResourceDatas.Cache.gem);
        Assert.Equal("Commander 0", Texts("UIPopupProfile/Name").Single());

        // One gem short of the price, so this refusal comes from the wallet.
        ResourceDatas.Edit(wallet => wallet.gem = ProfileDatas.costChangeName - 1);
        game.Run(3);
        // The failed attempt with enough gems may have logged the connection line; without
        // clearing it, the last check would see the old entry.
        game.ForgetLog();
        Rename(game, "Ada");
        Assert.Equal([Localization.Get("Language/not_enough_resource")], Notices());
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Not connect to server"));
    }

    [Fact]
    public void Closed_during_its_entrance_the_profile_leaves_the_menu_tappable()
    {
        // Two steps leave the popup in the middle of its entrance, when the button behind it is
        // already blocked.
        game.Tap("Home/Profile").Step(2);
        Assert.False(game.CanTap("Home/Profile"));
        UIPopupProfile.Current.ForceClosePopup();
        game.Run(1);
        Assert.True(game.CanTap("Home/Profile"));
    }

    [Fact]
    public void A_reward_question_lists_its_rewards_and_answers_once()
    {
        var answers = new List<string>();
        UIMainMenuManager.Current.ShowComfirmResourcePopup(
            "Trade",
            "Gems for gold?",
            () => answers.Add("yes"),
            () => answers.Add("no"),
            [new ResourcesItemV2(ItemInfo.gem, 500), new ResourcesItemV2(ItemInfo.gold, 12_000)]
        );
        game.Run(1);
        Assert.Equal(2, game.FindAll("PopupComfirmResource/UIRewardItem").Count);
        Assert.Contains("12K", game.TextsUnder("PopupComfirmResource"));
        // The second tap follows without a wait, so Cancel is pressed before the popup has had
        // time to go; only the first answer may count.
        game.Tap("PopupComfirmResource/Confirm").Tap("PopupComfirmResource/Cancel").Run(1);
        Assert.Equal(["yes"], answers);
        Assert.False(PopupComfirmResource.Current.popup.Active);
    }

    /// <summary>Types a new name in the rename popup and confirms it.</summary>
    internal static void Rename(TestGame game, string name, int confirmTaps = 1)
    {
        game.Tap("UIPopupProfile/Edit").Run(1);
        var field = game.Find<TextInput>("UIPopupChangeName/Name");
        game.Tap("UIPopupChangeName/Name").PressKey(EditKey.End);
        while (field.Text.Length > 0)
            game.PressKey(EditKey.Backspace);
        game.Type(name);
        // With 0 taps the popup stays open with the name typed, with 2 the confirmation is a
        // double tap. Nothing runs afterwards, so a caller can read the notice at once or wait for
        // the backend.
        for (int tap = 0; tap < confirmTaps; tap++)
            game.Tap("UIPopupChangeName/Confirm");
    }

    internal static List<string> Notices(TestGame game) =>
        [.. game.FindAll("Notice").OfType<Label>().Select(label => label.Text)];

    private List<string> Notices() => Notices(game);

    private void OpenProfile()
    {
        game.Tap("Home/Profile");
        // The instance may be null until the popup exists, hence the null check. The extra second
        // lets the entrance finish, so that the cells can be tapped.
        game.RunUntil(() => UIPopupProfile.instance?.popup.Active == true).Run(1);
    }

    /// <summary>
    /// The same view also serves as a plain picture, as on the home page; only those with a button
    /// are cells of the grid.
    /// </summary>
    private List<AvatarRowCellView> Cells() =>
        [
            .. game.FindAll("UIPopupProfile/AvatarRowCellView")
                .OfType<AvatarRowCellView>()
                .Where(cell => cell.clickButton is not null),
        ];

    private List<string> Texts(string name) => [.. game.TextsUnder(name)];
}

/// <summary>The rule that the game and the backend both hold a new name to.</summary>
public sealed class PlayerNameTests
{
    /// <summary>Names that show nothing, hide or reorder the text around them, or are not text at all.</summary>
    public static readonly string[] RefusedNames =
    [
        "",
        "  ",
        "\u200B\u200B\u200B",
        "\uFEFF",
        "\u202E",
        "Ada\u202Eevil",
        "\u2066Ada",
        "Ada\u200BLovelace",
        "\u200D",
        new string('\u0301', 16),
        "a\u0301\u0302\u0303\u0304",
        "\u0301a",
        "a\tb",
        new string('x', 17),
    ];

    public static TheoryData<string> Refused => new(RefusedNames);

    /// <summary>
    /// The refused names mark the limits: 17 characters are too many, four combining marks on one
    /// letter are too many, and marks without a letter are not a name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void Refuses(string name) => Assert.False(PlayerName.IsValid(name));

    /// <summary>
    /// Sixteen characters still pass, and so do two combining marks on one letter. The zero-width
    /// joiner, refused on its own, is allowed between emoji that it joins, and tags are accepted
    /// because names are shown as typed.
    /// </summary>
    [Theory]
    [InlineData("Ada")]
    [InlineData("O'Neil; --")]
    [InlineData("<b>Ada</b>")]
    [InlineData("1234567890123456")]
    [InlineData("Nguye\u0323\u0302n An")]
    [InlineData("กี่ น้ำ")]
    [InlineData("محمد")]
    [InlineData("さくら")]
    [InlineData("김민준")]
    [InlineData("\U0001F469\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("1\uFE0F\u20E3 \u2764\uFE0F")]
    public void Takes(string name) => Assert.True(PlayerName.IsValid(name));
}

/// <summary>The rename through the real hub.</summary>
public sealed class ProfileRenameTests : IDisposable
{
    private readonly TestBackend backend = new();
    private readonly TestGame game;

    /// <summary>
    /// The game needs the address of the backend, so it is created here, after the field above. The
    /// menu is entered only once the connection has an outcome.
    /// </summary>
    public ProfileRenameTests()
    {
        game = TestGame.Start(options: new LaunchOptions { Backend = backend.Address });
        game.AwaitOutside(() => NetworkCore.Instance().HasOutcome);
        game.EnterMenu();
    }

    /// <summary>
    /// Ends the client before the server that it is connected to.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void The_first_rename_is_free_and_a_double_tap_on_a_paid_one_pays_once()
    {
        Assert.StartsWith("Commander ", ProfileDatas.Load().name);
        // Enough for two paid renames: the free one has to leave both prices, the double tap
        // exactly one, and a second charge would leave none.
        ResourceDatas.Edit(wallet => wallet.gem = 2 * ProfileDatas.costChangeName);
        game.Tap("Home/Profile").Run(1);

        const string Marked = "<b>Ada</b>";
        ProfileTests.Rename(game, Marked);
        // The flag is set only when the answer of the backend has been taken over, so the checks
        // after it see the finished rename.
        game.AwaitOutside(() => ProfileDatas.Cache.hasChangedName);
        Assert.Equal([Localization.Get("Language/rename_success")], ProfileTests.Notices(game));
        Assert.Equal((Marked, 2 * ProfileDatas.costChangeName), (ProfileDatas.Load().name, ResourceDatas.Cache.gem));
        // On the home page and in the profile, the name is shown as typed, its marks included.
        Assert.Contains(Marked, game.TextsUnder("Home/Profile"));
        Assert.Contains(Marked, game.TextsUnder("UIPopupProfile/Name"));
        // Assert.All passes on an empty list, but the two checks above have already found labels
        // with this text.
        Assert.All(
            game.FindAll("Label").OfType<Label>().Where(label => label.Text == Marked),
            label => Assert.False(label.Rich)
        );

        // Lets the notice of the first rename go before the next one is typed.
        game.Run(3);
        ProfileTests.Rename(game, "Ada Lovelace", confirmTaps: 2);
        game.AwaitOutside(() => ProfileDatas.Cache.name == "Ada Lovelace").Run(1);
        Assert.Equal(ProfileDatas.costChangeName, ResourceDatas.Load().gem);
        Assert.Equal("Ada Lovelace", game.TextsUnder("Home/Profile").First());

        game.Tap("UIPopupProfile/Close").Run(1);
        game.Restart();
        game.AwaitOutside(() => NetworkCore.Instance().HasOutcome);
        // Checks after a restart that both the name and the used-up free rename were kept; without
        // the flag, the next rename would be free again.
        Assert.Equal(("Ada Lovelace", true), (ProfileDatas.Load().name, ProfileDatas.Cache.hasChangedName));
    }
}
