namespace Threefold;

/// <summary>
/// A menu popup. Its own node stays active, so that it can be found and can run routines while hidden; only
/// <see cref="popup"/> is switched. Open popups stack by sibling order.
/// </summary>
public abstract class PopupSingleton<T> : Singleton<T>, IPopup
    where T : PopupSingleton<T>
{
    protected const float TransitionSeconds = 0.2f;

    /// <summary>Runs once, at the next close.</summary>
    public Action? onHide;

    /// <summary>Runs after every entrance.</summary>
    public Action? onShow;

    /// <summary>The visible content, which the layout sets and leaves hidden.</summary>
    public Node popup
    {
        get => field ?? throw new InvalidOperationException($"The layout of {typeof(T).Name} sets no popup");
        protected set;
    }

    /// <summary>The panel that scales in. Without one the content appears after a short delay.</summary>
    public Node? transBG { get; protected set; }

    /// <summary>What the opener fills in after <see cref="LoadData"/>, at the next showing.</summary>
    private Action? pendingView;

    /// <summary>
    /// Shows the popup filled first by <see cref="LoadData"/> and then by <paramref name="setView"/>, both before it
    /// becomes visible.
    /// </summary>
    public void ShowPopup(Action? setView)
    {
        pendingView = setView;
        ShowPopup();
        // A popup whose own ShowPopup does not reach Fill still gets its arguments, at once.
        if (pendingView is { } late)
        {
            pendingView = null;
            late();
        }
    }

    public virtual void ShowPopup()
    {
        Node.MoveToFront();
        if (transBG is null)
        {
            StartRoutine(DelayShowPopup());
            return;
        }
        Fill();
        Reveal();
        transBG
            .TweenScale(1, TransitionSeconds)
            .From(0)
            .Eased(Ease.OutBack)
            .OnComplete(() => GameUtils.InvokeAndClear(onShow));
    }

    /// <summary>Fills the content, before it becomes visible.</summary>
    public abstract void LoadData();

    /// <summary>Closes after a short delay. Showing the popup again meanwhile does not cancel that.</summary>
    public virtual void HidePopup() => StartRoutine(delayHidePopup());

    public void ForceClosePopup()
    {
        bool wasShown = popup.Active;
        popup.Active = false;
        if (wasShown)
            OnClosed();
        onHide?.Invoke();
        onHide = null;
        EscapeManager.instance?.RemoveAction(HidePopup);
    }

    /// <summary>The content has just become visible: once at every showing, the first included.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The content has just been hidden.</summary>
    protected virtual void OnClosed() { }

    private void Fill()
    {
        LoadData();
        var view = pendingView;
        pendingView = null;
        view?.Invoke();
    }

    private void Reveal()
    {
        popup.Active = true;
        OnOpened();
    }

    private IEnumerable<Wait> DelayShowPopup()
    {
        Fill();
        yield return Wait.RealSeconds(TransitionSeconds);
        Reveal();
        GameUtils.InvokeAndClear(onShow);
    }

    private IEnumerable<Wait> delayHidePopup()
    {
        yield return Wait.RealSeconds(TransitionSeconds);
        ForceClosePopup();
    }
}
