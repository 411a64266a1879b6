using Orvanta;

namespace Threefold;

/// <summary>Shows the look of a hazardous environment, which then stays for the rest of the battle.</summary>
/// <param name="uiParent">A canvas below the HUD.</param>
/// <param name="gameplayParent">A node of the world that travels with the camera.</param>
public sealed class WarningEnviroment(
    Node uiParent,
    Node gameplayParent,
    EnumResource<ScreenEffectType, Template<BaseEnviromentEffect>?> enviromentPrefabs
) : Singleton<WarningEnviroment>
{
    public void InitData(ScreenEffectType screenEffectType) =>
        enviromentPrefabs[screenEffectType]?.Prototype.InitData(this);

    public T InitGameplayScreenEff<T>(T enviObject)
        where T : BaseEnviromentEffect => Template.Instantiate(enviObject, gameplayParent);

    public void InitUiScreenEff(BaseEnviromentEffect enviObject) => Template.Instantiate(enviObject, uiParent);
}
