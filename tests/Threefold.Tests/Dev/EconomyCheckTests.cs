/*
 * Breaks one value in a copied content file, runs the sheet and asset checks, and looks for a
 * fault that names the right place. ContentCopy points Content.Root at the copy while a test runs,
 * and Dispose has to put the real root back for later tests. Faults finds the sheet checks by
 * reflection, so a new ContentCheck subclass with Sheet in its name is run without being listed
 * here.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>Runs the checks of sheets and assets on a copy of the content, with one thing broken in it.</summary>
public sealed class EconomyCheckTests : IDisposable
{
    private readonly ContentCopy copy = new("sheets", "assets", "text", "art");

    public void Dispose() => copy.Dispose();

    [Fact]
    public void The_shipped_sheets_and_assets_are_sound() => Assert.Empty(Faults());

    [Theory]
    [InlineData("sheets/ManualValueSheet.csv", @"^1,\d+", "1,lots", ": line 3, field value:")]
    [InlineData("sheets/ManualValueSheet.csv", @"^1,", "0,", ": line 3, field id: the key 0 is used twice")]
    [InlineData("sheets/ManualValueSheet.csv", @"^1,\d+", "1", ": line 3, field value:")]
    [InlineData("sheets/ManualValueSheet.csv", "value", "valeu", ": line 1, field valeu:")]
    [InlineData("sheets/talent_levelSheet.csv", @"^7,.*\n", "", ":9: level: must be 7")]
    [InlineData("sheets/CharacterUpgradeSheet.csv", @"^(0,\d+,)\d+ ", "$1", ":3: atk: must have 9")]
    [InlineData("sheets/gloveSheet.csv", @"^(1,0,-1,)\d+", "${1}99", ":4: passive_Rare:")]
    [InlineData("sheets/equipment_costSheet.csv", @"^(0,\d+,\d+,)\d+", "${1}99999", ":3: returnGold:")]
    [InlineData("sheets/ChapterQuestRewardsSheet.csv", "10 2 1", "10 4 1", ":4: killBoss: the first chapter")]
    [InlineData("sheets/TrialStarRewardsSheet.csv", @"^(0,\d+),.*", "$1,8 1", ":3: reward: EquipmentRandom")]
    [InlineData("sheets/OnlineRewardSheet.csv", @"^(0,\d+),.*", "$1,9 3 1", ":4: reward: Key has no id 3")]
    [InlineData("sheets/DailyQuestDatasSheet.csv", "quest_login_today", "nope", ":3: title: there is no term")]
    [InlineData(
        "sheets/TutorialEnemyWaveSheet.csv",
        @"(?s)\A.*",
        "waveID,startTime,duration,enemyID,groupType,eps,pps,spawnTime,bhr\n1000,0,9,1 2,0 0,1,1 1,1 1,1",
        ":2: eps:"
    )]
    [InlineData("assets/shop/gacha.json", @"""Lisa"": 1", @"""Lisa"": 0", ": characterRatioDic: Lisa")]
    [InlineData(
        "assets/heroes/roster.json",
        @"""characterName"": ""Apex"",",
        "",
        ": Required property 'characterName'"
    )]
    [InlineData("assets/shop/starter_pack.json", "Gem", "GeneralCharShard", ": rewards[0]: GeneralCharShard")]
    public void A_fault_is_named_by_file_row_and_field(string file, string pattern, string broken, string expected)
    {
        copy.Break(file, pattern, broken);
        // One matching fault is enough, since a single broken value may upset other checks too.
        Assert.Contains(Faults(), fault => fault.StartsWith($"content/{file}{expected}", StringComparison.Ordinal));
    }

    // The art is not copied, so only the checks of numbers are run.
    private static List<string> Faults() =>
        [
            .. typeof(ContentCheck)
                .Assembly.GetTypes()
                .Where(type => type.Name.Contains("Sheet") && type.IsSubclassOf(typeof(ContentCheck)))
                .Append(typeof(AssetCheck))
                .SelectMany(type => ((ContentCheck)Activator.CreateInstance(type)!).Run())
                .Select(fault => fault.ToString()),
        ];
}
