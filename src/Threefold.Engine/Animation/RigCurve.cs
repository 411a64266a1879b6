namespace Threefold.Engine;

/// <summary>The keys of one number of a pose. Before the first key and after the last, the value holds.</summary>
internal sealed class RigCurve(int channel, RigCurve.Key[] keys)
{
    public int Channel => channel;

    public float ValueAt(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    /// <summary>A value, and the ease by which it is reached from the key before.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease);
}
