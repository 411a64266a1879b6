/*
 * Plays his shot through Attack, so that no flinch disturbs it before he next walks or idles.
 */
namespace Threefold;

/// <summary>The clown, who shoots punches.</summary>
public sealed class AnimatorBossClown(Rig rig) : BossAnimator(rig), IShootableAnimator
{
    public string shoot = "shoot";

    protected override IEnumerable<string> OwnClips => [shoot];

    public RigEntry PlayAnimShoot() => Attack(shoot);
}
