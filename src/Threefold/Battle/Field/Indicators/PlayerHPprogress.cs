namespace Threefold;

/// <summary>A hero's health bar, which turns from green to red as it empties.</summary>
public sealed class PlayerHPprogress : HPprogress
{
    private static readonly Color lowHPcolor = Color.Hex("#ff3b30");

    private PlayerHPprogress(SpriteRenderer sr)
        : base(sr, Color.Hex("#7dff5a")) { }

    public static new PlayerHPprogress AddTo(Node node) => node.Add(new PlayerHPprogress(DrawOn(node)));

    public override void SetAmount(float amount) =>
        Show(amount, Color.Lerp(lowHPcolor, HPColor, MathX.Clamp01(amount)));
}
