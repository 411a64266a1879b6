namespace Threefold.Engine;

/// <summary>Something that finishes, which a routine can wait for: a routine, a tween, a clip.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
