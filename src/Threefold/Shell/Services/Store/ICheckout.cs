namespace Threefold;

/// <summary>Whatever asks the player to pay.</summary>
public interface ICheckout
{
    /// <summary>Calls back on the main thread, at most once, if the player goes through with it.</summary>
    void Request(IAPProductID product, Action onPaid);
}
