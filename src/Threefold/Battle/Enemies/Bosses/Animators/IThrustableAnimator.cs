namespace Threefold;

/// <summary>A boss that has animations for the general charge.</summary>
public interface IThrustableAnimator
{
    void PlayAnimThrust();

    void PlayAnimLockOn();
}
