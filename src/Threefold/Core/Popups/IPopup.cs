namespace Threefold;

/// <summary>What every menu popup has, whatever its class: for those that handle popups they do not know.</summary>
public interface IPopup
{
    Node popup { get; }

    Node? transBG { get; }

    void ForceClosePopup();
}
