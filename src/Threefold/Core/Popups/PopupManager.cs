namespace Threefold;

/// <summary>A popup host: it makes one popup of a class at its first use, under one of its layers, and keeps it.</summary>
public abstract class PopupManager<T> : Singleton<T>
    where T : PopupManager<T>
{
    /// <summary>Whether the main menu's screens play their own entrance.</summary>
    public bool forceShow = true;

    private readonly Dictionary<Type, Component> popupDic = [];

    public IReadOnlyList<Node> transPopup { get; protected set; } = [];

    /// <summary>The layer for toasts and tutorial dialogs; the host's own node unless its layout sets another.</summary>
    public Node transNotify
    {
        get => field ?? Node;
        protected set;
    }

    /// <summary>Shows the host's popup of that class: one that it has, one that lies in the layer, or a new copy.</summary>
    public TPopup ShowPopup<TPopup>(Template<TPopup> popup, Node parent)
        where TPopup : PopupSingleton<TPopup>
    {
        var shown = Find(popup, parent);
        shown.ShowPopup();
        return shown;
    }

    /// <summary>The host's popup of that class: one that it has, one that lies in the layer, or a new copy.</summary>
    protected TPopup Find<TPopup>(Template<TPopup> popup, Node parent)
        where TPopup : PopupSingleton<TPopup>
    {
        if (popupDic.GetValueOrDefault(typeof(TPopup)) is not TPopup { IsAlive: true } shown)
            popupDic[typeof(TPopup)] = shown = GetPopupInParent<TPopup>(parent) ?? popup.Instantiate(parent);
        return shown;
    }

    public virtual void DestroyPopup<TPopup>(Template<TPopup> popup)
        where TPopup : PopupSingleton<TPopup>
    {
        if (popupDic.Remove(typeof(TPopup), out var shown))
            shown.Node.Destroy();
    }

    private static TPopup? GetPopupInParent<TPopup>(Node parent)
        where TPopup : class => parent.GetInChildren<TPopup>();
}
