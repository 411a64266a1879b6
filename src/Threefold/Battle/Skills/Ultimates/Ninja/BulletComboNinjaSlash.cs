/*
 * Carries one slash from Shoot to its return to the pool: Shoot sets facing and size, then
 * GenerateBulletSlash calls GenerateBullet for each cut. SkillComboNinja hangs the slash on the
 * dog before Shoot, and each cut reads the position anew, so the cuts move with the dog.
 */
namespace Threefold;

/// <summary>Three quick cuts round the dog, each with a third of the damage; they also cut enemy shots out of the air.</summary>
public sealed class BulletComboNinjaSlash : BaseBullet
{
    private const int Cuts = 3;
    private const float CutGap = 0.2f;
    private const float LingerSeconds = 0.4f;

    public required ParticleEffect bulletEff { get; init; }

    public override void Shoot(Vector2 firstDir)
    {
        bulletEff.Node.LocalScale = firstDir.X < 0 ? Utils.leftScale : Utils.rightScale;
        Node.SetScale(aoeRange);
        StartRoutine(GenerateBulletSlash());
    }

    public IEnumerable<Wait> GenerateBulletSlash()
    {
        bulletEff.Play();
        for (int cut = 0; cut < Cuts; cut++)
        {
            GenerateBullet();
            // The gap follows the last cut too, so the effect stops 3 × 0.2 + 0.4 = 1 s after the
            // first.
            yield return Wait.GameSeconds(CutGap);
        }
        yield return Wait.GameSeconds(LingerSeconds);
        bulletEff.Stop();
        ReturnToPool();
    }

    public void GenerateBullet()
    {
        PlaySound();
        using var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask);
        if (hits.Count == 0)
            return;
        // Worked out once a cut, so everything hit by that cut shares the damage and the crit.
        float damage = GetCaculatedDmg(dmg / Cuts, out bool isCrit);
        foreach (var hit in hits)
        {
            if (hit.Node.Get<EnemyUnit>() is { } enemy)
                enemy.TakeDamage(damage, pureDam: false, isCrit);
            else if (hit.Node.Parent?.Get<BulletEnemySimple>() is { } shot)
                shot.ReturnToPool();
        }
    }
}
