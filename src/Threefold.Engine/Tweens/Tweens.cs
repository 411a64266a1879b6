namespace Threefold.Engine;

/// <summary>Makes tweens of any value, and runs, kills and restarts all of them.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    static Tweens() => StaticState.OnReset(Playing.Clear);

    public static ValueTween<float> To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, end, seconds, float.Lerp);

    public static ValueTween<Vector2> To(
        object? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float seconds
    ) => new(target, get, set, end, seconds, Vector2.Lerp);

    public static ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Hands each number from <paramref name="start"/> to <paramref name="end"/> to <paramref name="show"/>.</summary>
    public static Tween Value(object? target, float start, float end, float seconds, Action<float> show) =>
        To(target, () => start, show, end, seconds);

    public static Tween After(float seconds, Action action, object? target = null) =>
        new Sequence(target).Rest(seconds).OnComplete(action);

    /// <summary>Ends the tweens whose target is this node or component, where they stand or at their end.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].Target != target || Playing[i].InSequence)
                continue;
            if (complete)
                Playing[i].Complete();
            else
                Playing[i].Kill();
        }
    }

    /// <summary>Ends every tween where it stands.</summary>
    public static void KillAll() => Playing.ForEach(tween => tween.Kill());

    /// <summary>Plays every <see cref="TaggedTween"/> of the loaded scenes that carries the tag, from its start.</summary>
    public static void Restart(string tag)
    {
        foreach (var tagged in Scenes.FindAll<TaggedTween>(includeInactive: true))
        {
            if (tagged.Tag == tag)
                tagged.Restart();
        }
    }

    internal static void Play(Tween tween)
    {
        if (!tween.IsListed)
            Playing.Add(tween);
        tween.IsListed = true;
    }

    internal static void Update()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            if (tween is { Paused: true, IsOrphan: false } or { InSequence: true })
                continue;
            try
            {
                tween.Seek(tween.Elapsed += tween.OnGameTime ? Time.Delta : Time.RealDelta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception, $"a tween of {tween.Target}");
            }
        }
        Playing.RemoveAll(static tween =>
        {
            tween.IsListed = !tween.IsDone && !tween.InSequence;
            return !tween.IsListed;
        });
    }
}
