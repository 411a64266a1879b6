namespace Threefold;

/// <summary>A hero whose attacks need no shot animation.</summary>
public sealed class PlayerNoAimAnimator(Rig animCharacter) : BaseCharacterAnimator(animCharacter)
{
    protected override int AimTrack => 3;
}
