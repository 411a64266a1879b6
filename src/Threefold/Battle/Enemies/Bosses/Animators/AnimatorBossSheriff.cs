namespace Threefold;

/// <summary>The sheriff, who winds up and charges.</summary>
public sealed class AnimatorBossSheriff(Rig rig) : BossAnimator(rig)
{
    public string thrush_charge = "charge_start";
    public string thrush = "charge";

    protected override IEnumerable<string> OwnClips => [thrush_charge, thrush];

    /// <summary>Whether he has charged in this life.</summary>
    public bool thrusting { get; private set; }

    public override void ResetAnim()
    {
        base.ResetAnim();
        thrusting = false;
    }

    public override void PLayAnimThrust()
    {
        thrusting = true;
        Play(thrush, loop: true);
    }

    public void PLayAnimThrustCharge() => Play(thrush_charge);
}
