/*
 * Keys the clip table that GameplaySoundData reads from JSON, so a member added here needs an
 * entry there to avoid a ContentException.
 */
namespace Threefold;

/// <summary>The sound effects of a battle.</summary>
public enum GameplaySound
{
    ClickSuccess,
    ClickFail,
    ObjectIngameOpen,
    CollectGold,
    LevelUp,
    SelectSkillUpgrade,
    ClockComboHit,
    SkillComboUnlock,
    OpenPopup,
    Lose,
    Win,
    WarningBoss,
    ChefFoxActive,
    CrowBoyShoot,
    CrowBoyActive,
    AhCherryShoot,
    AhCherryActive,
    ApexSMGShoot,
    CryptoShoot,
    CryptoActive,
    IcyActive,
    LisaShoot,
    ShadowShoot,
    SpacyShoot,
}
