/*
 * Build creates the controller with its buttons, hands those to a feature controller and
 * subscribes it to tab changes before both join the bar's node.
 */
namespace Threefold;

public sealed partial class TabNavController
{
    /// <summary>What a tab's page leaves free at the bottom. The selected tab reaches higher.</summary>
    public const float BarHeight = 150;

    /// <summary>
    /// The position here is the tab's id, so the order must match MenuTab: index 3 is
    /// MenuTab.Gacha.
    /// </summary>
    public IReadOnlyList<ButtonTabNav> allBtns { get; } =
    [new("tab_shop"), new("tab_equipment"), new("tab_home"), new("tab_gacha"), new("tab_talents")];

    public static TabNavController Build()
    {
        var tabs = new TabNavController();
        var features = new UIFeatureController(tabs.allBtns);
        tabs.onChangeCurrentTab += features.OnClickFeature;
        return new UiNode(
            "Tabs",
            new Image(Theme.Ink).Stretch().Blocking(),
            new Row([.. tabs.allBtns]).Anchor(Align.Bottom)
        )
            .StretchX()
            .Tall(BarHeight)
            .Anchor(Align.Bottom)
            .With(features)
            .Add(tabs);
    }
}
