/*
 * Holds the cheats as pairs of caption and action, from which Build makes one button each inside a
 * hidden dialog. The settings button and the dialog's close handler do no more than switch the
 * panel's Active flag, so the same nodes are reused at every opening. A new cheat needs only a new
 * entry in Commands.
 */
using Orvanta;

namespace Threefold;

/// <summary>What --dev adds: the frame time, and a button that opens the cheats. It is not for players, so not translated.</summary>
public static class DeveloperPanel
{
    private const int Plenty = 10_000;
    private const int Some = 100;

    /// <summary>
    /// Captions also become node names in Build. The lambdas read game state at the click, not when
    /// the table is made: "Next hero" looks up the first false unlock flag at that moment, so flags
    /// true, true, false give hero 2.
    /// </summary>
    private static readonly (string Caption, Action Run)[] Commands =
    [
        ("Gold", () => DebugCommand.GetFreeGold(Plenty)),
        ("Gems", () => DebugCommand.GetFreeGem(Plenty)),
        ("Energy", () => DebugCommand.GetFreeEnergy(Some)),
        ("Blueprints", DebugCommand.GetFreeBlueprint),
        ("Books", () => DebugCommand.GetFreeManual(Some)),
        ("Shards", () => DebugCommand.GetFreeSharp(Some)),
        ("Next hero", () => DebugCommand.GetFreeCharacter(ResourceDatas.Cache.characterUnlock.IndexOf(false))),
        (
            "Add weapon",
            () => DebugCommand.AddEqm(1, EquipmentType.Weapon, EquipmentMaterial.normal, RarityItem.Epic, 0)
        ),
        ("Clear gear", DebugCommand.ClearEqm),
        ("Reset day", DebugCommand.ResetDay),
        ("Rookie mail", DebugCommand.SkipRookieTime),
        ("Full expedition", DebugCommand.ClaimMaxExpedition),
        ("Reset profile", DebugCommand.ResetProfile),
        ("Wipe account", DebugCommand.ResetAllDataToServer),
        ("Log records", NetworkBootstrap.LogAllData),
        ("Reload records", LocalData.ReloadAllBaseDataCache),
        ("Upload", () => NetworkCore.Instance().ForceUpdateGameData()),
        ("Battle", () => LoadingManager.Current.LoadScenes(Scenes.Top?.Name, SceneNames.GAMEPLAY)),
        ("Tutorial battle", PlayTutorialBattle),
        ("Data editor", BaseDataStreamServer.Open),
    ];

    /// <summary>The scripted first fight, which the game itself never loads.</summary>
    private static void PlayTutorialBattle()
    {
        // The mode has to be set before loading starts, because LoadScenes is given only scene
        // names.
        CacheGame.instance.gameplayMode = new GameplayInfo { gameplayMode = GameplayMode.Tutorial };
        LoadingManager.Current.LoadScenes(Scenes.Top?.Name, SceneNames.GAMEPLAY_TUTORIAL);
    }

    public static void Build(Scene scene)
    {
        // Created empty first, because the close handler of the dialog that goes inside it must
        // capture it.
        var panel = Ui.Layer().Hidden();
        // This query is lazy: the buttons come into being when the grid spreads it, and a second
        // enumeration would make a second set.
        var buttons = Commands.Select(command =>
            Ui.Button(Ui.Literal(command.Caption), ButtonLook.Plain, command.Run)
                .Small()
                .Wide(400)
                .Named(command.Caption)
        );
        panel.With(Ui.Dialog(Ui.Literal("Developer"), () => panel.Active = false, Ui.Grid(2, [.. buttons])));
        var open = Ui.IconButton("settings", ButtonLook.Special, () => panel.Active = true)
            .Named("Open")
            .Anchor(Align.BottomLeft, Theme.GapSmall, 260);
        scene.Add(
            new Canvas(nameof(DeveloperPanel), FPSDisplay.Build(), open, panel) { SortingOrder = CanvasOrder.Developer }
        );
    }
}
