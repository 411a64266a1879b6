namespace Threefold;

/// <summary>What a battle scene may attach to its <see cref="PlayerManager"/> to hear of the start.</summary>
public interface IGameplayModeControll
{
    void OnStartGame(PlayerManager playerManager);

    void InitBackground();
}
