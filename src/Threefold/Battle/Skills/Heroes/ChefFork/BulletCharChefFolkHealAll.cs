namespace Threefold;

/// <summary>Heals the squad at once, then stays on the chef as a show of food.</summary>
public sealed class BulletCharChefFolkHealAll : FollowingBullet
{
    public void Shoot(Node host)
    {
        this.host = host;
        PlayerManager.Current.squads.HealSquad(dmg);
        StartRoutine(AutoHide());
    }
}
