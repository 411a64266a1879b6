namespace Threefold;

/// <summary>A damage number. The <see cref="DamageDisplayController"/> lifts and fades all of them in one loop.</summary>
public sealed class FloatingDamageText : PooledObject
{
    public static readonly Template<FloatingDamageText> Recipe = new("Damage", node => new FloatingDamageText(node));

    /// <summary>A text that starts with this shows the mark of a critical hit in its place.</summary>
    private const char CriticalPrefix = ',';

    private const float duration = 1;
    private const float durationFadeIn = 0.2f;
    private const float durationFadeOut = 0.2f;
    private const float DigitWidth = 0.28f;
    private const float MarkGap = 0.22f;

    public static readonly TextStyle Style = new()
    {
        Size = 48,
        Weight = Theme.Caption.Weight,
        Outline = 0.13f,
        OutlineColor = Theme.Ink,
        Crowd = true,
    };

    private readonly DigitText text = new(Style) { SortingOrder = BattleSorting.DamageNumbers };
    private readonly SpriteRenderer mark = new("battle/critical")
    {
        SortingOrder = BattleSorting.DamageNumbers,
        Enabled = false,
    };
    private float age;

    private FloatingDamageText(Node node)
    {
        node.Add(this);
        node.Add(text);
        node.AddChild("Critical").Add(mark);
    }

    public FloatingDamageText SetText(string value)
    {
        text.Text = value.AsSpan().TrimStart(CriticalPrefix);
        return ShowMark(value.StartsWith(CriticalPrefix));
    }

    /// <summary>Shows the amount as <see cref="Utils.RoundNumber"/> writes it, without making a string.</summary>
    public FloatingDamageText SetNumber(float amount, bool isCrit = false)
    {
        var (number, suffix) = Utils.Shorten(amount);
        text.Show(number, suffix);
        return ShowMark(isCrit);
    }

    public FloatingDamageText SetColor(Color color)
    {
        text.Color = color;
        return this;
    }

    /// <param name="size">1 is an ordinary hit's.</param>
    public FloatingDamageText SetSize(float size)
    {
        Node.SetScale(size);
        return this;
    }

    public void Play()
    {
        age = text.Alpha = mark.Alpha = 0;
        DamageDisplayController.Current.RegisterItem(this);
    }

    /// <summary>Moves the number on, and tells whether it still shows.</summary>
    internal bool Advance(float seconds, float rise)
    {
        age += seconds;
        Node.LocalPosition += new Vector2(0, rise);
        text.Alpha = mark.Alpha = MathX.Clamp01(Math.Min(age / durationFadeIn, (duration - age) / durationFadeOut));
        return age < duration;
    }

    private FloatingDamageText ShowMark(bool shown)
    {
        mark.Enabled = shown;
        if (shown)
            mark.Node.LocalPosition = new Vector2(-text.Text.Length * DigitWidth / 2 - MarkGap, 0);
        return this;
    }
}
