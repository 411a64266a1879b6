namespace Threefold;

/// <summary>The unit blows itself up when it touches a hero.</summary>
public sealed class SkillCloseThenExplodeDeath(BaseBullet bulletPrefab) : ExplosionSkill(bulletPrefab)
{
    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        AddMove(new EnemyContactObjectMove(ContactPlayer));
    }

    private void ContactPlayer(Node other)
    {
        // A dead unit keeps its collider to the end of the frame, and may touch a second hero in that time.
        if (other.Tag != BattleTags.Player || enemyHost.dead)
            return;
        Log.Info("Explode!!");
        enemyHost.DieThenHide(dropItem: true);
        Explode();
    }
}
