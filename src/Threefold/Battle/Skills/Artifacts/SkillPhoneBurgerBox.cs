namespace Threefold;

/// <summary>Makes boxes hold food or bombs more often, and delivers one at once.</summary>
public sealed class SkillPhoneBurgerBox : SkillArtifactBoostAttribute
{
    public CharStatType dropItemType;

    public override void Activate()
    {
        base.Activate();
        if (dropItemType == CharStatType.DropBurgerRateMulti)
            ExpMeshManager.Current.DropNearby(host.pos2D, CollectableItemsStruct.Constant.HAM);
        else if (dropItemType == CharStatType.DropBombRateMulti)
            ExpMeshManager.Current.DropNearby(host.pos2D, CollectableItemsStruct.Constant.BOMB);
    }
}
