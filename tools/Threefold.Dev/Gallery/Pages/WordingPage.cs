/*
 * Puts wordings on their real screens one after another and has the studio proofread each. The
 * Read methods for cards, artifacts, lines and chapters each open a screen and describe how to
 * show one wording on it; the generic Read runs the loop they share. One screen is reused for all
 * its wordings, which is far quicker than opening it for each.
 */
namespace Threefold.Dev;

/// <summary>
/// The other pages show a few of the skills, spoken lines and chapters. This one proofreads every one of them on its
/// screen, and pictures the last.
/// </summary>
internal sealed class WordingPage : GalleryPage
{
    private const float OpenSeconds = 2;
    private const float TurnSeconds = 0.6f;

    public override void Shoot(Studio studio)
    {
        ReadCards(studio);
        ReadArtifacts(studio);
        ReadLines(studio);
        ReadChapters(studio, "chapter-select", menu => menu.ShowUISelectChapters());
        ReadChapters(studio, "chapter-list", menu => menu.ShowUIChapters());
    }

    /// <summary>
    /// The screen must already be open. Each wording is shown and then proofread under the same
    /// picture name, and only what the last one leaves on screen is saved.
    /// </summary>
    private static void Read<T>(Studio studio, string picture, IEnumerable<T> wordings, Action<T> show)
    {
        studio.Run(OpenSeconds);
        foreach (var wording in wordings)
        {
            show(wording);
            studio.Proofread(picture);
        }
        studio.Save(picture);
    }

    private static void ReadCards(Studio studio)
    {
        var roster = studio.StartBattle().playerSkills;
        var catalogue = AllGameplaySkillData.Load();
        var evolved = catalogue.activeSkills.Select(id => roster.Skill<ActiveSkill>(id).idSkillEvolve);
        int[] offered =
        [
            .. catalogue.maxLevelSkills,
            .. catalogue.passiveSkills,
            .. evolved,
            .. catalogue.activeSkills,
        ];
        // Pairs each skill with its levels from 0 to MaxLevel() - 1. Active skills without an
        // evolution put None into the list, which is dropped before the roster is asked for it.
        var levels =
            from id in offered
            where id != BaseSkill.None
            let skill = roster.Skill<BaseSkill>(id)
            from level in Enumerable.Range(0, skill.MaxLevel())
            select (skill, level);

        roster.OpenPopupChooseSkill(1);
        var choice = roster.popupChooseSkill;
        Read(
            studio,
            "card",
            levels,
            offer =>
            {
                // A card describes the level after the one that the squad has.
                int owned = offer.skill.levelSkill;
                // The level is lowered just while the card is filled: level 0 is shown by setting
                // -1, level 3 by setting 2. The real value is put back afterwards, so the roster
                // is left as it was.
                offer.skill.levelSkill = offer.level - 1;
                choice.skillSlots[0].InitData(choice, roster, offer.skill.id, 0);
                offer.skill.levelSkill = owned;
            }
        );
    }

    private static void ReadArtifacts(Studio studio)
    {
        var roster = studio.StartBattle().playerSkills;
        roster.ShowPopupArtifact();
        var popup = roster.popupSelectArtifact;
        // One card of the open popup is refilled for every artifact; the others keep what the
        // popup dealt them.
        var card = popup.View.Tree().OfType<SlotArtifactSkill>().First();
        var artifacts = AllGameplaySkillData.Load().artifactSkills.Select(roster.Skill<BaseArtifactSkill>);
        Read(studio, "artifact", artifacts, artifact => card.InitData(popup, artifact));
    }

    private static void ReadLines(Studio studio)
    {
        studio.StartBattle();
        DialogTutorial.Current.SetCharacter(Character.Crowboy, Character.None, Character.None).TurnOn().LoadData();
        // The terms come from the English table's keys, so a new line with this prefix is read
        // without being listed here.
        var terms = Localization
            .Table(Localization.English)
            .Keys.Where(term => term.StartsWith("Language/tut_", StringComparison.Ordinal));
        Read(
            studio,
            "line",
            terms,
            term =>
            {
                // Setting the visible characters to the maximum shows the whole line at once
                // instead of waiting for it to be typed.
                var line = studio.Find<Label>("Line");
                (line.Term, line.VisibleCharacters) = (term, int.MaxValue);
            }
        );
    }

    private static void ReadChapters(Studio studio, string picture, Action<UIMainMenuManager> open)
    {
        open(studio.StartMenu());
        // The chapters only set the number of turns: for each, Right is tapped and given 0.6
        // seconds to settle before the proofreading.
        Read(studio, picture, ChapterDatas.Cache.GetChapterDatas.ToArray(), _ => studio.Tap("Right").Run(TurnSeconds));
    }
}
