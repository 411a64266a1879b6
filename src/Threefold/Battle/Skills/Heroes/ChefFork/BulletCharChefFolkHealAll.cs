namespace Threefold;

/// <summary>Heals the squad at once, then stays on the chef as a show of food.</summary>
public sealed class BulletCharChefFolkHealAll : BaseBullet
{
    private Node? host;

    public void Shoot(Node host)
    {
        this.host = host;
        PlayerManager.Current.squads.HealSquad(dmg);
        StartRoutine(AutoHide());
    }

    protected override void OnFrame() => Node.Position = host?.Position ?? Node.Position;
}
