namespace Threefold.Dev;

/// <summary>Steers the tutorial battle's squad straight up, through the open gates, into a yard.</summary>
public static class TutorialWalk
{
    private const float MostSeconds = 15;
    private const float SettleSeconds = 0.5f;

    public static void WalkInto(this UiRobot game, TutorialEnviController yards, int yard)
    {
        Input.SetAxes(Vector2.UnitY);
        game.RunUntil(
            () => yards.buildings[yard].IsInsideBuilding(PlayerManager.Current.pos2D.X, PlayerManager.Current.pos2D.Y),
            seconds: MostSeconds
        );
        Input.SetAxes(Vector2.Zero);
        // The yard closes its gates behind the squad a frame later.
        game.Run(SettleSeconds);
    }
}
