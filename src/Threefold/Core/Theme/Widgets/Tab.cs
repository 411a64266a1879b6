/*
 * Shows a caption on a background, both restyled by the Selected setter. A click only runs the
 * given action; TabBar's action then sets Selected on its tabs.
 */
namespace Threefold;

/// <summary>One of several pages to choose from; the chosen one is lit.</summary>
public sealed class Tab : PressButton
{
    public const float TabHeight = 104;

    private readonly Image background = new();

    public Tab(Words caption, Action? onClick)
        : base(caption.NodeName, onClick)
    {
        Caption = caption.ToLabel(Theme.Caption with { Size = 38 });
        Body.Backed(background).With(Caption).Padded(new Insets(Theme.Gap, 0, Theme.Gap, 4));
        this.Tall(TabHeight);
        // Loads the first sprite and colour, so Caption must exist by now.
        Selected = false;
    }

    public Label Caption { get; }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            background.Sprite = Sprite.Load(value ? "ui/tab_on" : "ui/tab_off");
            Caption.Color = value ? Color.White : Theme.Mist;
        }
    }
}
