namespace Threefold;

/// <summary>The player's squad, standing on the home page with its leader in front.</summary>
public sealed class SquadSeats : UiNode
{
    /// <summary>In the squad's order.</summary>
    private static readonly (float X, float Y, float Zoom)[] Seats = [(0, 0, 175), (-205, 55, 145), (215, 55, 145)];

    public SquadSeats()
        : base(nameof(SquadSeats)) => SetView();

    public void SetView()
    {
        foreach (var figure in Children.ToArray())
            figure.Destroy();
        var roster = CharacterAssetSO.Load().characterInfos;
        foreach (var (hero, seat) in CharacterDatas.Load().squadCharacter.Zip(Seats).Reverse())
            AddChild(Scenery.Figure(roster[hero].uISkeleton, seat.Zoom, facesLeft: seat.X < 0).At(seat.X, seat.Y));
    }
}
