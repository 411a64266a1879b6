/*
 * Tests wave rows in widening steps. Waves applies the rules that a row can meet by itself,
 * Timeline sets one set of rows against its wave asset, and Chapter looks for the groups that a
 * campaign chapter must bring. The SheetRules that Waves returns are kept, because the later steps
 * read their Rows. A set number, worked out by InSet, ties rows to a chapter or a mode. Last, the
 * rows of the three sheets together show which enemy kinds go unused.
 */
using static Threefold.EnemyGroupLogic;
using static Threefold.EnemyManagerJobs;

namespace Threefold.Dev;

/// <summary>The waves against the enemy kinds, the wave assets and the director's fixed warnings.</summary>
public sealed class WaveCheck : ContentCheck
{
    /// <summary>What a warning announces arrives while its banner is still up.</summary>
    private const int WarningLead = 4;

    private static readonly (int Second, EnemyGroupLogic Group)[] Announced =
    [
        (TIME_WARNING_FIRST_WAVE, HugeWave),
        (TIME_WARNING_MINIBOSS, MiniBoss),
        (TIME_WARNING_SECOND_WAVE, HugeWave),
        (TIME_WARNING_FINALBOSS, Bosss),
    ];

    protected override void Inspect()
    {
        // The results of these two loads are dropped; they are made so that an unreadable file
        // raises its error here. No inner Guard surrounds them, so such an error ends the whole
        // check.
        SpawnerSettings.Load();
        EnemyUnitLook.Load();
        var kinds = EnemyMeshesData.Load().enemyMesh;
        var chapters = Waves<ChapterEnemyWaveSheet>(kinds);
        var modes = Waves<BattleModeEnemyWaveSheet>(kinds);
        var tutorial = Waves<TutorialEnemyWaveSheet>(kinds);

        var configs = SceneModeData.Load();
        for (int chapter = 1; chapter <= ChapterDatas.NUMBER_CHAPTER; chapter++)
        {
            Timeline(chapters, chapter, EnemyWaveData.ChapterPath(chapter));
            Chapter(chapters, chapter);
        }
        // Sets are counted from 1 and the array from 0, so the first mode owns set 1.
        foreach (var (index, mode) in configs.battleModeConfig.Index())
            Timeline(modes, index + 1, EnemyWaveData.Folder + mode.waveModePath);
        Timeline(tutorial, 1, EnemyWaveData.Folder + configs.tutorialConfig.waveModePath);

        EnemyWave[] rows = [.. chapters.Rows, .. modes.Rows, .. tutorial.Rows];
        // A kind's id is its position in enemyMesh.
        foreach (int id in Enumerable.Range(0, kinds.Length).Except(rows.SelectMany(row => row.enemyID)))
            File(EnemyMeshesData.Folder).Report("id", $"no wave uses kind {id} ({kinds[id].stats.name})");
    }

    /// <summary>A row with arrays of unequal length is <see cref="BattleSheetCheck"/>'s to report.</summary>
    private static IEnumerable<WaveEntry> Entries(EnemyWave row)
    {
        // Stops at the shortest column, so that no index runs past an end: lengths 3, 3, 2, 3 give
        // the entries 0 and 1.
        int count = new[] { row.enemyID, row.groupType, row.eps, row.pps }.Min(column => column.Length);
        return Enumerable.Range(0, count).Select(index => WaveEntry.Of(row, index));
    }

    /// <summary>
    /// Integer division groups the ids. If RowsPerSet were 100, the ids 200 to 299 would form set
    /// 2.
    /// </summary>
    private static bool InSet(EnemyWave row, int set) => row.waveID / WaveSchedule.RowsPerSet == set;

    private static void Chapter(SheetRules<ChapterEnemyWaveSheet> sheet, int chapter)
    {
        // Both ends of the window count: for a warning at second 60, the group must start between
        // 60 and 64.
        foreach (var (second, group) in Announced)
            sheet.Require(
                Brings(group, second, second + WarningLead),
                $"chapter {chapter} has no {group} just after the warning at second {second}"
            );
        sheet.Require(Brings(Elite, 0, TIME_WARNING_FINALBOSS), $"chapter {chapter} has no elite, so no skill chest");
        // Chapters after the first pass at once. The 1 is subtracted because Brings includes its
        // upper bound.
        sheet.Require(
            chapter > 1 || Brings(HugeWave, 0, TIME_SHOW_TUT_ADD_MEMBER - 1),
            $"chapter 1 needs a {HugeWave} before second {TIME_SHOW_TUT_ADD_MEMBER}: it brings out the skill buttons"
        );

        // Only the start of a row matters; one that began before the window and is still running
        // does not count.
        bool Brings(EnemyGroupLogic group, int from, int to) =>
            sheet.Rows.Any(row =>
                InSet(row, chapter)
                && row.startTime >= from
                && row.startTime <= to
                && Entries(row).Any(entry => entry.groupType == group)
            );
    }

    /// <summary>
    /// The first rule reads the whole enemyID column, the others only the entries that Entries can
    /// complete. ElementAtOrDefault turns an id out of range into a kind without a rig, so the boss
    /// rule fails instead of throwing.
    /// </summary>
    private SheetRules<T> Waves<T>(EnemyMeshsPool[] kinds)
        where T : EnemyWave =>
        Sheet<T>()
            .Each("enemyID", row => row.enemyID.All(IsKind(kinds)), $"the kinds run from 0 to {kinds.Length - 1}")
            .Each("groupType", row => Entries(row).All(entry => Enum.IsDefined(entry.groupType)), "is no group type")
            .Each("eps", row => Entries(row).All(entry => entry is { eps: > 0, pps: > 0 }), "the group is empty")
            .Each(
                "duration",
                row => row.duration == 1 || !Entries(row).Any(entry => entry.IsBoss),
                "must be 1, or the boss comes again"
            )
            .Each(
                "enemyID",
                row => Entries(row).All(entry => !entry.IsBoss || HasRig(kinds.ElementAtOrDefault(entry.enemyID))),
                "a boss needs a kind with a rig for its entrance"
            )
            .Positive(row => row.duration)
            .Between(row => row.bhr, 0, 1);

    private static Func<int, bool> IsKind(EnemyMeshsPool[] kinds) => id => id >= 0 && id < kinds.Length;

    private static bool HasRig(EnemyMeshsPool? kind) => kind?.animator is CharacterSkeletalAnimatorBase;

    private void Timeline<T>(SheetRules<T> sheet, int set, string assetPath)
        where T : EnemyWave =>
        Guard(() =>
        {
            var asset = EnemyWaveData.Load(assetPath);
            // The value is discarded; reading it lets an error raised by the property surface
            // inside this Guard.
            _ = asset.bgDataStat;
            // Each visits every row of the sheet, so rows of other sets are let through first. A
            // row that starts exactly at totalTime passes.
            sheet
                .Require(sheet.Rows.Any(row => InSet(row, set)), $"set {set} has no rows")
                .Each(
                    "startTime",
                    row => !InSet(row, set) || row.startTime <= asset.totalTime,
                    $"lies after the timeline's end at {asset.totalTime}"
                );
        });
}
