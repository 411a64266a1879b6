namespace Threefold;

/// <summary>Places pointing hands on buttons, without covering anything.</summary>
public sealed class SafeGestureTutorial : Component
{
    private readonly List<UiNode> hands = [];
    private bool canDestroy;

    public IReadOnlyList<UiNode> lstGo => hands;

    /// <param name="canDestroy">Whether pressing a target takes the hands away. The last call decides for all.</param>
    /// <param name="onInit">Is given the hand once it is in place.</param>
    public void ShowPopup(Node target, bool canDestroy, Action<UiNode>? onInit = null)
    {
        Log.Info("Tutorial done Show SafeGestureTutorial");
        this.canDestroy = canDestroy;
        Node.Active = true;
        StartRoutine(Place(target, onInit));
    }

    private IEnumerable<Wait> Place(Node target, Action<UiNode>? onInit)
    {
        yield return Wait.NextFrame;
        if (TutorialHand.ButtonIn(target) is not { } button || target.Parent is not { } holder)
            yield break;

        var hand = holder.AddChild(TutorialHand.Tapping());
        hand.Position = target.Position;
        onInit?.Invoke(hand);
        button.Clicked += OnClickTargetButton;
        hands.Add(hand);
    }

    private void OnClickTargetButton()
    {
        if (!canDestroy)
            return;
        hands.ForEach(hand => hand.Destroy());
        hands.Clear();
    }
}
