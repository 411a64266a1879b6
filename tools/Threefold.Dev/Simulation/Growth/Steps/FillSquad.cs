namespace Threefold.Dev;

/// <summary>Fills the free seats of the squad with the squad panel's quick set, when there is a hero to seat.</summary>
internal sealed class FillSquad : IGrowthStep
{
    private const int Seats = 3;

    public void Take(MenuHand hand)
    {
        var roster = CharacterDatas.Load();
        int owned = CharacterAssetSO.Load().characterInfos.Count(hero => CharacterDatas.IsCharacterUnlocked(hero.id));
        if (roster.squadCharacter.Count >= Math.Min(Seats, owned) || !hand.TryTap("Home/Squad"))
            return;
        hand.Settle().TryTap("QuickSet");
        hand.TryTap("Save");
        hand.Settle();
    }
}
