namespace Threefold;

/// <summary>Makes boxes hold food or bombs more often, and delivers one at once.</summary>
public sealed class SkillPhoneBurgerBox : SkillArtifactBoostAttribute
{
    private const float NearestDrop = 0.4f;
    private const float FarthestDrop = 1;

    public CharStatType dropItemType;

    public override void Activate()
    {
        base.Activate();
        if (dropItemType == CharStatType.DropBurgerRateMulti)
            Drop(CollectableItemsStruct.Constant.HAM);
        else if (dropItemType == CharStatType.DropBombRateMulti)
            Drop(CollectableItemsStruct.Constant.BOMB);
    }

    private void Drop(int kind) =>
        ExpMeshManager.Current.GetItemInstance(
            host.pos2D,
            Utils.GetRandomPosBetweenRange(NearestDrop, FarthestDrop),
            kind,
            amount: 1,
            forceCollect: false
        );
}
