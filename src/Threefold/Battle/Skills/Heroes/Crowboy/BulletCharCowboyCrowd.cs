/*
 * Shoot lays a curve through four points and works out the flight time from its length. OnFrame
 * then moves the crow along that curve and turns its parts to the step just made, while AutoHide
 * runs beside it.
 */
using PavroKit;

namespace Threefold;

/// <summary>A crow that crosses the field on a curve past the hero, and bowls over everything on its way.</summary>
public sealed class BulletCharCowboyCrowd : BaseBullet
{
    private const float Scatter = 5;
    private const float Stride = 10;

    private CatmullRomDecoder curveMoveTask;
    private float timeMove;

    public required Node[] rotateEff { get; init; }
    public required ParticlesPool hitFx { get; init; }

    public void Shoot(Vector2 firstPos, Vector2 host)
    {
        Node.SetScale(bulletSize);
        var p1 = host + Utils.GetRandomDirXY() * Scatter;
        var p2 = Onward(firstPos, p1);
        curveMoveTask.Register(firstPos, p1, p2, Onward(p1, p2));
        timeMove = 0;
        // Replaces the duration from the stats: a curve 30 long at speed 15 takes 2 seconds.
        bulletDuration = curveMoveTask.PredictionLength / bulletSpeed;
        StartRoutine(AutoHide());
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        Shove(enemy);
        hitFx.GetPooledInstance<ParticlesPool>(Node.Position);
    }

    protected override void OnFrame()
    {
        // A frame without time would move the crow nowhere and leave no direction to face.
        if (timeMove > bulletDuration || Time.Delta == 0)
            return;
        timeMove += Time.Delta;
        var cachePos = Node.Position;
        Node.Position = curveMoveTask.GetPoint(timeMove / bulletDuration);
        foreach (var part in rotateEff)
            part.FaceFlight(Node.Position - cachePos);
    }

    /// <summary>
    /// From (0, 0) through (6, 0) the next point is (16, 0), before the scatter is added.
    /// </summary>
    private static Vector2 Onward(Vector2 from, Vector2 through) =>
        through + (through - from).Normalized() * Stride + Utils.GetRandomDirXY() * Scatter;
}
