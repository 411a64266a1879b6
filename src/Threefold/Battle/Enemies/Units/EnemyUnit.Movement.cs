namespace Threefold;

// Status effects, and the heading and speed that they leave for a physics step.
public sealed partial class EnemyUnit
{
    private const float DefaultKnockBackStrength = 1.5f;

    /// <summary>Seconds for which it stands still, whatever else is at work.</summary>
    public float durationHold;

    /// <summary>Seconds for which it keeps its heading, at its speed plus <see cref="thrushSpeed"/>.</summary>
    public float durationThrust;
    public float thrushSpeed;

    private float durationKnockBack;
    private float knockBackStr;
    private float durationSlow;
    private float slowAmount;
    private float durationStun;
    private float durationFreeze;
    private float freezeDmg;
    private Vector2 _cacheDirection;
    private ParticlesPool? stunFxObj;

    public float durationJump { get; private set; }
    public Vector2 targetJump { get; private set; }

    /// <summary>The way to its target, or the direction of its thrust. It is not normalised.</summary>
    public Vector2 directionAim
    {
        get => _cacheDirection;
        set => _cacheDirection = value;
    }

    private bool StandsFirm => immueToDie || isElite || isBoss;

    public void Slow(float duration, float speedFactor)
    {
        if (!StandsFirm)
            (durationSlow, slowAmount) = (duration, speedFactor);
    }

    public void Stun(float duration)
    {
        if (isBoss)
            return;
        durationStun = duration;
        if (dead)
            return;
        RemoveStunEffect();
        stunFxObj = Effects.Get("stun").GetPooledInstance();
        Attach(stunFxObj.Node, Vector2.Zero);
        stunFxObj.hideDuration = duration;
    }

    /// <summary>A frozen unit neither moves nor hurts.</summary>
    public void Freeze(float duration)
    {
        if (isBoss || kind is null)
            return;
        bool wasFrozen = durationFreeze > 0;
        durationFreeze = duration;
        if (wasFrozen != duration > 0)
            SetFrozen(!wasFrozen);
    }

    public void KnockBack(float duration, float strength)
    {
        if (!StandsFirm && durationKnockBack <= 0)
            (durationKnockBack, knockBackStr) = (duration, strength > 0 ? strength : DefaultKnockBackStrength);
    }

    /// <summary>A thrust forced on it by a weapon.</summary>
    public void PushSide(float duration, float speedBoost, Vector2 direction)
    {
        if (!StandsFirm)
            Thrust(duration, speedBoost, direction);
    }

    public void Thrust(float duration, float speedBoost, Vector2 direction) =>
        (durationThrust, thrushSpeed, _cacheDirection) = (duration, speedBoost, direction);

    public void HoldPosition(float duration) => durationHold = duration;

    public void Jump(float duration, Vector2 targetJump) => (durationJump, this.targetJump) = (duration, targetJump);

    /// <summary>One physics step of chasing <paramref name="leader"/>. Returns the vector that it steered by.</summary>
    public Vector2 Steer(BaseCharacter leader)
    {
        target.SetTarget(leader);
        target.UpdatePosTarget();
        cachePos2D = body.Position;
        var heading = UpdateDirectionAim();
        if (isStatic)
            return heading;

        float trueSpeed = UpdateTrueSpeed();
        body.Velocity = disableMove ? Vector2.Zero : heading.Normalized() * trueSpeed;
        if (canFlip)
            Face(left: heading.X < 0);
        return heading;
    }

    private Vector2 UpdateDirectionAim()
    {
        if (durationThrust <= 0 && target.isValidTarget)
            _cacheDirection = target.cachePos2D - cachePos2D;
        return _cacheDirection;
    }

    /// <summary>Runs the status timers down by one step. Each rule overrides those before it.</summary>
    private float UpdateTrueSpeed()
    {
        float trueSpeed = speed;
        if (RunDown(ref durationSlow))
            trueSpeed = speed * slowAmount;
        if (RunDown(ref durationStun))
            trueSpeed = 0;
        if (RunDown(ref durationFreeze))
        {
            trueSpeed = 0;
            if (durationFreeze <= 0)
                SetFrozen(false);
        }
        if (RunDown(ref durationKnockBack))
            trueSpeed = -knockBackStr;
        if (RunDown(ref durationThrust))
            trueSpeed = speed + thrushSpeed;
        return RunDown(ref durationHold) ? 0 : trueSpeed;
    }

    private static bool RunDown(ref float timer)
    {
        if (timer <= 0)
            return false;
        timer -= Time.PhysicsStep;
        return true;
    }

    private void SetFrozen(bool frozen)
    {
        if (frozen)
            freezeDmg = dmg;
        dmg = frozen ? 0 : freezeDmg;
        animator.SetColorStatus(frozen, look.colorFreeze);
        animator.Pause(frozen);
    }

    private void RemoveStunEffect()
    {
        // One that ran out has gone back by itself, and may be spinning over somebody else by now.
        if (stunFxObj?.Node.Parent == Node)
            stunFxObj.ReturnToPool();
        stunFxObj = null;
    }
}
