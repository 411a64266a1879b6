namespace Threefold;

/// <summary>Moves one hero: the leader along the player's input, a follower after its slot of the formation.</summary>
public sealed class CharacterMovements(BaseCharacter host) : VectorGameplayBehavior
{
    /// <summary>Further from its slot than this, a follower hurries.</summary>
    private const float HurryDistance = 1;
    private const float HurryPerUnit = 0.8f;
    private const float InSlotDistance = 0.05f;
    private const float ArrivedDistance = 0.1f;

    /// <summary>Heavy enough to shoulder through a crowd, which then only slows the squad.</summary>
    private const float RunningMass = 40;

    /// <summary>A hero who stands digs in, or the crowd would press the whole squad onto one spot.</summary>
    private const float StandingMass = 20_000;

    private Node? followObj;
    private BaseMoveEffect? moveEffect;
    private Vector2 dir2D;
    private Vector2 targetFollowPos;

    /// <summary>The input has stopped, and the follower has fixed the spot that it walks to.</summary>
    private bool following;
    private float durationSlow;
    private float slowPercent;
    private float durationStun;

    public event Action? OnStand;
    public event Action? OnTurnLeft;
    public event Action? OnTurnRight;

    public BaseCharacter host { get; } = host;
    public StatusMove statusMove { get; private set; } = StatusMove.Freeze;
    public bool isMoving { get; private set; }
    public bool isLeader { get; private set; }
    public int durationKnockBack { get; private set; }

    private Vector2 currentPos => host.posSpawnBullet;
    private Vector2 newPosShouldBe => currentPos + host.forwardDir;

    public static float SpeedMultiByDistances(float d) => 1 + (d - HurryDistance) * HurryPerUnit;

    public void InitMovement()
    {
        RegisterMovementEvent(host.animator);
        moveEffect ??= EnviromentController.Current.GetMoveEffect(Node);
        RegisterMovementEvent(moveEffect);
        SetStatus(StatusMove.Freeze);
        InvokeEventMovement();
        moveEffect.Node.Active = true;
        RemoveAllStatus();
    }

    public void FinishMovement()
    {
        RemoveMovementEvent(host.animator);
        if (moveEffect is null)
            return;
        RemoveMovementEvent(moveEffect);
        moveEffect.Node.Active = false;
    }

    public void RegisterMovementEvent(IMovementListener listener)
    {
        OnStand += listener.OnStand;
        OnTurnLeft += listener.OnTurnLeft;
        OnTurnRight += listener.OnTurnRight;
    }

    public void RemoveMovementEvent(IMovementListener listener)
    {
        OnStand -= listener.OnStand;
        OnTurnLeft -= listener.OnTurnLeft;
        OnTurnRight -= listener.OnTurnRight;
    }

    /// <summary>A follower jumps to its new slot, but never into a wall or over one.</summary>
    public void TakeSlot(Node slot, bool leads)
    {
        (followObj, isLeader) = (slot, leads);
        if (leads)
            return;
        host.PlaceAt(targetFollowPos = BackgroundLoopController.Current.OnFloor(slot.Position));
    }

    public void UpdateStatusMovement(bool isControllMoving, Vector2 dir)
    {
        if (!host.isAlive)
            return;
        if (isLeader)
            MoveLeader(isControllMoving, dir);
        else if (followObj is not null)
            MoveSquadFollow(isControllMoving, followObj.Position);
        host.physUnit.velocity = dir2D * TrueSpeed();
        host.animator.UpdateLoopAnim(currentPos, newPosShouldBe);
        InvokeEventMovement();
    }

    /// <summary>This step's speed. Each call takes one physics step off a stun or a slow.</summary>
    public float TrueSpeed()
    {
        if (durationStun > 0)
        {
            durationStun -= Time.PhysicsStep;
            return 0;
        }
        if (durationSlow <= 0)
            return host.GetSpeed();
        durationSlow -= Time.PhysicsStep;
        return host.GetSpeed() * (1 - slowPercent);
    }

    public void Slow(float duration, float percent) => (durationSlow, slowPercent) = (duration, percent);

    public void Stun(float duration) => durationStun = duration;

    public void KnockBack(int duration)
    {
        if (durationKnockBack == 0)
            durationKnockBack = duration;
    }

    public void RemoveAllStatus() => (durationSlow, durationStun, durationKnockBack) = (0, 0, 0);

    private void MoveLeader(bool isControllMoving, Vector2 dir)
    {
        (dir2D, isMoving) = (dir, isControllMoving);
        if (isMoving)
            UpdateAimingPos();
    }

    private void MoveSquadFollow(bool isControllMoving, Vector2 slot)
    {
        if (isControllMoving || !following)
            (targetFollowPos, isMoving) = (slot, true);
        following = !isControllMoving;

        // Not the position cached for the frame: at a high game speed that is several steps old, and overshoots.
        var way = targetFollowPos - host.physUnit.pos2D;
        if (isControllMoving)
            ChaseSlot(way);
        else
            WalkToRest(way);
    }

    private void ChaseSlot(Vector2 way)
    {
        float distance = way.Length();
        dir2D = distance switch
        {
            > HurryDistance => way.Normalized() * SpeedMultiByDistances(distance),
            < InSlotDistance => Vector2.Zero,
            _ => way.Normalized(),
        };
        if (distance > ArrivedDistance)
            UpdateAimingPos();
    }

    private void WalkToRest(Vector2 way)
    {
        isMoving &= way.Length() >= ArrivedDistance;
        dir2D = isMoving ? way.Normalized() : Vector2.Zero;
        if (isMoving)
            UpdateAimingPos();
    }

    private void UpdateAimingPos() => host.fowardTrasnform.LocalPosition = dir2D;

    private void SetStatus(StatusMove status)
    {
        statusMove = status;
        host.physUnit.SetMass(status == StatusMove.Freeze ? StandingMass : RunningMass);
    }

    private void InvokeEventMovement()
    {
        var status =
            !isMoving ? StatusMove.Freeze
            : host.forwardDir.X > 0 ? StatusMove.RunRight
            : StatusMove.RunLeft;
        if (status == statusMove)
            return;
        SetStatus(status);
        var listeners = status switch
        {
            StatusMove.RunRight => OnTurnRight,
            StatusMove.RunLeft => OnTurnLeft,
            _ => OnStand,
        };
        listeners?.Invoke();
    }
}
