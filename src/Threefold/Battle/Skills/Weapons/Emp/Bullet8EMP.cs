/*
 * Grows a ring from its age: Shoot resets the age, OnFrame turns it into a scale, and AttackEnemy
 * adds a shove to the base hit.
 */
namespace Threefold;

/// <summary>A ring that bursts out round its host, hurting and pushing back each enemy that it reaches.</summary>
public sealed class Bullet8EMP : FollowingBullet
{
    private const float FirstScale = 0.69f;

    private float age;

    public required ParticleEffect bulletEff { get; init; }

    public void Shoot(Node host)
    {
        (this.host, age) = (host, 0);
        bulletEff.StartLifetime = bulletDuration;
        bulletEff.Play();
        Node.SetScale(FirstScale);
        PlaySound();
        StartRoutine(AutoHide());
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        Shove(enemy);
    }

    public override void OnBulletWillHide() => bulletEff.Stop();

    protected override void OnFrame()
    {
        base.OnFrame();
        age += Time.Delta;
        // Growth is mostly early: with an aoeRange of 3, half the duration already gives about
        // 2.93. The clamp holds it at aoeRange afterwards.
        Node.SetScale(float.Lerp(FirstScale, aoeRange, Ease.OutExpo.At(MathX.Clamp01(age / bulletDuration))));
    }
}
