namespace Threefold;

/// <summary>A hazard's look in the world. <see cref="InitData"/> is called on the prototype, which makes the copy.</summary>
public class BaseEnviromentEffect : Component
{
    public virtual void InitData(WarningEnviroment warningEnviroment) => warningEnviroment.InitGameplayScreenEff(this);
}
