/*
 * Lays out one level's row once and refills it for whichever level it is to show. Build creates
 * the node, places the views on it and attaches the component; SetView then turns a row index
 * counted from 0 into a level counted from 1 and into node ids. Build must come first, since
 * SetView works on the nodes it made.
 */
namespace Threefold;

/// <summary>One level's row of the talent list: its label, its three normal nodes and its special node, if any.</summary>
public sealed class TalentContainer : Component
{
    private const float LevelX = 70;

    private readonly UILevelTalent uILevelTalent = new();
    private readonly UISpecialTalent uISpecialTalent = new();
    private readonly UINormalTalent[] uINormalTalents = [new(), new(), new()];

    private TalentContainer() { }

    public static TalentContainer Build()
    {
        var row = new TalentContainer();
        var node = new UiNode("Level");
        node.AddChild(row.uILevelTalent.Line);
        node.AddChild(
            UILevelTalent.Build(row.uILevelTalent).Anchor(Align.TopLeft, LevelX, -UITalentManager.NodePitch / 2)
        );
        foreach (var (position, view) in row.uINormalTalents.Index())
        {
            // Nodes sit at the middle of equal steps: half a pitch down for position 0, two and a
            // half for position 2.
            float y = -(position + 0.5f) * UITalentManager.NodePitch;
            node.AddChild(
                TalentNodeView.Build(view, $"Normal{position}").Anchor(Align.Top, UITalentManager.NormalNodeX, y)
            );
        }
        node.AddChild(
            TalentNodeView
                .Build(row.uISpecialTalent, "Special")
                .Anchor(Align.Top, UITalentManager.SpecialNodeX, -UITalentManager.SpecialY)
        );
        node.With(row);
        return row;
    }

    /// <summary>Draws the row of level <paramref name="rowIndex"/> + 1.</summary>
    public void SetView(int rowIndex)
    {
        Node.Name = $"Level{rowIndex + 1}";
        uILevelTalent.SetView(rowIndex);
        int special = TalentDatas.SpecialOfLevel(rowIndex + 1);
        uISpecialTalent.Node.Active = special >= 0;
        // Most ids come from the sheet, but -1 means that no special node is gated at this level,
        // so the view is only hidden.
        if (special >= 0)
            uISpecialTalent.SetView(special);
        // Ids run on from row to row: row 0 shows 0 to 2 and row 1 starts at NodesPerRow. That
        // constant must match the three views, or ids would be skipped or repeated.
        foreach (var (position, view) in uINormalTalents.Index())
            view.SetView(rowIndex * UITalentManager.NodesPerRow + position);
    }
}
