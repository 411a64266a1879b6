namespace Threefold;

/// <summary>A pooled object that goes back by itself.</summary>
public class ReturnToPoolAfterSec : PooledObject
{
    private readonly HideSteps hideObject;

    public ReturnToPoolAfterSec() => hideObject = new HideSteps(this);

    /// <summary>Game seconds. It is read a frame after the activation, so whoever takes the copy may still set it.</summary>
    public float hideDuration;

    protected override void OnEnable() => StartRoutine(hideObject);

    /// <summary>A frame, then <see cref="hideDuration"/>, then back to the pool.</summary>
    private sealed class HideSteps(ReturnToPoolAfterSec copy) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            switch (step)
            {
                case 0:
                    wait = Wait.NextFrame;
                    return true;
                case 1:
                    wait = Wait.GameSeconds(copy.hideDuration);
                    return true;
                default:
                    copy.ReturnToPool();
                    wait = default;
                    return false;
            }
        }
    }
}
