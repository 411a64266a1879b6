namespace Threefold;

/// <summary>The tutorial battle's mode controller. That battle needs nothing beyond its own start routine.</summary>
public sealed class GameplayTutorialController : IGameplayModeControll
{
    public void OnStartGame(PlayerManager playerManager) { }

    public void InitBackground() { }
}
