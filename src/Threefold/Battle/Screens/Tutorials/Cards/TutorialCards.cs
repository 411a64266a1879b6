/*
 * Pairs a title, a looping picture and a text into a new popup on each call, because a popup
 * destroys itself when it closes.
 */
namespace Threefold;

/// <summary>The three lessons that open a player's first battle.</summary>
public static class TutorialCards
{
    public static PopupTutorialTimeline Moving() => new("lesson_move", TutorialPictures.Moving(), "lesson_move_detail");

    public static PopupTutorialTimeline Healing() =>
        new("lesson_heal", TutorialPictures.Healing(), "lesson_heal_detail");

    public static PopupTutorialTimeline LevellingUp() =>
        new("lesson_level_up", TutorialPictures.LevellingUp(), "lesson_level_up_detail");
}
