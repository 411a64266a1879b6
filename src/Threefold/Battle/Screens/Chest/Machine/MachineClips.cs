/*
 * Gathers the strings by which the machine's animators play clips, recognise rig events and choose
 * skins.
 */
namespace Threefold;

/// <summary>The names of the clips, events and skins in content/rigs/machine.</summary>
internal static class MachineClips
{
    public const string closeIdle = "close_idle";
    public const string prepareOpen = "prepare_open";
    public const string randomScreen = "random_screen";
    public const string open = "open";
    public const string openIdle = "open_idle";
    public const string open3Skill = "open_3";
    public const string openIdle3Skill = "open_idle_3";
    /// <summary>
    /// The drawer is a rig of its own with the same clip names, hence the aliases.
    /// </summary>
    public const string closeIdle5Skill = closeIdle;
    public const string open5Skill = open;
    public const string openIdle5Skill = openIdle;
    public const string open7Skill = "open_7";
    public const string openIdle7Skill = "open_idle_7";

    public const string randomSkillScreen = "RandomScreen";
    public const string changeLayerEvent = "ChangeLayer";

    /// <summary>
    /// Worn by the top rig to show a prize of three, five or seven.
    /// </summary>
    public const string skin3 = "three";
    public const string skin5 = "five";
    public const string skin7 = "seven";
}
