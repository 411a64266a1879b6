namespace Threefold;

/// <summary>Sends the back key to the action that was added last.</summary>
public sealed class EscapeManager : Singleton<EscapeManager>
{
    /// <summary>While set, the key is ignored.</summary>
    public bool inActive;

    private readonly List<Action> actionsHidePopup = [];

    public int numberAction => actionsHidePopup.Count;

    public void AddAction(Action callback)
    {
        if (!actionsHidePopup.Contains(callback))
            actionsHidePopup.Add(callback);
    }

    public void RemoveAction(Action callback) => actionsHidePopup.Remove(callback);

    protected override void OnFrame()
    {
        if (!inActive && Input.EscapePressed && numberAction > 0)
            actionsHidePopup[^1]();
    }
}
