namespace Threefold;

/// <summary>A seated hero: it idles in a loop and, when asked, does its action once at the end of a loop.</summary>
public sealed class AnimCharacterController(Rig animChracter, string animSit, string animAction) : Component
{
    private RigEntry? trackCharacter;

    public void PlayAnimAction()
    {
        var idle = trackCharacter ??= PlaySit();
        idle.Completed += Act;

        void Act()
        {
            idle.Completed -= Act;
            animChracter.Play(0, animAction).Completed += () => trackCharacter = PlaySit();
        }
    }

    protected override void OnEnable() => trackCharacter ??= PlaySit();

    private RigEntry PlaySit() => animChracter.Play(0, animSit, loop: true);
}
