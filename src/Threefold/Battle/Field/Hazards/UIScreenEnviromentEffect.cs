namespace Threefold;

/// <summary>A hazard's look that lies over the whole screen.</summary>
public sealed class UIScreenEnviromentEffect : BaseEnviromentEffect
{
    public override void InitData(WarningEnviroment warningEnviroment) => warningEnviroment.InitUiScreenEff(this);
}
