namespace Threefold;

/// <summary>What the kill combo buffs, and how its ranks and kill ratings look.</summary>
public sealed class ComboLooks
{
    public const string Path = "assets/battle/combo.json";

    private static readonly PerRun<ComboLooks> Loaded = new(() => Content.ReadJson<ComboLooks>(Path));

    public required CharStatType comboBuffStat { get; init; }

    /// <summary>One for each row of <see cref="EnemyComboDataSheet"/>.</summary>
    public required ComboInfo[] conmboInfos { get; init; }

    /// <summary>One for each threshold of <see cref="EnemyComboConstantSheet.perfectKill"/>.</summary>
    public required Tier[] tiers { get; init; }

    public static ComboLooks Load() => Loaded.Value;

    public sealed record Tier(string term, Color color);

    /// <summary>A rank's banner. An effect whose size is 0 does not play.</summary>
    public sealed class ComboInfo
    {
        public required string term { get; init; }
        public required SpriteRef bgCombo { get; init; }
        public required SpriteRef progressCombo { get; init; }
        public Color bgComboParticles { get; init; } = Color.White;
        public Color highEffParticles { get; init; } = Color.White;
        public float sizeEffBg { get; init; } = 1;
        public float sizeHighEff { get; init; } = 1;
        public float rateComboHigh { get; init; }
    }
}
