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
    public PopupType ShowPopup<PopupType>(Template<PopupType> popup, Node parent)
        where PopupType : PopupSingleton<PopupType>
    {
        var shown = Find(popup, parent);
        shown.ShowPopup();
        return shown;
    }

    /// <summary>The host's popup of that class: one that it has, one that lies in the layer, or a new copy.</summary>
    protected PopupType Find<PopupType>(Template<PopupType> popup, Node parent)
        where PopupType : PopupSingleton<PopupType>
    {
        if (popupDic.GetValueOrDefault(typeof(PopupType)) is not PopupType { IsAlive: true } shown)
            popupDic[typeof(PopupType)] = shown = GetPopupInParent<PopupType>(parent) ?? popup.Instantiate(parent);
        return shown;
    }

    public virtual void DestroyPopup<PopupType>(Template<PopupType> popup)
        where PopupType : PopupSingleton<PopupType>
    {
        if (popupDic.Remove(typeof(PopupType), out var shown))
            shown.Node.Destroy();
    }

    private static PopupType? GetPopupInParent<PopupType>(Node parent)
        where PopupType : class => parent.GetInChildren<PopupType>();
}
