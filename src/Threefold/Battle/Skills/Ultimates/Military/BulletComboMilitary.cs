using PavroKit;

namespace Threefold;

/// <summary>
/// A drone that bombs what lies under it. It follows curves through the area round its host, and when a curve ends
/// while a boss is on the field it closes in on the boss for a while.
/// </summary>
public sealed class BulletComboMilitary : BaseBullet
{
    private const float BombSeconds = 0.15f;
    private const float BombRadius = 1.4f;

    /// <summary>Two drones bomb some thirteen times a second; only every third bomb is heard.</summary>
    private const int BombsPerSound = 3;
    private const float NoChase = 1000;
    private const float FirstChaseSeconds = 2;
    private const float ChaseSeconds = 1;
    private const float ShortCurveSeconds = 4;
    private const float LongCurveSeconds = 5;

    /// <summary>From the start of a chase at the boss to the next curve.</summary>
    public float chaseBossDuration = 3;

    private Node? host;
    private float cooldownChaseBoss = FirstChaseSeconds;

    /// <summary>How long the present move is planned to take; a new drone has planned none.</summary>
    private float estTime;
    private float _timeBoss;
    private float _timeMove;
    private CatmullRomDecoder curveMoveTask;
    private BombingSteps? bombing;

    public required Node picture { get; init; }

    public int bombs { get; private set; }

    public bool isChasingBossState => SkillTargets.Boss is not null && _timeBoss < chaseBossDuration;

    public void Shoot(Node host)
    {
        // With no move planned, it plans its first from where it was placed.
        (this.host, _timeBoss, _timeMove, estTime) = (host, 0, 0, 0);
        StartRoutine(bombing ??= new BombingSteps(this));
    }

    public void OnSkillReactivate(Node host) => this.host = host;

    public void ExplodeBullet()
    {
        CircleCastDamage(Node.Position, dmg, BombRadius);
        Effects.Play("combo_bomb", Node.Position);
        if (bombs % BombsPerSound == 0)
            PlaySound();
        bombs++;
    }

    protected override void OnFrame()
    {
        if (host is null)
            return;
        var way = (isChasingBossState ? ChaseBossState() : RandomState()) - Node.Position;
        Node.Position += way;
        if (MathF.Abs(way.X) > 0.001f)
            picture.MirrorIfLeft(way);
        _timeMove += Time.Delta;
    }

    /// <summary>Where the drone is on its curve; when the curve is over it stays put and plans the next.</summary>
    private Vector2 RandomState()
    {
        if (estTime <= _timeMove)
        {
            if (SkillTargets.Boss is not null)
                (_timeBoss, cooldownChaseBoss) = (0, ChaseSeconds);
            else
                _timeBoss = NoChase;
            NextMovePath();
            return Node.Position;
        }
        return curveMoveTask.GetPoint(_timeMove / estTime);
    }

    /// <summary>Each frame a growing share of the way to the boss, then holding still until the chase is over.</summary>
    private Vector2 ChaseBossState()
    {
        var target = SkillTargets.Boss!.cachePos2D;
        var position = Node.Position;
        if (estTime <= _timeMove)
        {
            _timeMove = 0;
            estTime = Vector2.Distance(position, target) * 2 / bulletSpeed;
        }
        _timeBoss += Time.Delta;
        if (_timeBoss > cooldownChaseBoss)
        {
            NextMovePath();
            return position;
        }
        // A drone that stands on the boss has no way left to go.
        float share = estTime > 0 ? MathX.Clamp01(_timeMove / estTime) : 1;
        return Vector2.Lerp(position, target, share);
    }

    private void NextMovePath()
    {
        _timeMove = 0;
        curveMoveTask.Register(Node.Position, NextTarget(), NextTarget(), NextTarget());
        estTime = Rng.Value < 0.5f ? ShortCurveSeconds : LongCurveSeconds;
    }

    private Vector2 NextTarget() => host!.Position + ScreenBounderController.GetRandomScreenPos();

    /// <summary>Bombs at the end of its first frame, and then every <see cref="BombSeconds"/> for as long as it flies.</summary>
    private sealed class BombingSteps(BulletComboMilitary drone) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            if (step == 0)
            {
                wait = Wait.EndOfFrame;
                return true;
            }
            drone.ExplodeBullet();
            wait = Wait.GameSeconds(BombSeconds);
            return true;
        }
    }
}
