namespace Orvanta;

/// <summary>The scope of <see cref="LocalData.Together"/>: disposing the outermost one writes its saves.</summary>
public readonly struct SavesTogether : IDisposable
{
    private readonly bool outermost;

    internal SavesTogether(bool outermost) => this.outermost = outermost;

    public void Dispose()
    {
        if (outermost)
            LocalData.EndTogether();
    }
}
