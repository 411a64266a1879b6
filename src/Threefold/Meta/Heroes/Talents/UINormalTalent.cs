/*
 * Supplies the gold tree's sprites and detail call to the shared node view, which decides between
 * the open and locked pictures.
 */
namespace Threefold;

/// <summary>A node of the tree bought with gold. Its picture is that of its kind.</summary>
public sealed class UINormalTalent() : TalentNodeView(NodeSide)
{
    private const float NodeSide = 150;

    protected override TalentType Tree => TalentType.normal;

    protected override Sprite Background => UITalentManager.sprNormalTalentBG;

    protected override Sprite LockBackground => UITalentManager.sprNormalTalentLockBG;

    public override void BtnShowInfo() => UIMainMenuManager.Current.ShowUINormalTalentDetail(id, isAvailable, isUnlock);

    /// <summary>
    /// The sheet's type, not the id, picks the sprite, so nodes of one type share it. Each type
    /// needs an entry in both icon arrays.
    /// </summary>
    protected override Sprite Icon(int id) => UITalentManager.sprNormalTalentIcons[talent_normalTreeSheet.Get(id).type];

    protected override Sprite LockIcon(int id) =>
        UITalentManager.sprNormalTalentsLockIcons[talent_normalTreeSheet.Get(id).type];
}
