using Orvanta;

namespace Threefold;

/// <summary>
/// The player's public face: the name, renamed through the backend, the player ID to copy, and a grid of avatars and
/// frames to choose from.
/// </summary>
public sealed partial class UIPopupProfile : PopupSingleton<UIPopupProfile>
{
    public const int AvatarTab = 0;
    public const int FrameTab = 1;

    private const float timeHide = 0.3f;
    private const float timeShow = 0.3f;
    private const float timeShowDecor = 0.25f;
    private const float DecorDelay = 0.3f;

    private readonly List<AvatarCellView> rows = [];
    private bool renaming;
    private bool hiding;
    private bool blocking;

    public int numberOfCellsPerRow { get; init; } = 3;
    public ProfileAsset profileAsset { get; } = ProfileAsset.Load();
    public CharacterAssetSO characterAsset { get; } = CharacterAssetSO.Load();

    /// <summary>The cell that shows the stored choice.</summary>
    public AvatarRowCellView? currentAvatarRowCelView { get; private set; }

    /// <summary><see cref="AvatarTab"/> or <see cref="FrameTab"/>.</summary>
    public int currentTab { get; private set; }

    private string previousName = "";

    /// <summary>The name shown, which the rename popup starts from. It is only changed through that popup.</summary>
    private string nameTextInput
    {
        get => nameText.Text;
        set => nameText.Text = value;
    }

    /// <summary>
    /// Made visible at once: <see cref="LoadData"/> plays the panel's entrance, at whose end the grid is filled.
    /// </summary>
    public override void ShowPopup()
    {
        Node.MoveToFront();
        popup.Active = true;
        LoadData();
    }

    public override void LoadData()
    {
        hiding = false;
        var profile = ProfileDatas.Load();
        idText.Text = $"ID: {Account.Cache.code}";
        nameTextInput = profile.GetNameOrDefault();
        UpdateAvatar();

        BlockInput(true);
        popupAlpha.KillTweens();
        (popupAlpha.Opacity, topUI.Opacity, scroll.Opacity) = (1, 0, 0);
        popupContent.KillTweens();
        popupContent
            .TweenScale(1, timeShow)
            .From(0)
            .Eased(Ease.OutCubic)
            .OnComplete(() =>
            {
                BlockInput(false);
                topUI.TweenOpacity(1, timeShowDecor).From(0).Eased(Ease.OutCubic).Delay(DecorDelay);
                ReloadData();
                scroll.Opacity = 1;
            });
    }

    /// <summary>Uploads what was chosen, then fades out.</summary>
    public override void HidePopup()
    {
        if (hiding)
            return;
        hiding = true;
        NetworkCore.Instance().ForceUpdateGameData();
        popupAlpha.KillTweens();
        popupAlpha.TweenOpacity(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(ForceClosePopup);
    }

    /// <summary>Closed before its entrance ended, it lets the menu take taps again.</summary>
    protected override void OnClosed()
    {
        popupContent.KillTweens();
        popupContent.LocalScale = Vector2.One;
        BlockInput(false);
    }

    public void SelectTab(int tab)
    {
        currentTab = tab;
        tabNavs.Selected = tab;
        ReloadData();
    }

    public static void OnClickCopy()
    {
        GameUtil.CopyToClipboard($"{Account.Cache.code}");
        UINotifyManager.ShowUINotification(Localization.Get("Language/copied_id"));
    }

    /// <summary>The first rename is free, every later one costs gems.</summary>
    public void OnClickEdit()
    {
        previousName = nameTextInput;
        int price = ProfileDatas.Load().hasChangedName ? ProfileDatas.costChangeName : 0;
        UIMainMenuManager.Current.ShowPopupChangeName(price, previousName);
    }

    /// <summary>
    /// Asks the backend to take the name, and keeps it only when the backend does. One request at a time: a second
    /// rename while the first is unanswered would pay twice.
    /// </summary>
    public void OnEndEdit(string name, bool consumeResources)
    {
        if (renaming)
            return;
        renaming = true;
        NetworkCore
            .Instance()
            .SendMessage<bool>(
                NetworkEvents.UpdateAccountName,
                accepted => OnRenamed(accepted, name, consumeResources),
                _ => OnRenamed(accepted: false, name, consumeResources),
                name
            );
    }

    /// <summary>Shows the stored avatar and frame in the header.</summary>
    public void UpdateAvatar()
    {
        var profile = ProfileDatas.Cache;
        avatarCellView.SetAvatar(profileAsset.GetAvatar(profile.avatar));
        avatarCellView.SetFrame(profileAsset.GetFrame(profile.frame));
    }

    /// <summary>Marks a cell as the chosen one, and shows the choice on the home page.</summary>
    public void OnSelect(AvatarRowCellView cell)
    {
        if (currentAvatarRowCelView?.DataIndex == cell.DataIndex)
            return;
        currentAvatarRowCelView?.UnSelect();
        currentAvatarRowCelView = cell;
        cell.selectedGO.Active = true;
        UIPopupMainMenu.instance?.profileMainButton.UpdateAvatar();
    }

    /// <summary>The rows of the grid on the current tab.</summary>
    public int GetNumberOfCells() => (CellCount() + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public static float GetCellViewSize(int dataIndex) => RowSize;

    private int CellCount() =>
        currentTab switch
        {
            AvatarTab => characterAsset.characterInfos.Count,
            FrameTab => profileAsset.sprFrame.Count,
            _ => 0,
        };

    private void ReloadData()
    {
        currentAvatarRowCelView = null;
        var avatars = SortedAvatars();
        int count = GetNumberOfCells();
        while (rows.Count < count)
            rows.Add(scroller.AddChild(new AvatarCellView(this, numberOfCellsPerRow, CellSide)));
        foreach (var (index, row) in rows.Index())
        {
            row.Active = index < count;
            if (row.Active)
                GetCellView(row, index, avatars);
        }
    }

    /// <summary>The avatars that the player has first, each group in the asset's order.</summary>
    private List<AvatarAssetData> SortedAvatars()
    {
        var profile = ProfileDatas.Load();
        return [.. profileAsset.characterAvatar.OrderBy(entry => !profile.IsUnlockAvatar(entry.avatarId))];
    }

    private void GetCellView(AvatarCellView row, int rowIndex, List<AvatarAssetData> avatars)
    {
        int first = rowIndex * numberOfCellsPerRow;
        row.Name = $"Cell {first} to {first + numberOfCellsPerRow - 1}";
        foreach (var (offset, cell) in row.rowCellViews.Index())
        {
            int position = first + offset;
            cell.DataIndex = position;
            if (currentTab == FrameTab)
            {
                cell.idData = "";
                cell.SetFrame(profileAsset.frameAvatar.ElementAtOrDefault(position)?.avatar);
                cell.SetAvatar(null);
                cell.UpdateSelected();
                cell.Show();
                continue;
            }
            var entry = avatars.ElementAtOrDefault(position);
            cell.idData = entry?.avatarId ?? "";
            cell.SetAvatar(entry?.avatar);
            cell.SetFrame(null);
            cell.Show();
            cell.UpdateSelected();
        }
    }

    private void BlockInput(bool block)
    {
        if (blocking == block)
            return;
        blocking = block;
        UIMainMenuManager.Current.ActiveBlockCanvas(block);
    }

    private void OnRenamed(bool accepted, string name, bool consumeResources)
    {
        renaming = false;
        if (!accepted)
        {
            nameTextInput = previousName;
            UINotifyManager.ShowUINotification(Localization.Get("Language/rename_fail"));
            return;
        }
        UINotifyManager.ShowUINotification(Localization.Get("Language/rename_success"));
        nameTextInput = name;
        var payment = Payment
            .Begin()
            .Do(() =>
            {
                var profile = ProfileDatas.Load();
                (profile.hasChangedName, profile.name) = (true, nameTextInput);
            })
            .Save(ProfileDatas.Cache)
            .Upload();
        if (consumeResources)
            payment.Spend(ItemInfo.gem, ProfileDatas.costChangeName, ResourceChangeSource.ChangeName);
        UIPopupMainMenu.instance?.profileMainButton.UpdateName();
    }
}
