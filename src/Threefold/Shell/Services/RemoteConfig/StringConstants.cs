/*
 * Holds the literal keys of the remote values and of the advert pacing's preferences. The text
 * itself is the contract: with a changed PREF key the value already stored on a device is no
 * longer found.
 */
namespace AdsAndGameSDK;

/// <summary>The keys of the remote values and of the advert pacing's preferences.</summary>
public static class StringConstants
{
    public const string RC_NETWORK_CONFIG = "ads_config";
    public const string RC_KPI_PER_USER = "kpi_threshold";
    public const string RC_ENEMY_CHAPTER_MULTIPLY = "enemy_stat_multiply";
    public const string RC_GAMEPLAY_SETTING = "gameplay_setting";
    public const string RC_MAX_SCORE_CHAPTER = "max_score_chapter";

    public const string PREF_INTERSTITIAL_LAST_SHOWN = "interstitial_last_shown";
    public const string PREF_REWARDED_LAST_SHOWN = "rewarded_last_shown";
    public const string PREF_CAN_SHOW_INTER_FROM_OPEN = "interstitial_can_show_from_install";
}
