/*
 * Visits the map of each chapter and of two battle modes. Visit starts a battle, scatters enemies
 * and drops around the squad and saves the view. On maps that are not FREE it then zooms out and
 * walks the squad to two opposite corners, in the same battle. Places are random, so pictures
 * differ in detail unless the random source is seeded.
 */
namespace Threefold.Dev;

/// <summary>A battle on every map, and the far edges of those that have walls.</summary>
internal sealed class GroundsPage : GalleryPage
{
    private const int Chapters = 20;
    private const int Enemies = 26;
    private const int WalkerKinds = 5;
    private const int Drops = 14;

    public override void Shoot(Studio studio)
    {
        // Chapters count from 0 but pictures from 1, in two digits: chapter 0 is "01" and chapter
        // 19 is "20".
        for (int chapter = 0; chapter < Chapters; chapter++)
            Visit(studio, $"{chapter + 1:00}", new BattleSetup { Chapter = chapter });
        Visit(studio, "thief", InMode(BattleMode.ThiefCapturing));
        Visit(studio, "contaminated", InMode(BattleMode.ContaminatedArea));
    }

    private static BattleSetup InMode(BattleMode mode) =>
        new()
        {
            Mode = new GameplayInfo { gameplayMode = GameplayMode.BattleMode, modeID = (int)mode },
        };

    private static void Visit(Studio studio, string name, BattleSetup setup)
    {
        // Asks before the costly battle starts. All three names are needed, since a request for
        // "01-top" does not cover "01".
        if (!studio.Wants(name) && !studio.Wants($"{name}-top") && !studio.Wants($"{name}-bottom"))
            return;
        var battle = studio.StartBattle(setup);
        battle.squads.leader.SetInvincibility(true);
        battle.squads.leader.DeActiavteCharSkill();
        battle.AddBuff(new BuffStat(CharStatType.ExpMulti, -1));
        battle.UpdateTotalStats();
        studio.Run(2);
        Populate(battle);
        studio.Run(0.6f);
        studio.Save(name);

        var map = BackgroundLoopController.Current;
        if (map.mapLoopType == MapLoopType.FREE)
            return;
        map.ZoomOut();
        WalkTo(studio, $"{name}-top", Vector2.One);
        WalkTo(studio, $"{name}-bottom", -Vector2.One);
    }

    private static void Populate(PlayerManager battle)
    {
        var kinds = EnemyMeshesData.Load().enemyMesh;
        static Vector2 Somewhere() => Utils.GetRandomPosBetweenRange(3, 5) * new Vector2(1, 1.6f);
        // Takes the first five kinds in turn, so the list must hold at least five. Of 26 enemies,
        // the first kind gets six and the others five each.
        for (int i = 0; i < Enemies; i++)
            battle.enemyManagerJobs.unitGenerator.ForceGenerateEnemy(Somewhere(), kinds[i % WalkerKinds]);
        // The remainder keeps the drops to item numbers below HAM.
        for (int i = 0; i < Drops; i++)
            battle.expMeshManager.GetItemInstance(
                Somewhere(),
                Vector2.Zero,
                i % CollectableItemsStruct.Constant.HAM,
                1,
                forceCollect: false
            );
    }

    /// <summary>
    /// Holds the direction for 7 seconds. The second walk starts where the first one ended, so it
    /// has to cross the map.
    /// </summary>
    private static void WalkTo(Studio studio, string picture, Vector2 corner)
    {
        EnemyManagerJobs.Current.FinishGame(isWin: true);
        Input.SetAxes(corner);
        studio.Run(7);
        studio.Save(picture);
    }
}
