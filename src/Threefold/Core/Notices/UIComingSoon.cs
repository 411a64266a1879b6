namespace Threefold;

/// <summary>Says that a feature is not there yet.</summary>
public sealed partial class UIComingSoon : PopupSingleton<UIComingSoon>
{
    public override void LoadData() { }
}
