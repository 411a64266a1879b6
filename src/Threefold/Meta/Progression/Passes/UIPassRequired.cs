/*
 * Draws one tier's marker from two sources: the caller supplies the number to print, while the
 * screen is asked whether the tier is reached.
 */
namespace Threefold;

/// <summary>A marker on a pass's track: the chapter or level that opens its tier, lit once it is reached.</summary>
public abstract class UIPassRequired : Component
{
    public const float Side = 112;

    public readonly Label levelRequiredText = Ui.Text("", Theme.Heading);
    public readonly Image background = new Image().Stretch();
    private readonly IPassScreen screen;

    protected UIPassRequired(IPassScreen screen)
    {
        this.screen = screen;
        View = new UiNode("Required", background, levelRequiredText).Sized(Side).With(this);
    }

    public UiNode View { get; }

    public int id { get; private set; }
    public bool isAvailable { get; private set; }

    public void SetView(int index, int requirement)
    {
        id = index;
        // A snapshot, not a live value: LoadData reads it straight after this call to find the
        // last reached tier, so SetView must run again when progress changes.
        isAvailable = screen.IsReached(index);
        levelRequiredText.Text = $"{requirement}";
        var looks = screen.Looks;
        background.Sprite = isAvailable ? looks.requiredAvailableSprite : looks.requiredNotAvailableSprite;
        levelRequiredText.Color = isAvailable ? looks.availableColor : looks.claimedColor;
    }
}
