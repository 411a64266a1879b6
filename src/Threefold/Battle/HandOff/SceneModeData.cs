/*
 * Turns the choice made in a menu into the configuration of the battle to play. Load reads one
 * JSON asset that holds the entries of all modes, and GetConfig then picks the matching entry and
 * attaches the menu's hand-off to it.
 */
namespace Threefold;

/// <summary>The battle configuration of every mode.</summary>
public sealed class SceneModeData
{
    public const string Path = "assets/battle/modes.json";

    public const int MaxTrialLevel = TrialDatas.MAX_DIFFICUTY_LENGTH;

    public required GameplayModeConfig tutorialConfig { get; init; }
    public required GameplayModeConfig campaignConfig { get; init; }

    /// <summary>The thief hunt, then the contaminated area.</summary>
    public required GameplayModeConfig[] battleModeConfig { get; init; }

    /// <summary>By chapter, and within a chapter by difficulty.</summary>
    public required GameplayModeConfig[] trailsConfig { get; init; }

    public static SceneModeData Load() => Content.ReadJson<SceneModeData>(Path);

    public GameplayModeConfig GetConfig(GameplayInfo info)
    {
        // A side battle takes entry 1 only for the contaminated area; another id falls back to
        // entry 0.
        var config = info.gameplayMode switch
        {
            GameplayMode.Campaign => campaignConfig,
            GameplayMode.BattleMode => battleModeConfig[info.modeID == (int)BattleMode.ContaminatedArea ? 1 : 0],
            GameplayMode.Trials => trailsConfig[TrialDatas.GetDataSheetIndex(info.modeID, info.modeLevel)],
            GameplayMode.Tutorial => tutorialConfig,
            _ => new GameplayModeConfig(),
        };
        // The copy carries the hand-off, so the loaded entry itself stays unchanged.
        return config with { info = info };
    }
}
