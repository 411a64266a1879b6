namespace Threefold.Dev;

/// <summary>The assets of the roster, the gacha, the packs, the mail and the profile. Their art is checked apart.</summary>
public sealed class AssetCheck : RuleCheck
{
    private static readonly CharacterType[] Heroes = Enum.GetValues<CharacterType>();

    protected override void Inspect()
    {
        Guard(Roster);
        Guard(Gacha);
        Guard(Mail);
        Guard(Profile);
        Guard(() =>
            Require(
                ChapterPreviewDatas.Load().spritePreviews.Length == ChapterDatas.NUMBER_CHAPTER,
                ChapterPreviewDatas.Path,
                "spritePreviews",
                "needs a picture for each chapter"
            )
        );
        foreach (
            var pack in (string[])
                [ResourcesRewardDatas.Starter, ResourcesRewardDatas.PremiumStarter, ResourcesRewardDatas.Ultimate]
        )
            Guard(() =>
                Rewards(
                    ResourcesRewardDatas.Load(pack).rewards,
                    RewardRule.Extracted,
                    ResourcesRewardDatas.PathOf(pack),
                    "rewards"
                )
            );
        foreach (var chapter in Enumerable.Range(1, ChapterDatas.NUMBER_CHAPTER))
        {
            foreach (var term in (string[])[$"campaign_chapter_{chapter}", $"campaign_chapter_{chapter}_descript"])
                Require(Localization.Has(term), "text/en.json", term, "the chapter needs this term");
        }
    }

    private void Roster()
    {
        var listed = CharacterAssetSO.Load().characterInfos.Select(hero => (hero.id, hero.characterType));
        Require(
            listed.SequenceEqual(Heroes.Select(hero => ((int)hero, hero))),
            CharacterAssetSO.Path,
            "characterInfos",
            "must list every hero in id order"
        );
    }

    private void Gacha()
    {
        var gacha = GachaSOData.Load();
        Require(
            gacha.gachaRatio.Length == GachaSOData.OutcomeCount,
            GachaSOData.Path,
            "gachaRatio",
            $"must have {GachaSOData.OutcomeCount} entries"
        );
        Require(gacha.rateUpRatio is [> 0, > 0], GachaSOData.Path, "rateUpRatio", "must be two factors above 0");
        foreach (var hero in gacha.availableCharacter)
            Require(
                gacha.characterRatioDic.GetValueOrDefault(hero) > 0,
                GachaSOData.Path,
                "characterRatioDic",
                $"{hero} has no weight"
            );
        foreach (var rarity in Enum.GetValues<CharacterRarity>())
        {
            var offered = gacha.availableCharacter.Any(hero =>
                gacha.characterAssetSO.GetCharacterData((int)hero)?.rarity == rarity
            );
            Require(offered, GachaSOData.Path, "availableCharacter", $"needs a hero who is {rarity}");
        }
    }

    private void Mail()
    {
        var templates = MailSO.Load().mail;
        MailType[] kinds = [MailType.Welcome, MailType.Rookie, MailType.Supply, MailType.Supply];
        Require(
            templates.Select(mail => mail.type).SequenceEqual(kinds),
            MailSO.Path,
            "mail",
            $"must be, in order: {string.Join(", ", kinds)}"
        );
        foreach (var (index, mail) in templates.Index())
        {
            Require(
                Localization.Has(mail.title),
                MailSO.Path,
                $"mail[{index}].title",
                $"there is no term \"{mail.title}\""
            );
            Require(
                Localization.Has(mail.content),
                MailSO.Path,
                $"mail[{index}].content",
                $"there is no term \"{mail.content}\""
            );
            Require(
                mail.rewardItems.Length <= 1,
                MailSO.Path,
                $"mail[{index}].rewardItems",
                "a mail's row grants only one item"
            );
            Rewards(mail.rewardItems, RewardRule.Concrete, MailSO.Path, $"mail[{index}].rewardItems");
        }
    }

    private void Profile()
    {
        var profile = ProfileAsset.Load();
        Ids(profile.characterAvatar, "characterAvatar", Heroes.Select(hero => ProfileDatas.AvatarId((int)hero)));
        Ids(
            profile.frameAvatar,
            "frameAvatar",
            Enum.GetValues<FrameType>().Select(frame => ProfileDatas.FrameId((int)frame))
        );
        Require(
            profile.frameAvatar is [{ chapterUnlock: <= 1 }, ..],
            ProfileAsset.Path,
            "frameAvatar[0].chapterUnlock",
            "a new player wears this frame, so it must be open from the start"
        );
    }

    private void Ids(IReadOnlyList<AvatarAssetData> entries, string field, IEnumerable<string> expected)
    {
        foreach (var (id, count) in entries.CountBy(entry => entry.avatarId))
            Require(count == 1, ProfileAsset.Path, field, $"There are {count} duplicate element {id}  in list");
        Require(
            entries.Select(entry => entry.avatarId).SequenceEqual(expected),
            ProfileAsset.Path,
            field,
            $"the ids must be, in order: {string.Join(", ", expected)}"
        );
    }

    private void Rewards(ResourcesItemV2[] rewards, RewardRule rule, string path, string field)
    {
        Require(rewards.Length > 0, path, field, "needs a reward");
        foreach (var (index, problem) in rewards.Select(rule.ProblemWith).Index())
            Require(problem == null, path, $"{field}[{index}]", problem ?? "");
    }
}
