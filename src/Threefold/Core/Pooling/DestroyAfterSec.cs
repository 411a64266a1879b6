namespace Threefold;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class DestroyAfterSec(float duration, bool ignoreTimeScale = false) : Component
{
    protected override void OnStart() => StartRoutine(DestroyObjectLater());

    private IEnumerable<Wait> DestroyObjectLater() => GameUtils.DelayAction(Node.Destroy, duration, ignoreTimeScale);
}
