/*
 * Lets the player pick a whole number of books by dragging or by single steps. Both ways end in
 * Report, which remembers the amount and hands it to the UILevelUpInfo given to InitData; before
 * that call there is no owner to tell.
 */
namespace Threefold;

/// <summary>How many books of the selected kind to feed: a slider between a minus and a plus.</summary>
public sealed class SliderSelector : Row
{
    private readonly Slider slider;
    private UILevelUpInfo? owner;
    private int value;

    public SliderSelector()
    {
        slider = Ui.Slider(0, _ => OnChangeValue());
        slider.WholeNumbers = true;
        this.Named(nameof(SliderSelector))
            .Spaced(Theme.Gap)
            .StretchX()
            .With(
                Ui.IconButton("minus", ButtonLook.Plain, Decrease, Theme.SmallButtonHeight).Named("Fewer"),
                slider.Flex(),
                Ui.IconButton("plus", ButtonLook.Plain, Increase, Theme.SmallButtonHeight).Named("More")
            );
    }

    public void InitData(UILevelUpInfo levelUp, int currentValue, int maxValue)
    {
        owner = levelUp;
        slider.Max = maxValue;
        // The value is set silently so that the slider's own callback stays out of it and the
        // owner hears once, from the Report below.
        slider.SetValueSilently(currentValue);
        Report((int)slider.Value);
    }

    public void OnChangeValue() => Report((int)slider.Value);

    public void Increase() => Move(1);

    public void Decrease() => Move(-1);

    private void Move(int by)
    {
        slider.SetValueSilently(value + by);
        // Reporting what the slider holds, not value + by, keeps the remembered amount equal to
        // the one on screen.
        Report((int)slider.Value);
    }

    private void Report(int amount)
    {
        value = amount;
        owner?.SetCurrentMaterialAmount(amount);
    }
}
