namespace Threefold;

/// <summary>A blizzard in the world, and frost round the screen.</summary>
public sealed class EnviromentFreezing(Template<BaseEnviromentEffect> uiWarning) : BaseEnviromentEffect
{
    public override void InitData(WarningEnviroment warningEnviroment)
    {
        base.InitData(warningEnviroment);
        warningEnviroment.InitUiScreenEff(uiWarning);
    }
}
