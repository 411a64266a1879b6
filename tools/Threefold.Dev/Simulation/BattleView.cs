using static Threefold.CollectableItemsStruct.Constant;

namespace Threefold.Dev;

/// <summary>Something that hurts: a circle that moves on as it is moving now.</summary>
internal readonly record struct Threat(Vector2 Position, Vector2 Velocity, float Radius, float Weight);

/// <summary>Somewhere worth going, which is had from <paramref name="Reach"/> away.</summary>
internal readonly record struct Goal(Vector2 Position, float Reach, float Worth);

/// <summary>What a player makes out in one look: the part of the field on the screen, and the arrows at its edge.</summary>
internal sealed class BattleView
{
    private const float NearDistance = 7;
    private const float ShotRadius = 0.4f;
    private const float RingReach = 1.2f;
    private const float BossRange = 5;
    private const float HuntingRange = 3.5f;

    /// <summary>How far from the line through the gates the squad may stray and still walk straight at the next yard.</summary>
    private const float YardDoorwaySlack = 0.8f;

    /// <summary>Off that line, it makes for a point this far ahead on it.</summary>
    private const float YardLookAhead = 2;

    /// <summary>An arrow at the screen's edge tells a direction only, so all that it points at seems this far away.</summary>
    private const float ArrowDistance = 25;

    private readonly Rect screen;
    private readonly float missingHealth;

    public BattleView(PlayerManager battle)
    {
        var leader = battle.squads.leader;
        (Position, Speed) = (leader.pos2D, leader.GetSpeed());
        screen = battle.cameraSystem.cam.WorldBounds;
        missingHealth = 1 - battle.squads.teams.Min(hero => hero.currentHpPercent);

        var map = battle.enemyManagerJobs.enemyWaveData.bgDataStat;
        var loops = map.mapLoopType.LoopingAxes;
        float floor = map.groundSize - MapWalls.Thickness / 2;
        Floor = new Vector2(loops.X == 0 ? floor : float.MaxValue, loops.Y == 0 ? floor : float.MaxValue);

        if (battle is PLayerManagerTutorial { tutorialEnvi: var yards })
            NoticeYard(yards);
        foreach (var thing in Scenes.FindAll<PooledObject>())
            Notice(thing, battle);
        bool canCollect = battle.sceneConfig.dropItemSetting.collectItemImmediately;
        foreach (var item in battle.expMeshManager.Items)
        {
            if (canCollect && screen.Contains(item.position) && WorthOfPickup(item.meshType) is > 0 and var worth)
                Goals.Add(new Goal(item.position, leader.GetCollectRange() / 2, worth));
        }
    }

    public Vector2 Position { get; }
    public float Speed { get; }

    /// <summary>How far the floor reaches from the map's middle, along each axis.</summary>
    public Vector2 Floor { get; }
    public List<Threat> Threats { get; } = [];
    public List<Goal> Goals { get; } = [];
    public EnemyUnit? Boss { get; private set; }
    public int EnemiesNear { get; private set; }

    private void Notice(PooledObject thing, PlayerManager battle)
    {
        var place = thing.Node.Position;
        if (thing is BaseCollectibleItem machine)
            NoticeMachine(machine, battle.squads.isFullSquads);
        if (!screen.Contains(place))
            return;
        switch (thing)
        {
            case EnemyUnit { dead: false } enemy:
                NoticeEnemy(enemy);
                break;
            case StraightEnemyBullet shot:
                Threats.Add(new Threat(place, shot.dir2D * shot.bulletSpeed, ShotRadius, Weight: 1.5f));
                break;
            case BulletEnemyGroundDps pool:
                Threats.Add(new Threat(place, Vector2.Zero, pool.aoeRange, Weight: 1.5f));
                break;
            case LineScroller lane:
                NoticeLane(lane);
                break;
        }
    }

    /// <summary>The yard whose gate is open draws the squad in; each gate is in the middle of its wall.</summary>
    private void NoticeYard(TutorialEnviController yards)
    {
        var yard = yards.CurrentBuilding;
        var middle = yard.center.Position;
        if (yard.IsInsideBuilding(Position.X, Position.Y) || !yard.entranceGate.IsOpen)
            return;
        bool inLine = MathF.Abs(Position.X - middle.X) < YardDoorwaySlack;
        var ahead = new Vector2(middle.X, Position.Y + YardLookAhead * MathF.Sign(middle.Y - Position.Y));
        Goals.Add(new Goal(inLine ? middle : ahead, Reach: 0.5f, Worth: 40));
    }

    private void NoticeEnemy(EnemyUnit enemy)
    {
        var stats = enemy.curMesPool.stats;
        float scale = enemy.Node.LocalScale.Y;
        var place = enemy.Node.Position;
        if (enemy.Node.Tag == BattleTags.Barrier)
        {
            Threats.Add(new Threat(place, Vector2.Zero, stats.collRadius, Weight: 0.5f));
            return;
        }
        if (enemy.isBoss)
            Boss = enemy;
        else if (enemy.dmg == 0)
        {
            // A box breaks when it is the nearest thing to shoot at.
            Goals.Add(new Goal(place, Reach: 2, Worth: 2 + 6 * missingHealth));
            return;
        }

        float weight = enemy.isBoss || enemy.isElite ? 3 : 1;
        Threats.Add(new Threat(place, enemy.physUnit.velocity, stats.collRadius * scale, weight));
        Goals.Add(enemy.isBoss ? new Goal(place, BossRange, Worth: 5) : new Goal(place, HuntingRange, Worth: 0.2f));
        if (Vector2.Distance(place, Position) < NearDistance)
            EnemiesNear++;
    }

    private void NoticeLane(LineScroller lane)
    {
        var along = Vector2.UnitY.Rotated(lane.Node.Rotation);
        var (length, width) = lane.Size;
        for (float distance = 0; distance <= length; distance += width)
            Threats.Add(new Threat(lane.Node.Position + along * distance, Vector2.Zero, width / 2, Weight: 1));
    }

    private void NoticeMachine(BaseCollectibleItem machine, bool nobodyFell)
    {
        if (!machine.isChestActive)
            return;
        var place = machine.Node.Position;
        if (!screen.Contains(place))
            place = Position + (place - Position).Normalized() * ArrowDistance;
        float worth = machine switch
        {
            ItemReviveMachine => nobodyFell ? 12 * missingHealth : 30,
            ItemArtifactChest => 6,
            _ => 20,
        };
        Goals.Add(new Goal(place, RingReach, worth));
    }

    private float WorthOfPickup(int kind) =>
        kind switch
        {
            HAM or ICE_CREAME => missingHealth > 0.2f ? 25 * missingHealth : 0,
            BOMB => 3,
            // Gems come in by themselves.
            EXP_1 or EXP_2 or EXP_3 => 0,
            _ => 1.5f,
        };
}
