/*
 * Gives code a named property for each term of five numbered families, 87 in all. A property
 * passes its family and number to Numbered, which joins them into a term and hands it to
 * GetLocalizeText in the other half of this partial class; that method adds the category and asks
 * Localization. Nothing is stored here, so a property costs one string build and one lookup per
 * read. The property names serve only the compiler: the text that comes back depends on the two
 * arguments alone.
 */
namespace Threefold;

public static partial class ScriptLocalization
{
    // The terms that belong to a sheet's rows and are numbered like them.
    public static partial class Language
    {
        /// <summary>
        /// Equipment passives run from 0 to 44 without a gap, 45 terms. To add one, use the next
        /// number and write it twice, in the property name and in the argument; the compiler does
        /// not compare the two, so a copied line with an unchanged argument would quietly return
        /// its neighbour's text. Reading equipment_passive_7 asks for the term
        /// "equipment_passive_7", with the category in front.
        /// </summary>
        public static string equipment_passive_0 => Numbered("equipment_passive", 0);
        public static string equipment_passive_1 => Numbered("equipment_passive", 1);
        public static string equipment_passive_2 => Numbered("equipment_passive", 2);
        public static string equipment_passive_3 => Numbered("equipment_passive", 3);
        public static string equipment_passive_4 => Numbered("equipment_passive", 4);
        public static string equipment_passive_5 => Numbered("equipment_passive", 5);
        public static string equipment_passive_6 => Numbered("equipment_passive", 6);
        public static string equipment_passive_7 => Numbered("equipment_passive", 7);
        public static string equipment_passive_8 => Numbered("equipment_passive", 8);
        public static string equipment_passive_9 => Numbered("equipment_passive", 9);
        public static string equipment_passive_10 => Numbered("equipment_passive", 10);
        public static string equipment_passive_11 => Numbered("equipment_passive", 11);
        public static string equipment_passive_12 => Numbered("equipment_passive", 12);
        public static string equipment_passive_13 => Numbered("equipment_passive", 13);
        public static string equipment_passive_14 => Numbered("equipment_passive", 14);
        public static string equipment_passive_15 => Numbered("equipment_passive", 15);
        public static string equipment_passive_16 => Numbered("equipment_passive", 16);
        public static string equipment_passive_17 => Numbered("equipment_passive", 17);
        public static string equipment_passive_18 => Numbered("equipment_passive", 18);
        public static string equipment_passive_19 => Numbered("equipment_passive", 19);
        public static string equipment_passive_20 => Numbered("equipment_passive", 20);
        public static string equipment_passive_21 => Numbered("equipment_passive", 21);
        public static string equipment_passive_22 => Numbered("equipment_passive", 22);
        public static string equipment_passive_23 => Numbered("equipment_passive", 23);
        public static string equipment_passive_24 => Numbered("equipment_passive", 24);
        public static string equipment_passive_25 => Numbered("equipment_passive", 25);
        public static string equipment_passive_26 => Numbered("equipment_passive", 26);
        public static string equipment_passive_27 => Numbered("equipment_passive", 27);
        public static string equipment_passive_28 => Numbered("equipment_passive", 28);
        public static string equipment_passive_29 => Numbered("equipment_passive", 29);
        public static string equipment_passive_30 => Numbered("equipment_passive", 30);
        public static string equipment_passive_31 => Numbered("equipment_passive", 31);
        public static string equipment_passive_32 => Numbered("equipment_passive", 32);
        public static string equipment_passive_33 => Numbered("equipment_passive", 33);
        public static string equipment_passive_34 => Numbered("equipment_passive", 34);
        public static string equipment_passive_35 => Numbered("equipment_passive", 35);
        public static string equipment_passive_36 => Numbered("equipment_passive", 36);
        public static string equipment_passive_37 => Numbered("equipment_passive", 37);
        public static string equipment_passive_38 => Numbered("equipment_passive", 38);
        public static string equipment_passive_39 => Numbered("equipment_passive", 39);
        public static string equipment_passive_40 => Numbered("equipment_passive", 40);
        public static string equipment_passive_41 => Numbered("equipment_passive", 41);
        public static string equipment_passive_42 => Numbered("equipment_passive", 42);
        public static string equipment_passive_43 => Numbered("equipment_passive", 43);
        /// <summary>
        /// The last number of this family. Code that picks a passive by a number known only at run
        /// time cannot go through these properties without reflection, as Numbered is private;
        /// GetLocalizeText is the public way to the same term.
        /// </summary>
        public static string equipment_passive_44 => Numbered("equipment_passive", 44);

        /// <summary>
        /// Descriptions of the normal talents, 0 to 5. They cover the same numbers as the
        /// talent_normal_name family below, so a name and its description are matched by number
        /// alone; a new number needs a property in both families to keep them paired.
        /// </summary>
        public static string talent_normal_descript_0 => Numbered("talent_normal_descript", 0);
        public static string talent_normal_descript_1 => Numbered("talent_normal_descript", 1);
        public static string talent_normal_descript_2 => Numbered("talent_normal_descript", 2);
        public static string talent_normal_descript_3 => Numbered("talent_normal_descript", 3);
        public static string talent_normal_descript_4 => Numbered("talent_normal_descript", 4);
        public static string talent_normal_descript_5 => Numbered("talent_normal_descript", 5);

        /// <summary>
        /// Names of the normal talents, 0 to 5. The family string differs from the description one
        /// only in its last word, and swapping them would still compile but show a name where a
        /// description belongs.
        /// </summary>
        public static string talent_normal_name_0 => Numbered("talent_normal_name", 0);
        public static string talent_normal_name_1 => Numbered("talent_normal_name", 1);
        public static string talent_normal_name_2 => Numbered("talent_normal_name", 2);
        public static string talent_normal_name_3 => Numbered("talent_normal_name", 3);
        public static string talent_normal_name_4 => Numbered("talent_normal_name", 4);
        public static string talent_normal_name_5 => Numbered("talent_normal_name", 5);

        /// <summary>
        /// Descriptions of the special talents, 0 to 14. Their numbering starts again at 0 instead
        /// of continuing after the normal talents, so number 3 alone does not identify a talent:
        /// the family must be known too.
        /// </summary>
        public static string talent_special_descript_0 => Numbered("talent_special_descript", 0);
        public static string talent_special_descript_1 => Numbered("talent_special_descript", 1);
        public static string talent_special_descript_2 => Numbered("talent_special_descript", 2);
        public static string talent_special_descript_3 => Numbered("talent_special_descript", 3);
        public static string talent_special_descript_4 => Numbered("talent_special_descript", 4);
        public static string talent_special_descript_5 => Numbered("talent_special_descript", 5);
        public static string talent_special_descript_6 => Numbered("talent_special_descript", 6);
        public static string talent_special_descript_7 => Numbered("talent_special_descript", 7);
        public static string talent_special_descript_8 => Numbered("talent_special_descript", 8);
        public static string talent_special_descript_9 => Numbered("talent_special_descript", 9);
        public static string talent_special_descript_10 => Numbered("talent_special_descript", 10);
        public static string talent_special_descript_11 => Numbered("talent_special_descript", 11);
        public static string talent_special_descript_12 => Numbered("talent_special_descript", 12);
        public static string talent_special_descript_13 => Numbered("talent_special_descript", 13);
        public static string talent_special_descript_14 => Numbered("talent_special_descript", 14);

        /// <summary>
        /// Names of the special talents, 0 to 14, in step with their descriptions:
        /// talent_special_name_14 goes with talent_special_descript_14. The two are separate
        /// lookups, so a screen that shows both reads two properties.
        /// </summary>
        public static string talent_special_name_0 => Numbered("talent_special_name", 0);
        public static string talent_special_name_1 => Numbered("talent_special_name", 1);
        public static string talent_special_name_2 => Numbered("talent_special_name", 2);
        public static string talent_special_name_3 => Numbered("talent_special_name", 3);
        public static string talent_special_name_4 => Numbered("talent_special_name", 4);
        public static string talent_special_name_5 => Numbered("talent_special_name", 5);
        public static string talent_special_name_6 => Numbered("talent_special_name", 6);
        public static string talent_special_name_7 => Numbered("talent_special_name", 7);
        public static string talent_special_name_8 => Numbered("talent_special_name", 8);
        public static string talent_special_name_9 => Numbered("talent_special_name", 9);
        public static string talent_special_name_10 => Numbered("talent_special_name", 10);
        public static string talent_special_name_11 => Numbered("talent_special_name", 11);
        public static string talent_special_name_12 => Numbered("talent_special_name", 12);
        public static string talent_special_name_13 => Numbered("talent_special_name", 13);
        public static string talent_special_name_14 => Numbered("talent_special_name", 14);

        /// <summary>
        /// Joins the parts with one underscore and no zero padding: family "talent_normal_name" and
        /// number 4 give "talent_normal_name_4", and a one-digit number never becomes "04". The
        /// family must come without a trailing underscore and without a category, since
        /// GetLocalizeText puts the category in front. The number is not checked against the range
        /// of the family. Changing this format would change the terms of all the properties above
        /// at once.
        /// </summary>
        private static string Numbered(string family, int number) => GetLocalizeText($"{family}_{number}");
    }
}
