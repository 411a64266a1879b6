namespace Threefold;

/// <summary>
/// An avatar in its frame: a cell of the profile's grid, and the small picture of the home page, the profile's header,
/// the hero detail and the leaderboard. Only a grid cell answers taps.
/// </summary>
public sealed class AvatarRowCellView : UiNode
{
    private const float EntranceDelayRate = 0.35f;
    private const float ScaleDelayRate = 0.15f;

    private readonly UIPopupProfile? owner;

    public AvatarRowCellView(float side, UIPopupProfile? owner = null)
        : base(nameof(AvatarRowCellView))
    {
        this.owner = owner;
        bgAvatar = new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.5f)).Stretch(side * 0.06f).Hidden();
        avatarImage = new Image().Stretch(side * 0.06f).Hidden();
        frameImage = new Image().Stretch().Hidden();
        selectedGO = Ui.Selection().Hidden();
        disableGO = Ui.Cover("lock").Hidden();
        container = new Stack(bgAvatar, avatarImage, frameImage, disableGO, selectedGO).Sized(side);
        if (owner is null)
        {
            AddChild(container);
            this.Sized(side);
            return;
        }
        clickButton = AddChild(Ui.Pressable("Cell", Select, container).Sized(side));
        this.Sized(side);
    }

    public Stack container { get; }
    public Image bgAvatar { get; }
    public Image avatarImage { get; }
    public Image frameImage { get; }
    public Image selectedGO { get; }
    public Image disableGO { get; }
    public PressButton? clickButton { get; }

    /// <summary>The cell's place in its list, which also names its button ("Cell4").</summary>
    public int DataIndex
    {
        get;
        set
        {
            field = value;
            clickButton?.Name = $"Cell{value}";
        }
    }

    /// <summary>The avatar that the cell shows, on the avatar tab.</summary>
    public string idData { get; set; } = "";

    private bool IsEmpty => !avatarImage.Active && !frameImage.Active;

    public void SetAvatar(Sprite? sprite) => Show(avatarImage, sprite, bgAvatar);

    public void SetFrame(Sprite? sprite) => Show(frameImage, sprite);

    /// <summary>A tap on a grid cell: chooses what it shows, or says how to unlock it.</summary>
    public void Select()
    {
        // A cell past the end of the list shows nothing, and there is nothing to choose.
        if (owner is null || IsEmpty || owner.currentAvatarRowCelView == this)
            return;
        var profile = ProfileDatas.Load();
        if (owner.currentTab == UIPopupProfile.FrameTab)
        {
            var frame = owner.profileAsset.frameAvatar[DataIndex];
            if (!profile.IsUnlockFrame(DataIndex))
            {
                Notify(Localization.Format("Language/clear_chapter_to_unlock", frame.chapterUnlock));
                return;
            }
            profile.frame = ProfileDatas.FrameId(DataIndex);
        }
        else
        {
            if (!profile.IsUnlockAvatar(idData))
            {
                string hero = MainmenuData.Current.GetCharacterName(ProfileDatas.CharacterIdOf(idData));
                Notify(Localization.Format("Language/optain_character", hero));
                return;
            }
            profile.avatar = idData;
        }
        selectedGO.Active = true;
        profile.Save();
        owner.UpdateAvatar();
        owner.OnSelect(this);
    }

    public void UnSelect() => selectedGO.Active = false;

    /// <summary>Marks the cell that shows the stored choice. It changes nothing stored.</summary>
    public void UpdateSelected()
    {
        if (owner is null || IsEmpty)
            return;
        var profile = ProfileDatas.Cache;
        bool chosen =
            owner.currentTab == UIPopupProfile.FrameTab
                ? ProfileDatas.FrameId(DataIndex) == profile.frame
                : idData == profile.avatar;
        selectedGO.Active = chosen;
        if (chosen)
            owner.OnSelect(this);
    }

    /// <summary>The cell's entrance, one after the other along the list.</summary>
    public void Show()
    {
        container.KillTweens();
        (container.LocalScale, container.Opacity) = (Vector2.One, 1);
        if (IsEmpty)
        {
            disableGO.Active = selectedGO.Active = false;
            return;
        }
        container.LocalScale = Vector2.Zero;
        container.Opacity = 0;
        container
            .TweenOpacity(1, UIPopupMainMenu.timeFadeItem)
            .Delay(UIPopupMainMenu.timeScaleItem * DataIndex * EntranceDelayRate);
        container
            .TweenScale(UIPopupMainMenu.scaleItem, UIPopupMainMenu.timeScaleItem)
            .Eased(Ease.OutQuad)
            .Delay(DataIndex * ScaleDelayRate * EntranceDelayRate)
            .OnComplete(() => container.TweenScale(1, UIPopupMainMenu.timeScaleItem));
        CheckUnlocked();
    }

    /// <summary>Covers a cell whose avatar or frame is still locked.</summary>
    public void CheckUnlocked()
    {
        if (owner is null)
            return;
        var profile = ProfileDatas.Cache;
        disableGO.Active =
            owner.currentTab == UIPopupProfile.FrameTab
                ? !profile.IsUnlockFrame(DataIndex)
                : !profile.IsUnlockAvatar(idData);
    }

    private static void Show(Image image, Sprite? sprite, Image? behind = null)
    {
        image.Sprite = sprite;
        image.Active = sprite is not null;
        behind?.Active = sprite is not null;
    }

    private static void Notify(string text) => UINotifyManager.ShowUINotification(text);
}
