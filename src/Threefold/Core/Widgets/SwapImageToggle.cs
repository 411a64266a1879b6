/*
 * Flips its state on each click, swaps the picture through the isOn setter and only then tells
 * onValueChanged, so listeners receive the new state.
 */
namespace Orvanta;

/// <summary>An on/off button that shows one of two pictures.</summary>
public sealed class SwapImageToggle : Button
{
    public Action<bool>? onValueChanged;

    private readonly Image image;
    private readonly Sprite onImage;
    private readonly Sprite offImage;

    public SwapImageToggle(Sprite onImage, Sprite offImage)
    {
        (this.onImage, this.offImage) = (onImage, offImage);
        // Starts with the "on" picture to match isOn, whose initial value bypasses the setter.
        image = AddChild(new Image(onImage).Stretch());
        Clicked += OnClick;
    }

    /// <summary>Setting it reports nothing.</summary>
    public bool isOn
    {
        get;
        set => (field, image.Sprite) = (value, value ? onImage : offImage);
    } = true;

    private void OnClick()
    {
        isOn = !isOn;
        onValueChanged?.Invoke(isOn);
    }
}
