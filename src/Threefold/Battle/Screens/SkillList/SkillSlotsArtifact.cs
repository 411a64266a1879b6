/*
 * Shows the owned artifacts five to a row, or a note when there are none. imgArtifacts keeps its
 * cells from one InitData call to the next, and each call sets the frames and icons again.
 */
namespace Threefold;

/// <summary>The shelf of owned artifacts, which grows by rows.</summary>
public sealed class SkillSlotsArtifact : Stack
{
    private const int PerRow = 5;
    private const float CellSide = 140;

    private readonly List<ItemCell> imgArtifacts = [];
    private readonly Grid shelf = Ui.Grid(PerRow);
    /// <summary>
    /// As tall as one cell, so the empty shelf keeps the height of a row.
    /// </summary>
    private readonly Label none = Ui.Note("no_artifacts").Tall(CellSide);

    public SkillSlotsArtifact() => this.Named("Artifacts").With(shelf, none);

    public void InitData(PlayerSkillsManager playerSkill, int[] artifactIDs)
    {
        none.Active = artifactIDs.Length == 0;
        Utils.GetUIListPool(imgArtifacts, () => shelf.AddChild(Ui.Cell(side: CellSide)), artifactIDs.Length);
        // Zip stops at the shorter list, so cells beyond the last artifact are left alone here.
        foreach (var (cell, id) in imgArtifacts.Zip(artifactIDs))
        {
            var artifact = playerSkill.Skill<BaseArtifactSkill>(id);
            cell.Framed(CacheGame.instance.GetSprRarityBG(artifact.rarity)).Icon.Sprite = artifact.iconSkill;
        }
    }
}
