namespace Threefold;

/// <summary>Banks of fog that roll in from a random side.</summary>
public sealed class EnviromentFog(Node cloudContent) : BaseEnviromentEffect
{
    private readonly Node cloudContent = cloudContent;

    public override void InitData(WarningEnviroment warningEnviroment) =>
        warningEnviroment.InitGameplayScreenEff(this).cloudContent.RotateTransform2D(Utils.GetRandomDirXY());
}
