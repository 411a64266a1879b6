namespace Threefold;

/// <summary>What an enemy unit can ask of its figure. A figure ignores what it has no look for.</summary>
public class CharacterAnimatorBase : Component
{
    public virtual void InitAnim() { }

    public virtual void PlayAnimIdle() { }

    public virtual void PlayAnimDie() { }

    public virtual void PLayAnimThrust() { }

    public virtual void PlayAnimWalk() { }

    public virtual void ResetAnim() { }

    public virtual void PlayAnimAppear() { }

    public virtual void SetOutline(bool enable) { }

    public virtual void PlayAnimHit() { }

    public virtual void SetColorStatus(bool enable, Color color) { }

    public virtual void Pause(bool pause) { }
}
