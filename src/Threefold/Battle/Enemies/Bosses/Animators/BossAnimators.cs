/*
 * Turns a boss's name into a rig and the animator that drives it, both added to the kind's node.
 * The one name serves as the key here and in the rig's path, so a new boss needs the two spelled
 * alike.
 */
namespace Threefold;

/// <summary>The bosses that a kind's file may name. Each is drawn by the rig "bosses/NAME".</summary>
public static class BossAnimators
{
    /// <summary>
    /// Keys are matched by case: "BigGuy" is found, "bigguy" is not.
    /// </summary>
    private static readonly Dictionary<string, Func<Rig, BossAnimator>> Recipes = new()
    {
        ["BigGuy"] = rig => new AnimatorBossBigGuy(rig),
        ["BlackSmith"] = rig => new AnimatorBossBlackSmith(rig),
        ["Clown"] = rig => new AnimatorBossClown(rig),
        ["Doctor"] = rig => new AnimatorBossDoctor(rig),
        ["Mage"] = rig => new AnimatorBossMage(rig),
        ["Nurse"] = rig => new AnimatorBossNurse(rig),
        ["Robber"] = rig => new AnimatorBossRobber(rig),
        ["SharkMan"] = rig => new AnimatorBossSharkMan(rig),
        ["Sheriff"] = rig => new AnimatorBossSheriff(rig),
    };

    /// <exception cref="ArgumentException">There is no such boss.</exception>
    public static BossAnimator AddTo(Node kind, string boss)
    {
        // Checked before anything is added, so an unknown name leaves the node as it was.
        if (!Recipes.TryGetValue(boss, out var build))
            throw new ArgumentException($"there is no boss \"{boss}\"");
        // The rig comes first because the animator takes it in its constructor.
        var rig = kind.Add(new Rig($"bosses/{boss}") { SortingOrder = BattleSorting.Figures, SortByY = true });
        return kind.Add(build(rig));
    }
}
