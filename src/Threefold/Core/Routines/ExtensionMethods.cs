/*
 * Runs an action once after a delay, or repeatedly at an interval, on a routine started on the
 * component. The public methods settle at once whatever needs no waiting and leave the rest to
 * private iterators that the routine steps through. A null result means nothing is pending: the
 * call was refused or its actions have already run.
 */
namespace Threefold;

/// <summary>"Later" and "every so often" on a component. A handle is returned only when a routine was started.</summary>
public static class ExtensionMethods
{
    /// <summary>
    /// Negative, so that counting down never reaches the zero that ends the loop.
    /// </summary>
    private const int WithoutEnd = -1;

    public static DisposableCoroutine? Delay(
        this Component t,
        float timeSec,
        Action? action,
        bool ignoreTimeScale = false
    )
    {
        if (action is null || !t.IsInActiveNode || timeSec < 0)
            return null;
        if (timeSec > 0)
            return new DisposableCoroutine(t.StartRoutine(DelayCoroutine(timeSec, action, ignoreTimeScale)));
        action();
        return null;
    }

    public static DisposableCoroutine? DoActionEveryTime(
        this Component t,
        float timeSec,
        Action? action,
        Action? compeleteAction = null,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => t.DoActionEveryTime(timeSec, WithoutEnd, action, compeleteAction, doOnStart, ignoreTimeScale);

    public static DisposableCoroutine? DoActionEveryTime(
        this Component t,
        float timeSec,
        int count,
        Action? action,
        Action? compeleteAction = null,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    )
    {
        if (action is null || !t.IsInActiveNode)
            return null;
        // Without an interval the actions run here, back to back, whatever doOnStart says, and the
        // check below then returns null.
        if (timeSec == 0 && count > 0)
        {
            for (int i = 0; i < count; i++)
                action();
            compeleteAction?.Invoke();
        }
        if (timeSec <= 0)
            return null;

        // The immediate action is part of the count: of 3, one runs now and two follow at
        // intervals.
        if (doOnStart)
        {
            action();
            count--;
        }
        var interval = CoroutineExtensions.Seconds(timeSec, ignoreTimeScale);
        return new DisposableCoroutine(
            t.StartRoutine(DoActionEveryTimeCoroutine(interval, count, action, compeleteAction))
        );
    }

    private static IEnumerable<Wait> DelayCoroutine(float timeSec, Action action, bool ignoreTimeScale) =>
        GameUtils.DelayAction(action, timeSec, ignoreTimeScale);

    private static IEnumerable<Wait> DoActionEveryTimeCoroutine(
        Wait interval,
        int count,
        Action action,
        Action? compeleteAction
    )
    {
        while (count != 0)
        {
            // The wait comes before each action, so compeleteAction follows the last one without a
            // further interval.
            yield return interval;
            if (count > 0)
                count--;
            action();
        }
        compeleteAction?.Invoke();
    }
}
