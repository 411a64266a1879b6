namespace Threefold;

/// <summary>The slots that the heroes walk in. It rides on the leader, with +y along the way the squad goes.</summary>
public sealed class FormationSquad : Component
{
    public const string Path = "assets/battle/formations.json";

    private readonly FormationPosData[] squads = Content.ReadJson<FormationPosData[]>(Path);

    public FormationSquad(Node node)
    {
        node.Add(this);
        pos = [.. Enumerable.Range(0, squads.Max(squad => squad.pos.Length)).Select(i => node.AddChild($"Slot {i}"))];
    }

    /// <summary>The slot markers, the leader's first.</summary>
    public Node[] pos { get; }

    public void InitData(int numberPos)
    {
        var slots = squads[numberPos - 1].pos;
        for (int i = 0; i < slots.Length; i++)
            pos[i].LocalPosition = slots[i];
    }

    public void Rotate(Vector2 dir) => Node.Rotation = dir.AngleFromUp();

    /// <summary>The slots of a squad of one size.</summary>
    public sealed record FormationPosData(Vector2[] pos);
}
