/*
 * Plays the opening of a battle with tutorials on. Three lesson cards are pictured in the order
 * the battle brings them up, each early and again once its wait is over; then three dialogs are
 * started by hand, one for each speaker. The lifted button is pictured after the last dialog is
 * tapped away.
 */
namespace Threefold.Dev;

/// <summary>The first battle's lesson cards, each speaker's dialog, and the lifted button.</summary>
internal sealed class TutorialPage : GalleryPage
{
    private const float CardSeconds = 3.4f;
    private const float LineSeconds = 3;

    public override void Shoot(Studio studio)
    {
        studio.StartBattle(new BattleSetup { Tutorials = true });
        var player = new UiRobot();
        foreach (string lesson in new[] { "move", "heal", "level-up" })
        {
            studio.Run(1.6f);
            studio.Save($"{lesson}-waiting");
            // Only the rest of the wait, 1.8 of the 3.4 seconds, since the first picture came at
            // 1.6.
            studio.Run(CardSeconds - 1.6f);
            studio.Save(lesson);
            player.Tap("TutorialCards/Next").Run(0.3f);
        }

        Speak(TutorialId.HowToReviveMachine, "trader");
        Speak(TutorialId.AddMemberSquad, "shadow");
        Speak(TutorialId.CharActiveSkill, "crowboy");
        studio.Run(1);
        studio.Save("button");

        void Speak(TutorialId tutorial, string picture)
        {
            TutorialManager.Current.ShowSimpleTut(tutorial);
            studio.Run(LineSeconds);
            studio.Save(picture);
            // Dialogs differ in length, so it taps until the conversation is gone; only the first
            // line is pictured.
            while (player.IsShown("Conversation"))
                player.Tap("Conversation/Next").Run(1);
        }
    }
}
