using Newtonsoft.Json;

namespace Threefold;

/// <summary>How one mode's battle is set up.</summary>
public sealed record GameplayModeConfig
{
    private const string DATA_WAVE_PATH = EnemyWaveData.Folder;

    /// <summary>The hand-off that chose this configuration.</summary>
    public GameplayInfo info { get; init; } = new();

    public DropItemSetting dropItemSetting { get; init; } = new();

    /// <summary>The wave asset's name. Campaign and trial battles use their chapter's instead.</summary>
    public string waveModePath { get; init; } = "";

    /// <summary>The catalogue ids of the modifiers that the battle starts with.</summary>
    [JsonProperty(nameof(globalSkills))]
    public int[] globalSkillIds { get; init; } = [];

    [JsonIgnore]
    public BaseSkill[] globalSkills =>
        [.. globalSkillIds.Select(id => AllGameplaySkillData.Load().allSkills[id]).OfType<BaseSkill>()];

    public EnemyWaveData GetWaveModeData() => EnemyWaveData.Load(DATA_WAVE_PATH + waveModePath);
}
