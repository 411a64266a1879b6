namespace Threefold;

/// <summary>Hears when a hero stops, or starts to run to one side.</summary>
public interface IMovementListener
{
    void OnStand();

    void OnTurnLeft();

    void OnTurnRight();
}
