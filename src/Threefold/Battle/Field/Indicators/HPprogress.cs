namespace Threefold;

/// <summary>A health bar in the world.</summary>
public class HPprogress : PooledObject
{
    public static readonly Template<HPprogress> Recipe = new("Health", AddTo);

    private readonly SpriteRenderer? sr;

    protected HPprogress(SpriteRenderer? sr, Color color) => (this.sr, HPColor) = (sr, color);

    public Color HPColor { get; set; }

    /// <summary>Makes the node an enemy's bar, a little over a unit wide.</summary>
    public static HPprogress AddTo(Node node) => node.Add(new HPprogress(DrawOn(node), Theme.Red));

    /// <param name="amount">From 0 to 1.</param>
    public virtual void SetAmount(float amount) => Show(amount, HPColor);

    protected static SpriteRenderer DrawOn(Node node)
    {
        node.Add(new SpriteRenderer("battle/health_frame") { SortingOrder = BattleSorting.Bars });
        return node.Add(
            new SpriteRenderer("battle/health_fill") { SortingOrder = BattleSorting.Bars, Color = Theme.Red }
        );
    }

    protected void Show(float amount, Color color)
    {
        if (sr is not null)
            (sr.Fill, sr.Color) = (MathX.Clamp01(amount), color);
    }
}
