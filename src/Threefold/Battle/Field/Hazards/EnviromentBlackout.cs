namespace Threefold;

/// <summary>Darkness with a pool of light that stays on the squad, wherever the camera is.</summary>
public sealed class EnviromentBlackout : BaseEnviromentEffect
{
    protected override void OnLateFrame() => Node.Position = CameraSystem.Current.target.Position;
}
