namespace Threefold;

/// <summary>A pooled object that goes back by itself.</summary>
public class ReturnToPoolAfterSec : PooledObject
{
    /// <summary>Game seconds. It is read a frame after the activation, so whoever takes the copy may still set it.</summary>
    public float hideDuration;

    protected override void OnEnable() => StartRoutine(HideObject());

    private IEnumerable<Wait> HideObject()
    {
        yield return Wait.NextFrame;
        yield return Wait.GameSeconds(hideDuration);
        ReturnToPool();
    }
}
