namespace Threefold;

/// <summary>A combo's ultimate, which counts its strikes so that a run can tell whether it did its part.</summary>
public interface IComboUltimate
{
    /// <summary>The orbs, bombs, trees or attacks that it has let loose in this battle.</summary>
    int timesFired { get; }
}
