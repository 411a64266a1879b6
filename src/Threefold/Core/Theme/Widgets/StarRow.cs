namespace Threefold;

/// <summary>A rating: a row of stars, the first few of them lit.</summary>
public sealed class StarRow : Row
{
    public StarRow(int total, int lit, float side)
    {
        Stars = [.. Enumerable.Range(0, total).Select(_ => new Image().Sized(side))];
        this.Named(nameof(StarRow)).With([.. Stars]);
        Lit = lit;
    }

    public IReadOnlyList<Image> Stars { get; }

    public int Lit
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Stars.Count; i++)
                Stars[i].Sprite = Sprite.Load(i < value ? "ui/star" : "ui/star_empty");
        }
    }
}
