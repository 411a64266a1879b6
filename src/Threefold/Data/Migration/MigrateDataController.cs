/*
 * Walks the player's saved records and corrects values that the current code cannot use or expects
 * to find elsewhere. CacheGame.NewDay calls MigrateData once the daily records are saved, and each
 * step then loads what it needs and stores its own result. Most steps test the data itself, so a
 * repaired record passes untouched; only the move into the wallet depends on a version number.
 */
namespace Threefold;

/// <summary>Repairs records of older builds after every daily reset. A second run changes nothing more.</summary>
public sealed class MigrateDataController : Singleton<MigrateDataController>
{
    private const int ShortestFrameId = 4;

    public required ProfileAsset profileAsset { get; init; }

    public void MigrateData()
    {
        // Order matters towards the end: MigrateResourseData fills the wallet's unlock list, which
        // the two steps after it read through UnlockedHeroes.
        MigratePlayFirstTime();
        MigrateEquipmentDataV2();
        MigrateTutData();
        MigrateResourseData();
        MigrateProfileDatas();
        MigrateMissingCharacterData();
    }

    /// <summary>
    /// A hero's id is its position in the unlock list, so true, false, true yields 0 and 2.
    /// </summary>
    private static IEnumerable<int> UnlockedHeroes() =>
        ResourceDatas.Load().characterUnlock.Index().Where(hero => hero.Item).Select(hero => hero.Index);

    private static void MigratePlayFirstTime()
    {
        if (!PlayerProfile.playCampaignFirstTime)
            TutorialData.Edit(tutorials => tutorials.isCompletedFirstCampaign = true);
    }

    private static void MigrateEquipmentDataV2()
    {
        var inventory = EquipmentDatas.Load();
        foreach (var piece in inventory.equipmentDatas)
        {
            // A random type is picked only for an undefined value. The pick is itself defined and
            // gets saved, so the piece keeps it on later runs.
            if (!Enum.IsDefined(piece.equipmentType))
                piece.equipmentType = Rng.Pick(Enum.GetValues<EquipmentType>());
            if (piece.rarity > RarityItem.Ancient)
                piece.rarity = RarityItem.Ancient;
        }
        // An upgraded piece proves that the player knows how to upgrade, so the tutorial is marked
        // as done.
        SkipTutorial(TutorialId.HowToUpgradeEqm, inventory.equipmentDatas.Exists(piece => piece.level >= 1));
        inventory.Save();
    }

    private static void MigrateTutData()
    {
        SkipTutorial(TutorialId.HowToSquad, CharacterDatas.Load().squadCharacter.Count > 1);
        SkipTutorial(TutorialId.AddMemberSquad, ChapterDatas.Load().unlockChapter >= 1);
    }

    private static void SkipTutorial(TutorialId id, bool playerKnows)
    {
        if (playerKnows && !TutorialData.CheckCompletedTutorial(id))
            TutorialData.CompletedTutorial(id);
    }

    // Before version 1 the talents kept the commander's experience, and each hero its own unlock.
    private static void MigrateResourseData()
    {
        var wallet = ResourceDatas.Load();
        // Without this gate every later run would overwrite the wallet's experience with the old
        // talent value.
        if (wallet._version <= 0)
        {
            wallet.CurrentExp = TalentDatas.Cache.currentExp;
            foreach (var hero in CharacterDatas.Load().characterDatas)
            {
                // The id serves as an index, so ids outside the list are passed over. Unlocks are
                // only added, never taken away.
                if (hero.isUnlocked && hero.id >= 0 && hero.id < wallet.characterUnlock.Count)
                    wallet.characterUnlock[hero.id] = true;
            }
        }
        wallet._version = ResourceDatas.RESOURCE_DATA_VERSION;
        wallet.Save();
    }

    private void MigrateProfileDatas()
    {
        var profile = ProfileDatas.Load();
        foreach (int id in UnlockedHeroes())
            profile.AddCharacterAvatarDefault(id);
        if (profile.frame.Length < ShortestFrameId)
            profile.frame = ProfileDatas.FrameId(0);

        // The chapter after the last unlock count is included: with unlockChapter at 2, frames up
        // to chapterUnlock 3 are granted.
        int playableChapters = ChapterDatas.Load().unlockChapter + 1;
        foreach (var frame in profileAsset.frameAvatar.Where(frame => frame.chapterUnlock <= playableChapters))
            profile.UnlockDefaultFrame(frame.avatarId);
        profile.Save();
    }

    private static void MigrateMissingCharacterData()
    {
        var heroes = CharacterDatas.Load();
        // Positions without a CharacterType get no record. The loop reads the wallet's list, so
        // adding to characterDatas does not disturb it.
        foreach (int id in UnlockedHeroes().Where(id => Enum.IsDefined((CharacterType)id)))
        {
            if (!heroes.characterDatas.Exists(hero => hero.id == id))
                heroes.characterDatas.Add(new CharacterData(id));
        }
        heroes.Save();
    }
}
