/*
 * Each test spoils a fresh copy of the content, then runs four content checks together through
 * Faults and looks for one expected message. The checks are not separated, so a case passes
 * whichever of them reports the fault. Dispose releases the copy after each case.
 */
using System.Text.RegularExpressions;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>Runs the checks of waves, enemy kinds and rigs on a copy of the content, with one thing broken in it.</summary>
public sealed class WaveCheckTests : IDisposable
{
    private const string Waves = "sheets/ChapterEnemyWaveSheet.csv";
    private const string BigGuy = "rigs/bosses/BigGuy.json";

    private readonly ContentCopy copy = new("");

    public void Dispose() => copy.Dispose();

    /// <summary>
    /// Some faults belong to another file than the one edited: both BigGuy cases change the rig,
    /// but the fault must name the kind that uses it. Moving wave 1020 from second 300 to 310
    /// leaves the warning at 298 with no MiniBoss close behind it.
    /// </summary>
    [Theory]
    [InlineData(Waves, @"^1005,.*\n", "", $"content/{Waves}:", "waveID: follows a gap")]
    [InlineData(Waves, @"^1000,0,25,0,", "1000,0,25,99,", $"content/{Waves}:", "enemyID: the kinds run from 0")]
    [InlineData(
        Waves,
        @"^1020,300,",
        "1020,310,",
        $"content/{Waves}",
        "no MiniBoss just after the warning at second 298"
    )]
    [InlineData(
        BigGuy,
        @"""lock_target"": \{",
        @"""lock_on"": {",
        "content/assets/enemies/kinds/big_guy.json",
        "no clip \"lock_target\""
    )]
    [InlineData(
        BigGuy,
        @"""events"": \[\[0\.9, ""Smash""\]\]",
        @"""events"": []",
        "content/assets/enemies/kinds/big_guy.json",
        "does not raise \"Smash\""
    )]
    public void A_broken_wave_kind_or_rig_is_named_with_its_file(
        string file,
        string pattern,
        string broken,
        string where,
        string expected
    )
    {
        copy.Break(file, pattern, broken);
        Assert.Contains(
            Faults(),
            fault => fault.StartsWith(where, StringComparison.Ordinal) && fault.Contains(expected)
        );
    }

    [Fact]
    public void A_kind_that_no_wave_uses_is_named()
    {
        var kinds = copy.PathOf("assets/enemies/kinds");
        // Kind ids run from 0, so the number of files is the next free id. It is counted before
        // the new file is written, which would otherwise leave a gap.
        int unused = Directory.GetFiles(kinds, "*.json").Length;
        File.WriteAllText(
            Path.Combine(kinds, "spare_wasp.json"),
            Regex.Replace(File.ReadAllText(Path.Combine(kinds, "wasp.json")), @"""id"": \d+", $@"""id"": {unused}")
        );

        Assert.Contains(Faults(), fault => fault.Contains($"no wave uses kind {unused}"));
    }

    private static List<string> Faults() =>
        [
            .. new ContentCheck[] { new BattleSheetCheck(), new WaveCheck(), new EnemyKindCheck(), new RigCheck() }
                .SelectMany(check => check.Run())
                .Select(fault => fault.ToString()),
        ];
}
