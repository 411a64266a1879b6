/*
 * Shows what lies or happens on the field. Objects lays out pickups, chests and machines, then
 * sends the plane over the same battle. Each hazard gets a fresh battle, and Wading walks through
 * a flooded chapter. Machine needs no battle: it puts the skill machine on a cleared scene and
 * follows its opening.
 */
namespace Threefold.Dev;

/// <summary>The pickups and map objects, the plane, each hazard's look, and the skill machine's opening.</summary>
internal sealed class FieldPage : GalleryPage
{
    private const int PickupsInRow = 7;
    private const int FloodedChapter = 5;

    public override void Shoot(Studio studio)
    {
        Objects(studio);
        // Hazards come from the enum, so a new value gets its own picture, named after it in lower
        // case.
        foreach (var hazard in Enum.GetValues<ScreenEffectType>().Where(type => type != ScreenEffectType.None))
        {
            StartQuietBattle(studio);
            WarningEnviroment.Current.InitData(hazard);
            studio.Run(5);
            studio.Save(hazard.ToString().ToLowerInvariant());
        }
        Wading(studio);
        Machine(studio);
    }

    /// <summary>
    /// Starts a battle with ExpMulti lowered by 1. UpdateTotalStats has to follow AddBuff for the
    /// totals to take the buff in.
    /// </summary>
    private static PlayerManager StartQuietBattle(Studio studio)
    {
        var battle = studio.StartBattle();
        battle.AddBuff(new BuffStat(CharStatType.ExpMulti, -1));
        battle.UpdateTotalStats();
        return battle;
    }

    private static void Objects(Studio studio)
    {
        var pickups = StartQuietBattle(studio).expMeshManager;
        for (int kind = 0; kind < CollectableItemsStruct.Constant.TOTAL_ITEM_CAN_DROP; kind++)
        {
            // Fills rows of seven from the top left, using integer division for the row: kind 0
            // lies at (-4.5, 7.5), and kind 7 starts the next row at (-4.5, 6).
            var place = new Vector2(kind % PickupsInRow - 3, 5 - kind / PickupsInRow) * 1.5f;
            pickups.GetItemInstance(place, Vector2.Zero, kind, 1, forceCollect: false);
        }
        ItemChest.Recipe.GetPooledInstance(new Vector2(1.3f, 1));
        ItemArtifactChest.Recipe.GetPooledInstance(new Vector2(-3.8f, 2));
        ItemReviveMachine.Recipe.GetPooledInstance(new Vector2(-3.8f, -3));
        ItemChestBlueprint.Recipe.GetPooledInstance(new Vector2(3.2f, -4));
        ItemHelicopter.Recipe.GetPooledInstance(new Vector2(-2, -8));
        studio.Run(1.7f);
        studio.Save("objects");

        EnviromentController.Current.SpawnPlane();
        studio.Run(0.85f);
        studio.Save("plane");
    }

    private static void Wading(Studio studio)
    {
        studio.StartBattle(new BattleSetup { Chapter = FloodedChapter });
        // The squad has to be walking while the time runs, so the axes are set before Run.
        Input.SetAxes(Vector2.UnitX);
        studio.Run(1.5f);
        studio.Save("wading");
    }

    private static void Machine(Studio studio)
    {
        studio.Clear().Background = Color.Hex("#2b2d52");
        var machine = new ChestMachine();
        studio.Scene.Add(new Canvas("Machine", machine));
        // Zip stops at the shorter list: spare icons are ignored, and slots beyond the last icon
        // are not given one.
        foreach (var (slot, icon) in machine.Slots.Zip(Art.PathsIn("items")))
            slot.Show(Sprite.Load(icon));
        machine.Top.InitAnimation();
        studio.Save("machine-closed");
        // The closed picture must be taken before this call. The other two follow 1.5 and 5.5
        // seconds into the animation.
        machine.Top.PlayOpenAnim(machine.Slots.Length);
        studio.Run(1.5f);
        studio.Save("machine-drawing");
        studio.Run(4);
        studio.Save("machine-open");
    }
}
