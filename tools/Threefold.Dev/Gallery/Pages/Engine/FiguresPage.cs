/*
 * Shows the cast twice, each time on a cleared scene. ShootHeroes lays out cards on a canvas, with
 * an idle figure beside a portrait. ShootBattle places world figures in a grid under a camera of
 * fixed height, so that their sizes can be compared.
 */
namespace Threefold.Dev;

/// <summary>The cast: the heroes as a screen shows them, and heroes, enemies and elites at the size of a battle.</summary>
internal sealed class FiguresPage : GalleryPage
{
    private const int HeroColumns = 3;
    private const int BattleColumns = 6;
    private const float BattleHalfHeight = 11.5f;
    private const float Pitch = 2.05f;
    private const string FirstFrame = "_0";

    private static readonly string[] Heroes = Enum.GetNames<CharacterType>();

    public override void Shoot(Studio studio)
    {
        ShootHeroes(studio);
        ShootBattle(studio);
    }

    private static void ShootHeroes(Studio studio)
    {
        studio.Clear().Background = Color.Hex("#3b3e73");
        var rows = Heroes.Chunk(HeroColumns).Select(row => new Row([.. row.Select(HeroCard)]));
        studio.Scene.Add(new Canvas("Heroes", new Column([.. rows]).Spaced(40)));
        studio.Save("heroes");
    }

    private static Column HeroCard(string hero) =>
        new(new RigGraphic($"heroes/{hero}", "idle").Sized(350, 380), new Image($"heroes/portraits/{hero}").Sized(180));

    private static void ShootBattle(Studio studio)
    {
        studio.Clear().OrthographicSize = BattleHalfHeight;
        // An enemy has several frames in the art, so keeping the paths that end in "_0" lists it
        // once.
        var kinds = Art.PathsIn("enemies").Where(path => path.EndsWith(FirstFrame, StringComparison.Ordinal)).ToList();
        // The order is heroes, plain enemies, then the same enemies outlined as elites. The groups
        // run on without a break, so one row can hold two of them.
        Renderer[] cast =
        [
            .. Heroes.Select(hero => new Rig($"heroes/{hero}")),
            .. kinds.Select(kind => new SpriteRenderer(kind)),
            .. kinds.Select(kind => new SpriteRenderer(kind) { OutlineColor = Color.Hex("#ffc933") }),
        ];
        foreach (var (index, figure) in cast.Index())
        {
            var (row, column) = Math.DivRem(index, BattleColumns);
            // Six columns centre on 2.5, giving x from -5.125 to 5.125; row 0 is at 4.4 * 2.05 =
            // 9.02, and later rows go down.
            var place = new Vector2(column - (BattleColumns - 1) / 2f, 4.4f - row) * Pitch;
            studio.Scene.Add(new Node { LocalPosition = place }).Add(figure);
        }
        // Placed apart from the grid, one unit above the lower edge of the view at -11.5.
        studio.Scene.Add(new Node { LocalPosition = new Vector2(0, -10.5f) }).Add(new Rig("bosses/BigGuy"));
        studio.Save("battle");
    }
}
