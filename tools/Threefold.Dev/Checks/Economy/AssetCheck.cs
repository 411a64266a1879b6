/*
 * Tests the assets behind the menus against the enums and constants that fix their length and
 * order. Inspect runs each area in its own Guard, so an unreadable asset ends only its own rules.
 * Mail and packs share Rewards and differ in the RewardRule they pass, while avatars and frames
 * share Ids.
 */
namespace Threefold.Dev;

/// <summary>The assets of the roster, the gacha, the packs, the mail, the profile and the chapters' unlocks. Their art is checked apart.</summary>
public sealed class AssetCheck : ContentCheck
{
    /// <summary>
    /// Enum.GetValues sorts by numeric value, which makes this the id order that Roster and Profile
    /// compare with.
    /// </summary>
    private static readonly CharacterType[] Heroes = Enum.GetValues<CharacterType>();

    protected override void Inspect()
    {
        Guard(Roster);
        Guard(Gacha);
        Guard(Mail);
        Guard(Profile);
        Guard(Chapters);
        Guard(Unlocks);
        GuardEach(
            [ResourcesRewardDatas.Starter, ResourcesRewardDatas.PremiumStarter, ResourcesRewardDatas.Ultimate],
            Pack
        );
    }

    /// <summary>
    /// The rule returns null for a reward it accepts and otherwise the text of the problem, which
    /// is filed under that reward's index.
    /// </summary>
    private static void Rewards(FileRules file, string field, ResourcesItemV2[] rewards, RewardRule rule)
    {
        file.Require(field, rewards.Length > 0, "needs a reward");
        foreach (var (index, reward) in rewards.Index())
        {
            if (rule.ProblemWith(reward) is { } problem)
                file.Report($"{field}[{index}]", problem);
        }
    }

    private void Roster()
    {
        var listed = CharacterAssetSO.Load().characterInfos.Select(hero => (hero.id, hero.characterType));
        // Compares id and type together, so a hero in the right place with a wrong id fails, as
        // does a list of another length.
        bool inOrder = listed.SequenceEqual(Heroes.Select(hero => ((int)hero, hero)));
        File(CharacterAssetSO.Path).Require("characterInfos", inOrder, "must list every hero in id order");
    }

    private void Gacha()
    {
        const int Outcomes = GachaSOData.OutcomeCount;
        var gacha = GachaSOData.Load();
        var file = File(GachaSOData.Path)
            .Require("gachaRatio", gacha.gachaRatio.Length == Outcomes, $"must have {Outcomes} entries")
            .Require("rateUpRatio", gacha.rateUpRatio is [> 0, > 0], "must be two factors above 0");
        // A hero missing from the dictionary gets the default 0, so a missing weight and a weight
        // of 0 are reported alike.
        foreach (var hero in gacha.availableCharacter.Where(h => gacha.characterRatioDic.GetValueOrDefault(h) <= 0))
            file.Report("characterRatioDic", $"{hero} has no weight");
        // A hero without character data yields null, which matches no rarity and so fills no gap.
        // The query is deferred and runs again for each Contains below.
        var offered = gacha.availableCharacter.Select(h => gacha.characterAssetSO.GetCharacterData((int)h)?.rarity);
        foreach (var rarity in Enum.GetValues<CharacterRarity>())
            file.Require("availableCharacter", offered.Contains(rarity), $"needs a hero who is {rarity}");
    }

    private void Mail()
    {
        var templates = MailSO.Load().mail;
        // Supply stands twice because there are two supply mails. Order matters since mails are
        // picked by position, as with MailSO.Rookie below.
        MailType[] kinds = [MailType.Welcome, MailType.Rookie, MailType.Supply, MailType.Supply];
        bool inOrder = templates.Select(mail => mail.type).SequenceEqual(kinds);
        // The length is tested before the rookie mail is read, so a list that is too short gives a
        // fault and no exception.
        var file = File(MailSO.Path)
            .Require("mail", inOrder, $"must be, in order: {string.Join(", ", kinds)}")
            .Require(
                $"mail[{MailSO.Rookie}].claimOption",
                templates.Length > MailSO.Rookie && templates[MailSO.Rookie].claimOption == ClaimOption.ADS,
                "the rookie mail is claimed after an advert, behind its countdown"
            );
        foreach (var (index, mail) in templates.Index())
        {
            // Mails before index LevelSupply are excused from the {0} rule; from that index on,
            // the localized title must contain it.
            file.Term($"mail[{index}].title", mail.title)
                .Term($"mail[{index}].content", mail.content)
                .Require($"mail[{index}].rewardItems", mail.rewardItems.Length == 1, "a mail grants one item")
                .Require(
                    $"mail[{index}].title",
                    index < MailSO.LevelSupply
                        || Localization.Get(mail.title).Contains("{0}", StringComparison.Ordinal),
                    "a supply mail's title shows its number through {0}"
                );
            Rewards(file, $"mail[{index}].rewardItems", mail.rewardItems, RewardRule.Concrete);
        }
    }

    private void Profile()
    {
        var profile = ProfileAsset.Load();
        var frames = Enum.GetValues<FrameType>();
        // The expected ids are built from the enum values, so a new hero or frame type needs a new
        // entry in the asset at the same position.
        Ids("characterAvatar", profile.characterAvatar, Heroes.Select(hero => ProfileDatas.AvatarId((int)hero)));
        Ids("frameAvatar", profile.frameAvatar, frames.Select(frame => ProfileDatas.FrameId((int)frame)));
        // The pattern looks at the first frame alone, and an empty list does not match it and
        // fails.
        File(ProfileAsset.Path)
            .Require(
                "frameAvatar[0].chapterUnlock",
                profile.frameAvatar is [{ chapterUnlock: <= 1 }, ..],
                "a new player wears this frame, so it must be open from the start"
            );
    }

    /// <summary>
    /// The first rule names each id that occurs more than once; the second compares the whole list,
    /// and so also finds missing, extra and misplaced ids.
    /// </summary>
    private void Ids(string field, IReadOnlyList<AvatarAssetData> entries, IEnumerable<string> expected)
    {
        var file = File(ProfileAsset.Path);
        foreach (var (id, count) in entries.CountBy(entry => entry.avatarId))
            file.Require(field, count == 1, $"There are {count} duplicate element {id}  in list");
        bool inOrder = entries.Select(entry => entry.avatarId).SequenceEqual(expected);
        file.Require(field, inOrder, $"the ids must be, in order: {string.Join(", ", expected)}");
    }

    private void Chapters()
    {
        // Chapters are numbered from 1 in the text keys, hence the inclusive upper bound.
        for (int chapter = 1; chapter <= ChapterDatas.NUMBER_CHAPTER; chapter++)
            File(Localization.English.File)
                .Term(null, $"campaign_chapter_{chapter}")
                .Term(null, $"campaign_chapter_{chapter}_descript");
        int pictures = ChapterPreviewDatas.Load().spritePreviews.Length;
        File(ChapterPreviewDatas.Path)
            .Require("spritePreviews", pictures == ChapterDatas.NUMBER_CHAPTER, "needs a picture for each chapter");
    }

    /// <summary>Every feature can be announced, and only a chapter that can be opened announces any.</summary>
    private void Unlocks()
    {
        var unlocks = UnlockFeaturesAsset.Load();
        var file = File(UnlockFeaturesAsset.Path);
        foreach (var type in Enum.GetValues<FeatureType>())
        {
            // The rules after this branch read the feature, so a missing one is reported and
            // skipped.
            if (!unlocks.featureDic.TryGetValue(type, out var feature))
            {
                file.Report($"featureDic.{type}", "is missing");
                continue;
            }
            file.Term($"featureDic.{type}.featureName", $"Language/{feature.featureName}")
                .SpritesOf(feature, $"featureDic.{type}.");
        }
        // If there were 10 chapters, the indexes 1 to 9 would pass, while 0 and 10 would be
        // reported.
        foreach (var (index, entry) in unlocks.featureDatas.Index())
            file.Require(
                $"featureDatas[{index}].levelUnlock",
                entry.levelUnlock is > 0 and < ChapterDatas.NUMBER_CHAPTER,
                $"no chapter index {entry.levelUnlock} is opened by a win"
            );
    }

    /// <summary>
    /// Called through GuardEach, so a pack that cannot be read leaves the other packs to be tested.
    /// </summary>
    private void Pack(string pack) =>
        Rewards(
            File(ResourcesRewardDatas.PathOf(pack)),
            "rewards",
            ResourcesRewardDatas.Load(pack).rewards,
            RewardRule.Extracted
        );
}
