namespace Threefold;

/// <summary>A centred number in the HUD that may change in every frame, since showing one allocates nothing.</summary>
public sealed class NumberLabel : WorldView
{
    private const float WidthInSizes = 4.5f;
    private const float HeightInSizes = 1.3f;

    private readonly DigitText digits;

    public NumberLabel(TextStyle style)
    {
        digits = Stage.Add(new DigitText(style));
        this.Sized(WidthInSizes * style.Size, HeightInSizes * style.Size);
        Value = 0;
    }

    public long Value
    {
        get;
        set => digits.Show(field = value);
    }
}
