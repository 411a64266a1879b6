namespace Threefold.Engine;

/// <summary>A node or component that takes the mouse wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}
