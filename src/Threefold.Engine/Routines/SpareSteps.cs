namespace Threefold.Engine;

/// <summary>
/// The copies of one kind of <see cref="ReusableSteps"/> that a component runs, more than one at a time when a run
/// outlasts the start of the next: each copy is built once, and a run takes one that is free.
/// </summary>
public sealed class SpareSteps<T>(Func<T> make)
    where T : ReusableSteps
{
    private readonly List<T> made = [];

    public T Free()
    {
        foreach (var steps in made)
        {
            if (!steps.InUse)
                return steps;
        }
        var copy = make();
        made.Add(copy);
        return copy;
    }
}
