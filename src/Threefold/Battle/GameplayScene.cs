namespace Threefold;

/// <summary>What the battle scene is made of. Once it is loaded, its <see cref="PlayerManager"/> starts the rest.</summary>
public static class GameplayScene
{
    public static void Build(Scene scene) => Build(scene, parts => new PlayerManager(parts));

    /// <summary>
    /// Reads the catalogues, and places the letters, that the first battle of a run would otherwise read and place
    /// while the player waits for it, most of a second; the title calls it while its bar fills.
    /// </summary>
    public static void Prepare()
    {
        _ = AllGameplaySkillData.Load();
        _ = AllCharacterStatData.Load();
        _ = EnemyMeshesData.Load();
        _ = SpawnerSettings.Load();
        BattleArt.PreloadLetters();
    }

    /// <summary>A battle scene whose controller <paramref name="control"/> makes from the scene's parts.</summary>
    public static PlayerManager Build(Scene scene, Func<BattleParts, PlayerManager> control)
    {
        BattleLayers.Install();

        scene.Add(SoundController.Build());
        scene.Place(new GameDataController());
        scene.Place(new PopupQueueManager());
        scene.Place(new DamageDisplayController());
        var squadHud = new SquadHud();
        scene.Add(CanvasInfoPointer.Build(squadHud.ComboName.Banner));

        var cameraSystem = BattleField.Build(scene);
        BattleEnemies.Build(scene);
        BattleScreens.Build(scene, squadHud);
        var playerSkills = BattleSkills.Build(scene);

        var formation = new FormationSquad(scene.Add("Formation"));
        var battle = scene.Place(
            control(
                new BattleParts(
                    scene.Place(new SquadManagers()),
                    scene.Place(new PlayerMovement(formation, squadHud.Joystick)),
                    scene.Place(new PlayerScores(squadHud)),
                    playerSkills,
                    cameraSystem
                )
            )
        );
        scene.Place(new BattleArt());
        scene.Place(new SceneInstances(battle.StartGame) { WaitsForArt = true });
        return battle;
    }
}
