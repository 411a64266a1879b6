/*
 * Maps property names to localization keys so that callers need not spell keys themselves. The
 * fixed properties pass a full key, "Language/" included, straight to Localization.Get, while the
 * methods at the end build a bare term and go through GetLocalizeText, which adds
 * Localization.Category. The numbered terms in the other half of the partial class take that
 * second path too. No text is kept, so a caller that stores a returned string keeps the old
 * language after a switch and has to read the property again.
 */
namespace Threefold;

/// <summary>The terms that code reads by name. Each read is answered in the language current at that moment.</summary>
public static partial class ScriptLocalization
{
    public static partial class Language
    {
        /// <summary>
        /// For this and the fixed properties below, the string is what selects the text. Renaming a
        /// property affects only its callers, whereas editing its string asks for another term.
        /// </summary>
        public static string version => Localization.Get("Language/version");
        public static string off => Localization.Get("Language/off");
        public static string on => Localization.Get("Language/on");
        public static string reset_in => Localization.Get("Language/reset_in");
        public static string remaining => Localization.Get("Language/remaining");
        public static string day => Localization.Get("Language/day");
        public static string daily_quest => Localization.Get("Language/daily_quest");
        public static string weekly_quest => Localization.Get("Language/weekly_quest");
        public static string achievement => Localization.Get("Language/achievement");
        public static string blueprint => Localization.Get("Language/blueprint");
        public static string gold => Localization.Get("Language/gold");
        public static string gem => Localization.Get("Language/gem");
        public static string equipment => Localization.Get("Language/equipment");
        public static string short_epic_chest_descript => Localization.Get("Language/short_epic_chest_descript");
        public static string coming_soon => Localization.Get("Language/coming_soon");
        public static string fuse_descript => Localization.Get("Language/fuse_descript");
        public static string rarity_ancient => Localization.Get("Language/rarity_ancient");
        public static string rarity_common => Localization.Get("Language/rarity_common");
        public static string rarity_epic => Localization.Get("Language/rarity_epic");
        public static string rarity_legendary => Localization.Get("Language/rarity_legendary");
        public static string rarity_rare => Localization.Get("Language/rarity_rare");
        public static string rarity_uncommon => Localization.Get("Language/rarity_uncommon");
        /// <summary>
        /// Payment uses this same key as a literal when several costs cannot all be paid, so a
        /// change of key has to be made there too.
        /// </summary>
        public static string not_enough_resource => Localization.Get("Language/not_enough_resource");
        public static string equip => Localization.Get("Language/equip");
        public static string unequip => Localization.Get("Language/unequip");
        public static string level => Localization.Get("Language/level");
        public static string campaign_clear_chapter => Localization.Get("Language/campaign_clear_chapter");
        /// <summary>
        /// The key is spelled exactly like the property; respelling the string would ask for a
        /// different term.
        /// </summary>
        public static string notify_comback_tomorrow => Localization.Get("Language/notify_comback_tomorrow");
        public static string loading => Localization.Get("Language/loading");
        public static string open => Localization.Get("Language/open");
        public static string unavailable_reward => Localization.Get("Language/unavailable_reward");
        public static string max_level => Localization.Get("Language/max_level");
        public static string epic_survivor => Localization.Get("Language/epic_survivor");
        public static string legendary_survivor => Localization.Get("Language/legendary_survivor");
        public static string in_team => Localization.Get("Language/in_team");
        public static string leader => Localization.Get("Language/leader");
        public static string reward_available => Localization.Get("Language/reward_available");
        public static string premium_key => Localization.Get("Language/premium_key");
        public static string golden_key => Localization.Get("Language/golden_key");
        public static string silver_key => Localization.Get("Language/silver_key");
        /// <summary>
        /// The words are swapped here: the property is random_blueprint, the key ends in
        /// blueprint_random. The next line keeps one order for both.
        /// </summary>
        public static string random_blueprint => Localization.Get("Language/blueprint_random");
        public static string random_epic_equipment => Localization.Get("Language/random_epic_equipment");
        /// <summary>
        /// The key has neither the "get_" nor the singular of the property name, so a search for
        /// one will not find the other.
        /// </summary>
        public static string get_recycle_desc => Localization.Get("Language/recycle_descripts");
        public static string get_recycle_comfirm => Localization.Get("Language/recycle_comfirm");
        public static string optain_character => Localization.Get("Language/optain_character");
        public static string copied_id => Localization.Get("Language/copied_id");
        public static string rename_success => Localization.Get("Language/rename_success");
        public static string rename_fail => Localization.Get("Language/rename_fail");
        public static string name_too_long => Localization.Get("Language/name_too_long");
        /// <summary>
        /// This and hp_ascension put the stat first, while their keys put it last.
        /// </summary>
        public static string atk_ascension => Localization.Get("Language/ascension_atk");
        public static string hp_ascension => Localization.Get("Language/ascension_hp");
        public static string chapter => Localization.Get("Language/chapter");
        public static string free => Localization.Get("Language/free");
        public static string campaign_best_survival => Localization.Get("Language/campaign_best_survival");
        public static string player_id => Localization.Get("Language/player_id");
        public static string max => Localization.Get("Language/max");
        public static string epic_chest_descript => Localization.Get("Language/epic_chest_descript");
        public static string bonus => Localization.Get("Language/bonus");
        public static string first_time => Localization.Get("Language/first_time");
        public static string by_slot => Localization.Get("Language/by_slot");
        public static string by_rarity => Localization.Get("Language/by_rarity");
        public static string by_level => Localization.Get("Language/by_level");
        public static string equipped => Localization.Get("Language/equipped");
        public static string sale => Localization.Get("Language/sale");
        public static string online => Localization.Get("Language/online");
        public static string comfirm_change_name => Localization.Get("Language/comfirm_change_name");
        public static string tip => Localization.Get("Language/tip");
        /// <summary>
        /// The key is online_reward_desc, not online_minute; "online" above is a separate term.
        /// </summary>
        public static string online_minute => Localization.Get("Language/online_reward_desc");
        /// <summary>
        /// Differs from equipment_passive_0, a member of the numbered family, by the "set" in its
        /// name, and passes its full key itself.
        /// </summary>
        public static string equipment_setpassive_0 => Localization.Get("Language/equipment_setpassive_0");

        /// <summary>
        /// Tutorial 3, step 2 gives the term "tut_3_2". Neither number is checked.
        /// </summary>
        public static string get_tutorial_desc(int tutorialId, int step) => GetLocalizeText($"tut_{tutorialId}_{step}");

        /// <summary>
        /// The index follows the word directly, without the underscore that the numbered families
        /// use: index 1 gives "survivor_chest_description1".
        /// </summary>
        public static string survivor_chest_description(int index) =>
            GetLocalizeText($"survivor_chest_description{index}");

        /// <summary>
        /// Built like the survivor chest's term, with no underscore before the index.
        /// </summary>
        public static string exclusive_chest_description(int index) =>
            GetLocalizeText($"exclusive_chest_description{index}");

        /// <summary>
        /// Expects a bare term. A key that already carries its category would get the prefix a
        /// second time.
        /// </summary>
        public static string GetLocalizeText(string term) => Localization.Get(Localization.Category + term);
    }
}
