using Orvanta;

namespace Threefold;

/// <summary>The roster: each hero's progress, the squad that goes into battle, and the power of a hero.</summary>
public sealed class CharacterDatas : BaseData<CharacterDatas>
{
    public const int MAXIMUM_SQUAD_MEMBER = 3;

    private const int AttackPassive = 0;
    private const int HitPointPassive = 1;
    private const int TextOnlyPassive = -1;

    public List<CharacterData> characterDatas = [new(0), new(1), new(2), new(3)];

    /// <summary>Hero ids in seat order. The first leads.</summary>
    public List<int> squadCharacter = [0];

    /// <summary>Gives a new hero a record. The wallet calls this just before it sets the hero's unlock flag.</summary>
    public void UnlockNewChar(int idChar)
    {
        if (!IsCharacterUnlocked(idChar) && Find(idChar) == null)
            characterDatas.Add(new CharacterData(idChar));
    }

    public static bool IsCharacterUnlocked(int id) => ResourceDatas.Cache.characterUnlock.ElementAtOrDefault(id);

    /// <summary>A copy of the hero's record; write changes back with <see cref="SetCharacterData"/>.</summary>
    public CharacterData? GetCharacterData(int characterId) => Find(characterId)?.Clone();

    public void SetCharacterData(CharacterData characterData)
    {
        int index = characterDatas.FindIndex(hero => hero.id == characterData.id);
        if (index >= 0)
            characterDatas[index] = characterData;
    }

    public bool AddCharacterToSquad(int id)
    {
        if (IsSquadMember(id) || SquadMemberLeft() <= 0)
            return false;
        squadCharacter.Add(id);
        return true;
    }

    /// <summary>Takes a hero out of the squad, unless they are its last member.</summary>
    public bool RemoveCharacterToSquad(int id) => squadCharacter.Count > 1 && squadCharacter.Remove(id);

    public bool IsSquadMember(int id) => squadCharacter.Contains(id);

    public int SquadMemberLeft() => MAXIMUM_SQUAD_MEMBER - squadCharacter.Count;

    /// <summary>Whether a seat is free and an unlocked hero could take it.</summary>
    public bool IsAvailableCharacter() =>
        SquadMemberLeft() != 0
        && ResourceDatas.Cache.characterUnlock.Where((unlocked, id) => unlocked && !IsSquadMember(id)).Any();

    public (float attack, float hp) GetStatSet(int charID) => Find(charID) is { } hero ? GetStatSet(hero) : (0, 0);

    /// <summary>A hero's power: level and gear, plus the talents and the ascensions that all heroes share.</summary>
    public (float attack, float hp) GetStatSet(CharacterData characterData)
    {
        var (id, level) = (characterData.id, characterData.levelUpgrape);
        var gear = EquipmentDatas.Load();
        var talents = TalentDatas.Load();
        var power = (attack: 0f, hp: 0f);

        Log.Info($"GetStats of char {id}");
        Add("Base", GameUtils.GetCurrentAttack(id, level), GameUtils.GetCurrentHp(id, level));
        Add("Equipments", gear.GetStat(BaseStatType.ATK, id), gear.GetStat(BaseStatType.HP, id));
        Add("Talents", talents.GetStat(NormalTalentType.ATK), talents.GetStat(NormalTalentType.HP));
        Add("Ascesion", AscensionBonus(AttackPassive), AscensionBonus(HitPointPassive));
        return power;

        void Add(string source, float attack, float hp)
        {
            Log.Info($"GetStats {source} {attack} {hp}");
            power = (power.attack + attack, power.hp + hp);
        }
    }

    /// <summary>The keys of the ascension passives that the heroes have reached.</summary>
    public int[] GetAllAscensionIds() =>
        [
            .. CharacterAscensionPassiveSheet
                .Rows.Where(row => Find(row.characterType)?.levelAscension > row.level)
                .Select(row => row.id),
        ];

    public static string GetAscensionDescription(CharacterType characterType, int level)
    {
        var passive = CharacterAscensionPassiveSheet.Rows.FirstOrDefault(row =>
            row.characterType == (int)characterType && row.level == level
        );
        return passive?.value switch
        {
            [AttackPassive, var amount, ..] => string.Format(ScriptLocalization.Language.atk_ascension, amount),
            [HitPointPassive, var amount, ..] => string.Format(ScriptLocalization.Language.hp_ascension, amount),
            null or [TextOnlyPassive, ..] => Localization.Get($"Language/ascension_{(int)characterType}_{level + 1}"),
            _ => "",
        };
    }

    private CharacterData? Find(int id) => characterDatas.Find(hero => hero.id == id);

    private int AscensionBonus(int kind) =>
        GetAllAscensionIds()
            .Select(id => CharacterAscensionPassiveSheet.Get(id).value)
            .Sum(value => value is [var rowKind, var amount, ..] && rowKind == kind ? amount : 0);
}
