/*
 * Uses one battle for two sets of pictures. ShootReactions lines up rows of enemies, starts hits
 * and deaths at staggered times and then kills the rows off. ShootAttacks follows on the emptied
 * field: it places the special enemies and saves three pictures as their attacks unfold. Positions
 * and times are fixed by hand, so the two methods rely on their order.
 */
namespace Threefold.Dev;

/// <summary>The special enemies while they warn and while they strike, and what a hit and a death look like.</summary>
internal sealed class EnemyAttacksPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var arena = new EnemyArena(studio.StartBattle());
        arena.Hero.SetInvincibility(true);
        studio.Run(1);
        ShootReactions(studio, arena);
        ShootAttacks(studio, arena);
    }

    /// <summary>Rows of one kind, each hit or killed two frames after its neighbour.</summary>
    private static void ShootReactions(Studio studio, EnemyArena arena)
    {
        const int Columns = 7;
        // Seven columns, 1.7 apart, centred on the hero's axis: x runs from -5.1 through 0 to 5.1.
        EnemyUnit[] Row(string kind, float y) =>
            [.. Enumerable.Range(0, Columns).Select(i => arena.Summon(kind, new Vector2(i * 1.7f - 5.1f, y)))];

        EnemyUnit[][] rows = [Row("shambler", 6), Row("knight", 3), Row("runner", -3.5f), Row("brute", -6.5f)];
        foreach (var enemy in rows.SelectMany(row => row))
            enemy.HoldPosition(10);
        rows[2][0].Freeze(10);
        rows[2][1].animator.SetOutline(true);
        studio.Run(0.3f);
        // Starting from the last column puts the stages side by side: when the picture is taken,
        // the last column is 14 frames into its reaction and the first only 2.
        for (int i = Columns - 1; i >= 0; i--)
        {
            rows[0][i].ShowHitEff();
            rows[1][i].DieThenHide(dropItem: false);
            studio.Step(2);
        }
        studio.Save("reactions");
        foreach (var enemy in rows.SelectMany(row => row))
            enemy.DieThenHide(dropItem: false);
        studio.Run(1);
    }

    private static void ShootAttacks(Studio studio, EnemyArena arena)
    {
        arena.Summon("bull", new Vector2(-4, 6));
        arena.Summon("cat", new Vector2(4, 1));
        arena.Summon("mushroom", new Vector2(3, 7));
        arena.Summon("bomber", new Vector2(-3.4f, -1));
        for (int i = 0; i < 5; i++)
        {
            arena.Summon("spitter", new Vector2(i * 2.2f - 4.4f, -9));
            arena.Summon("wasp", new Vector2(-2 + i * 0.8f, 13 + i % 2));
        }
        // The deaths are staggered as well. At "warnings" the bloater has been dead for 0.75
        // seconds and the puffball for 0.35, and both go on through the later pictures.
        EnemyArena.Kill(arena.Summon("bloater", new Vector2(-3.5f, -5)));
        studio.Run(0.4f);
        EnemyArena.Kill(arena.Summon("puffball", new Vector2(3.5f, -5)));
        studio.Run(0.35f);
        studio.Save("warnings");
        studio.Run(0.68f);
        studio.Save("strikes");
        studio.Run(0.5f);
        studio.Save("shots");
    }
}
