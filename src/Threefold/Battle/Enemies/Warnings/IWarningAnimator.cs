namespace Threefold;

/// <summary>An animator that can signal a coming attack.</summary>
public interface IWarningAnimator
{
    void Warn(float seconds);
}
