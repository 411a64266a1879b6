namespace Threefold;

/// <summary>The heroes of the equipment screen's ring, in the squad's order: leader, members, owned, then rarest.</summary>
public sealed class PickCharacterListBank
{
    public readonly CharacterAssetSO characterAsset;
    public readonly List<CharacterAsset> characterInfos = [];

    public PickCharacterListBank(CharacterAssetSO characterAsset)
    {
        this.characterAsset = characterAsset;
        Sort();
    }

    public PickCharacterPanelController? controller { get; set; }

    /// <summary>Sorts the roster again from the records and redraws the ring.</summary>
    public void RefreshData()
    {
        Sort();
        controller?.RefreshScrollList();
    }

    public CharacterAsset GetListContent(int index) => characterInfos[index];

    public int GetListLength() => characterInfos.Count;

    private void Sort()
    {
        var heroes = CharacterDatas.Load();
        int leader = heroes.squadCharacter.FirstOrDefault(EquipmentData.None);
        characterInfos.Clear();
        characterInfos.AddRange(
            characterAsset
                .characterInfos.OrderByDescending(hero => hero.id == leader)
                .ThenByDescending(hero => heroes.IsSquadMember(hero.id))
                .ThenByDescending(hero => CharacterDatas.IsCharacterUnlocked(hero.id))
                .ThenByDescending(hero => hero.rarity == CharacterRarity.Legendary)
        );
    }
}
