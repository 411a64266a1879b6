namespace Threefold;

/// <summary>The heroes of a carousel, in the order that it shows them: the squad first, then whom the player owns.</summary>
public sealed class CharacterListBank(CharacterAssetSO characterAsset, UISquad? uiSquad = null)
{
    public List<CharacterAsset> characterInfos { get; private set; } = [.. characterAsset.characterInfos];

    /// <summary>Leader, squad members, unlocked heroes, then legendary before epic; ties keep the roster's order.</summary>
    public static List<CharacterAsset> Sort(IEnumerable<CharacterAsset> heroes, CharacterDatas roster) =>
        [
            .. heroes
                .OrderByDescending(hero => roster.squadCharacter.FirstOrDefault(-1) == hero.id)
                .ThenByDescending(hero => roster.IsSquadMember(hero.id))
                .ThenByDescending(hero => CharacterDatas.IsCharacterUnlocked(hero.id))
                .ThenByDescending(hero => hero.rarity == CharacterRarity.Legendary),
        ];

    public void RefreshData()
    {
        characterInfos = Sort(characterAsset.characterInfos, CharacterDatas.Load());
        uiSquad?.RefreshScrollList();
    }

    public CharacterAsset GetListContent(int index) => characterInfos[index];

    public int GetListLength() => characterAsset.characterInfos.Count;

    public int GetContentIdFromCharacterId(int characterId) =>
        Math.Max(0, characterInfos.FindIndex(hero => hero.id == characterId));
}
