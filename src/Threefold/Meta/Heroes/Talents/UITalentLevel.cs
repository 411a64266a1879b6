/*
 * Shows the commander's level on a badge beside an experience bar. Build makes the component and
 * its nodes together and attaches one to the other. Enabling subscribes Draw to changes of the Exp
 * resource and draws once at once, since changes made while disabled were not heard; disabling
 * takes the subscription off again.
 */
namespace Threefold;

/// <summary>The commander's level and how far it is to the next, kept up to date while it is shown.</summary>
public sealed class UITalentLevel : Component
{
    private const float BadgeSide = 150;

    private readonly Label txtLevel = Ui.Text("", Theme.Title);
    private readonly Bar expBar = Ui.Bar(Theme.Blue, height: 56);

    private UITalentLevel() { }

    public static UiNode Build()
    {
        var view = new UITalentLevel();
        var badge = new UiNode("Badge", new Image("talents/commander_badge").Stretch(), view.txtLevel.At(0, -6)).Sized(
            BadgeSide
        );
        var progress = Ui.Column(Ui.Text("talent_commander").Left(), view.expBar).Filling().Flex();
        return Ui.DarkCard(Ui.Row(badge, progress)).Named("CommanderLevel").With(view);
    }

    protected override void OnEnable()
    {
        ResourcesManager.Current.OnResourceChangeV2[ItemTypeV2.Exp] += Draw;
        Draw();
    }

    protected override void OnDisable()
    {
        if (ResourcesManager.instance is { } wallet)
            wallet.OnResourceChangeV2[ItemTypeV2.Exp] -= Draw;
    }

    private void Draw()
    {
        // The stored level counts from 0, so level 0 is shown as 1.
        txtLevel.Text = $"{ResourceDatas.Cache.currentLevel + 1}";
        int reached = ResourceDatas.Cache.CurrentExp - ResourceUtils.ExpReachCurrentLevel;
        int needed = ResourceUtils.ExpNextLevel;
        // With CurrentExp 130, ExpReachCurrentLevel 100 and ExpNextLevel 50 the bar stands at 0.6
        // and its caption reads 30/50. Without the cast the whole-number division would give 0.
        expBar.Value = (float)reached / needed;
        expBar.Caption.Text = $"{reached}/{needed}";
    }
}
