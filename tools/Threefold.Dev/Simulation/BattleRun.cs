using System.Diagnostics;

namespace Threefold.Dev;

/// <summary>Lets a pilot play the battle that a game is in, and takes notes.</summary>
public sealed class BattleRun(TestGame game, PilotKind kind)
{
    /// <summary>A battle that takes longer than this, pauses included, will never end.</summary>
    private const float PatienceSeconds = 2400;
    private const float ResultSeconds = 3;
    private const float RescueSeconds = 60;
    private const int TimelineSeconds = 20;
    private const int MostFaults = 100;

    private readonly PlayerManager battle = game.Battle;
    private readonly Pilot pilot = new(game, kind);
    private readonly List<int> wipes = [];
    private readonly List<int> bossSeconds = [];
    private readonly SortedSet<int> weaponsUsed = [];
    private int? firstLevelUp;
    private int exceptions;
    private int mostOnScreen;
    private int notedSecond;
    private bool wasAlive = true;
    private bool wasBossFight;

    /// <summary>Gets a line on the state of the battle every so often.</summary>
    public TextWriter? Timeline { get; init; }

    private int Second => battle.enemyManagerJobs._realTimePlay;

    /// <summary>Plays until the result shows, or until that second of the battle.</summary>
    public BattleReport Play(int untilSecond = int.MaxValue)
    {
        var wall = Stopwatch.StartNew();
        float start = Time.RealNow;
        while (!IsOver() && Second < untilSecond && Time.RealNow - start < PatienceSeconds && exceptions < MostFaults)
        {
            Guarded(pilot.Act);
            TakeNotes();
        }

        var (scores, roster) = (battle.playerScores, battle.playerSkills);
        bool isWin = Scenes.Find<PopupResultWin>() is not null || IsRescued();
        return new BattleReport
        {
            result =
                isWin ? "win"
                : IsOver() ? "loss"
                : "stuck",
            battleSeconds = Second,
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
            level = battle.curentLevel,
            kills = scores.creatureKill,
            score = scores.GetBreakdown(isWin).Total,
            exceptions = exceptions,
            playSeconds = (int)(Time.RealNow - start),
            firstLevelUpSeconds = firstLevelUp,
            wipes = [.. wipes],
            bossSeconds = [.. bossSeconds],
            mostOnScreen = mostOnScreen,
            evolved = scores.evolveCount,
            artifacts = roster.playerArtifactSkillIds.Count,
            weapons =
            [
                .. roster.playerActiveSkillIds.Select(id => $"{id}:{roster.Skill<BaseSkill>(id).levelSkill + 1}"),
            ],
            weaponsUsed = [.. weaponsUsed],
            ultimates = roster.FindPlayerSkill(roster.ultimateComboId) is IComboUltimate ultimate
                ? new() { [roster.ultimateComboId] = ultimate.timesFired }
                : [],
        };
    }

    /// <summary>Runs until the battle that is being loaded has begun, so that a run can be made for it.</summary>
    public static void AwaitStart(TestGame game)
    {
        PlayerManager? battle = null;
        bool isRunning = false;
        game.RunUntil(() =>
        {
            if (battle is null && PlayerManager.instance is { } found)
                (battle = found).onGameStart += () => isRunning = true;
            return isRunning;
        });
    }

    /// <summary>Takes the rewards and goes on to the main menu.</summary>
    public void Leave()
    {
        if (IsRescued())
        {
            // The rescue has a line to tap through before it flies off.
            float start = Time.RealNow;
            while (!IsInMenu() && Time.RealNow - start < RescueSeconds)
                Guarded(() => (PlayerManager.instance is null ? () => game.Run(ResultSeconds) : (Action)pilot.Act)());
            game.RunUntil(IsInMenu);
            return;
        }
        string screen = game.RunUntil<PopupResult>().Node.Name;
        // The pilot may still be holding the stick.
        game.Release()
            .Run(ResultSeconds)
            .Tap(game.IsShown($"{screen}/Claim") ? $"{screen}/Claim" : $"{screen}/ResultClose");
        game.RunUntil(() => Scenes.Top?.Name == SceneNames.MENU && !LoadingManager.Current.IsBusy);
    }

    private static bool IsInMenu() => Scenes.Top?.Name == SceneNames.MENU && !LoadingManager.Current.IsBusy;

    private bool IsOver() => IsRescued() || battle.IsEndGane && Scenes.Find<PopupResult>() is not null;

    /// <summary>The tutorial battle ends with its rescue, not with a result.</summary>
    private bool IsRescued() => battle is PLayerManagerTutorial { isEnding: true };

    private void Guarded(Action play)
    {
        try
        {
            play();
        }
        catch (AggregateException faults)
        {
            exceptions += faults.InnerExceptions.Count;
            Console.Error.WriteLine($"At {Second} s: {faults.InnerExceptions[0]}");
        }
    }

    private void TakeNotes()
    {
        // A weapon may evolve away, so the holdings are noted as the battle goes.
        weaponsUsed.UnionWith(battle.playerSkills.playerActiveSkillIds);
        if (battle.curentLevel > 1)
            firstLevelUp ??= Second;
        if (wasAlive && !battle.isAlive)
            wipes.Add(Second);
        wasAlive = battle.isAlive;
        if (Second == notedSecond)
            return;
        notedSecond = Second;

        bool isBossFight = battle.enemyManagerJobs.bossEnemy is not null;
        if (isBossFight && !wasBossFight)
            bossSeconds.Add(0);
        if (isBossFight)
            bossSeconds[^1]++;
        wasBossFight = isBossFight;

        var screen = battle.cameraSystem.cam.WorldBounds;
        var enemies = battle.enemyManagerJobs.enemiesControll.allEnemies.Values;
        int onScreen = enemies.Count(enemy => enemy.dmg > 0 && screen.Contains(enemy.cachePos2D));
        mostOnScreen = Math.Max(mostOnScreen, onScreen);
        if (Second % TimelineSeconds != 0)
            return;
        string health = string.Join(" ", battle.squads.teams.Select(hero => $"{100 * hero.currentHpPercent:0}%"));
        Timeline?.WriteLine(
            $"{Second, 4} s  wave {battle.enemyManagerJobs._time, 3}  level {battle.curentLevel, 2}  "
                + $"on screen {onScreen, 3} of {enemies.Count, 3}  kills {battle.playerScores.creatureKill, 4}  {health}"
        );
    }
}
