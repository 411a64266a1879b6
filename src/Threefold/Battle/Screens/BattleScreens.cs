namespace Threefold;

/// <summary>The screens' share of the battle scene: one canvas for the HUD and its popups, and the tutorials above it.</summary>
public static class BattleScreens
{
    public static UIGameplayController Build(Scene scene, SquadHud squadHud)
    {
        var screens = new UIGameplayController(squadHud);
        scene.Add(screens.View);
        scene.Add(TutorialManager.Build());
        return screens;
    }
}
