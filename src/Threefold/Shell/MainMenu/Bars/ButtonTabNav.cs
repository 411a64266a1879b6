/*
 * Draws one tab and passes its clicks on, without remembering whether it is selected. InitData
 * must supply the id and the controller first, since a click does nothing without them. The click
 * goes to TabNavController.SelectTab, which calls back UISelectTab on the new button and
 * UIUnSelectTab on the old one. Both go through Show, which swaps sprite and title at once and
 * animates the rest.
 */
namespace Threefold;

/// <summary>One button of the main menu's bottom bar. Selected, it grows, lifts its icon and shows its name.</summary>
public sealed class ButtonTabNav : Button
{
    public static readonly Vector2 selectedTabSize = new(300, 200);
    public static readonly Vector2 unselectedTabSize = new(195, 150);

    private const float animTime = 0.3f;
    private const float IconSide = 96;
    private const float RaisedY = 70;
    private const float RaisedScale = 2;

    private readonly Sprite selectedSpr = Sprite.Load("home/tab_selected");
    private readonly Sprite unselectedSpr = Sprite.Load("home/tab_unselected");
    private readonly Image buttonImage = new();
    private readonly UiNode content;
    private readonly Image icon;
    private readonly Label title;
    private TabNavController? tabNavController;
    private int tabID;

    /// <param name="name">Both its term and its icon in home/icons.</param>
    public ButtonTabNav(string name)
    {
        Words caption = name;
        Name = caption.NodeName;
        Clicked += ClickSelectTab;
        icon = new Image($"home/icons/{name}").Sized(IconSide);
        title = Ui.Text(caption).StretchX(Theme.Gap).Anchor(Align.Bottom, 0, Theme.Gap);
        // Show resizes this inner node while the button itself stays 195 by 150, so a selected tab
        // extends past its button by 105 in width and 50 in height.
        content = new UiNode("Content", buttonImage.Stretch(), icon, title, iconLock)
            .Sized(unselectedTabSize.X, unselectedTabSize.Y)
            .Anchor(Align.Bottom);
        this.Sized(unselectedTabSize.X, unselectedTabSize.Y).Anchor(Align.Bottom).With(content);
    }

    /// <summary>
    /// Initialised before the constructor body runs, which already places it in the content.
    /// </summary>
    public Image iconLock { get; } = Ui.Icon("lock").Named("Lock").At(Theme.GapLarge, -Theme.Gap).Hidden();

    public void InitData(int id, TabNavController tabNavController) =>
        (tabID, this.tabNavController) = (id, tabNavController);

    /// <summary>
    /// The easing applies to the returned size tween alone, not to the icon's two tweens.
    /// </summary>
    public void UISelectTab() => Show(selected: true).Eased(Ease.OutBack);

    public void UIUnSelectTab() => Show(selected: false);

    protected override void OnClicking() => AudioManager.PlayUiClick();

    private void ClickSelectTab() => tabNavController?.SelectTab(tabID);

    private ValueTween<Vector2> Show(bool selected)
    {
        title.Active = selected;
        buttonImage.Sprite = selected ? selectedSpr : unselectedSpr;
        // Stops running tweens so that a quick change of tab does not leave two animations pulling
        // towards different targets.
        icon.KillTweens();
        icon.TweenAnchoredY(selected ? RaisedY : 0, animTime);
        icon.TweenScale(selected ? RaisedScale : 1, animTime);
        content.KillTweens();
        return content.TweenSize(selected ? selectedTabSize : unselectedTabSize, animTime);
    }
}
