namespace Threefold;

/// <summary>A button with a price after its caption.</summary>
public sealed class CostButton : ThemedButton
{
    private static readonly Color ShortColor = Color.Hex("#ff8478");

    public CostButton(Words caption, Sprite currency, ButtonLook look, Action? onClick)
        : base(caption, look, onClick)
    {
        if (caption.Value.Length == 0)
            (Name, Caption.Active) = ("Buy", false);
        Currency = Face.AddChild(new Image(currency).Sized(Theme.IconSize));
        Cost = Face.AddChild(new Label("", Caption.Style).Named(nameof(Cost)));
    }

    public Image Currency { get; }
    public Label Cost { get; }

    /// <summary>The price is red when the player cannot pay it.</summary>
    public CostButton ShowCost(string cost, bool affordable = true)
    {
        Cost.Text = cost;
        Cost.Color = affordable ? Color.White : ShortColor;
        return this;
    }
}
