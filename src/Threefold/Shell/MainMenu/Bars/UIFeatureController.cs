/*
 * Moves the larger size between the bottom bar's buttons: a click tweens the new button up and the
 * one in oldID down, then stores the new index there.
 */
namespace Threefold;

/// <summary>Gives the selected button of the bottom bar its larger share of the row.</summary>
public sealed class UIFeatureController(IReadOnlyList<UiNode> arrBtnFeature) : Component
{
    private const float ResizeSeconds = 0.3f;

    private int oldID = MenuTab.Home;

    public void OnClickFeature(int id)
    {
        if (id == oldID)
            return;
        Resize(id, ButtonTabNav.selectedTabSize);
        Resize(oldID, ButtonTabNav.unselectedTabSize);
        oldID = id;
    }

    protected override void OnCreate() =>
        arrBtnFeature[oldID].Sized(ButtonTabNav.selectedTabSize.X, ButtonTabNav.selectedTabSize.Y);

    private void Resize(int id, Vector2 size)
    {
        // A tween left from a quick earlier click would otherwise go on pulling the button towards
        // its old size.
        arrBtnFeature[id].KillTweens();
        arrBtnFeature[id].TweenSize(size, ResizeSeconds);
    }
}
