namespace Threefold.Engine;

/// <summary>A value made on first use and made anew after <see cref="StaticState.Reset"/>.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int run = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != StaticState.Run)
                Value = create();
            return value;
        }
        set => (this.value, run) = (value, StaticState.Run);
    }
}
