using Orvanta;

namespace Threefold;

/// <summary>Preferences that older builds wrote; the save migration still reads them.</summary>
public static class PlayerProfile
{
    public const float BASE_SCREEN_RATIO = 9f / 16;

    private const string CURRENT_SAVE_LEVELDATA = "current_save_level_data";
    private const string PLAY_CAMPAIGN_FIRST_TIME = "play_Campaign_First_Time";

    public static bool playCampaignFirstTime
    {
        get => SDKPlayerPrefs.GetBoolean(PLAY_CAMPAIGN_FIRST_TIME, true);
        set => SDKPlayerPrefs.SetBoolean(PLAY_CAMPAIGN_FIRST_TIME, value);
    }

    public static SavedLevelData CurrentSaveLevelData
    {
        get =>
            SDKPlayerPrefs.GetString(CURRENT_SAVE_LEVELDATA, "") is { Length: > 0 } json
                ? JsonWrapper.FromJsonOverwrite<SavedLevelData>(json)
                : new SavedLevelData();
        set => SDKPlayerPrefs.SetString(CURRENT_SAVE_LEVELDATA, JsonWrapper.ToJson(value));
    }
}
