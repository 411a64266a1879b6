/*
 * Photographs tutorial prompts in two battles. The first has its tutorials on and goes through the
 * lesson cards, then the dialogs, which Speak opens by id and taps through to the end. ShootHints
 * starts a second battle without that setting and shows the gestures and the hand by calling them
 * directly.
 */
namespace Threefold.Dev;

/// <summary>The first battle's lesson cards, each speaker's dialog, the lifted button and the hands.</summary>
internal sealed class TutorialPage : GalleryPage
{
    private const float CardSeconds = 3.4f;
    private const float LineSeconds = 3;

    public override void Shoot(Studio studio)
    {
        studio.StartBattle(new BattleSetup { Tutorials = true });
        foreach (string lesson in new[] { "move", "heal", "level-up" })
        {
            // Splits one wait in two: 1.6 seconds to the waiting picture, then 1.8 more, so the
            // second falls at 3.4, before Next is tapped.
            studio.Run(1.6f);
            studio.Save($"{lesson}-waiting");
            studio.Run(CardSeconds - 1.6f);
            studio.Save(lesson);
            studio.Tap("TutorialCards/Next").Run(0.3f);
        }

        Speak(TutorialId.HowToReviveMachine, "trader");
        Speak(TutorialId.AddMemberSquad, "shadow");
        Speak(TutorialId.CharActiveSkill, "crowboy");
        studio.Run(1);
        studio.Save("button");
        ShootHints(studio);

        void Speak(TutorialId tutorial, string picture)
        {
            TutorialManager.Current.ShowSimpleTut(tutorial);
            studio.Run(LineSeconds);
            studio.Save(picture);
            // Dialogs differ in length, so it taps until the conversation is gone; the next one
            // then starts with none open.
            while (studio.IsShown("Conversation"))
                studio.Tap("Conversation/Next").Run(1);
        }
    }

    private static void ShootHints(Studio studio)
    {
        studio.StartBattle();
        // Read after StartBattle, so that it is the new battle's manager.
        var tutorials = TutorialManager.Current;
        var gestures = GestureSuggestTutorial.Recipe.Instantiate(tutorials.Node);
        ShootGesture(GestureSuggestTutorial.Drag, "gesture-drag");
        ShootGesture(GestureSuggestTutorial.Tap, "gesture-tap");

        tutorials.safeGestureTutorial.ShowPopup(UIGameplayController.Current.uiSpeedUp.Button, canDestroy: true);
        studio.Run(0.5f);
        studio.Save("hand");

        void ShootGesture(int gesture, string picture)
        {
            gestures.EnableGestureObject(gesture);
            studio.Run(0.5f);
            studio.Save(picture);
            // Hidden again so that the drag gesture is not left in the tap picture.
            gestures.DisableGestureObject();
        }
    }
}
