namespace Threefold;

/// <summary>A node of the tree bought with talent points. Each has a picture of its own.</summary>
public sealed class UISpecialTalent() : TalentNodeView(NodeSide)
{
    private const float NodeSide = 190;

    protected override TalentType Tree => TalentType.special;

    protected override Sprite Background => UITalentManager.sprSpecialTalentBG;

    protected override Sprite LockBackground => UITalentManager.sprSpecialTalentLockBG;

    public override void BtnShowInfo() =>
        UIMainMenuManager.Current.ShowUISpecialTalentDetail(id, isAvailable, isUnlock);

    protected override Sprite Icon(int id) => UITalentManager.sprSpecialTalentIcons[id];

    protected override Sprite LockIcon(int id) => UITalentManager.sprSpecialTalentsLockIcons[id];
}
