/*
 * Defines three line templates that differ in name, width and the opacity of the far end. Each
 * recipe puts a LineStrip on the node and hands it to a LineScroller, which moves and colours it.
 * Skills take pooled lines from a template with Lay or Follow.
 */
namespace Threefold;

/// <summary>The templates of the aim and warning lines. Each is as wide as what will come down it.</summary>
public static class WarningLines
{
    private static readonly Color[] Palette = [Color.Hex("#f5283e"), Color.Hex("#ff3d9a")];

    public static readonly Template<LineScroller> BullAim = Define("Bull aim", width: 0.8f, farAlpha: 0.45f);
    public static readonly Template<LineScroller> BossAim = Define("Boss aim", width: 2.4f, farAlpha: 0.65f);
    public static readonly Template<LineScroller> SmashLane = Define("Smash lane", width: 1.1f, farAlpha: 1);

    /// <summary>
    /// The far alpha goes into fadeColor, which multiplies the near colour: 0.45 leaves the far end
    /// at 45% of the near end's opacity, and 1 gives no fade.
    /// </summary>
    private static Template<LineScroller> Define(string name, float width, float farAlpha) =>
        new(
            name,
            node =>
            {
                var strip = new LineStrip(Sprite.Load("fx/line_arrows"))
                {
                    Width = width,
                    InNodeSpace = true,
                    SortingOrder = BattleSorting.GroundEffects,
                };
                return node.Add(
                    new LineScroller(node.Add(strip), Palette)
                    {
                        interval = 0.2f,
                        speed = 3,
                        fadeColor = Color.White.WithAlpha(farAlpha),
                    }
                );
            }
        );
}
