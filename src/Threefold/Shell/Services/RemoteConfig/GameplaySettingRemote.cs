namespace Threefold;

/// <summary>The limits that a battle takes over when it starts; the remote value "gameplay_setting".</summary>
public sealed class GameplaySettingRemote
{
    public int maxNormalEnemy = 350;

    /// <summary>Frames between two trims of the object pool.</summary>
    public int destroyPoolInterval = 55;
    public bool gotoItemPosToCollect;
}
