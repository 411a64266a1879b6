namespace Threefold;

/// <summary>A question about a list of rewards, such as what a choice will give or cost.</summary>
public sealed partial class PopupComfirmResource : PopupSingleton<PopupComfirmResource>
{
    private Action? onComfirm;
    private Action? onCancel;

    public override void LoadData() { }

    /// <summary>The texts are already translated.</summary>
    public void SetView(string title, string desc, Action? onComfirm, Action? onCancel, ResourcesItemV2[] rewards)
    {
        (this.onComfirm, this.onCancel) = (onComfirm, onCancel);
        this.title.Text = title;
        this.desc.Text = desc;
        rewardsParent.DestroyAllChildren();
        foreach (var reward in rewards)
            rewardsParent.AddChild(new UIRewardItem { isShowFx = true }.SetView(reward));
    }

    public void OnClickComfirm() => Answer(ref onComfirm);

    public void OnClickCancel() => Answer(ref onCancel);

    /// <summary>Forgets both answers first, so that a second tap while the popup closes does nothing.</summary>
    private void Answer(ref Action? answer)
    {
        var chosen = answer;
        onComfirm = onCancel = null;
        chosen?.Invoke();
        HidePopup();
    }
}
