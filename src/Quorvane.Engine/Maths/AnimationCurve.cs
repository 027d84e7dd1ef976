namespace Quorvane.Engine;

/// <summary>
/// A smooth curve through points of (time, value), given in order of time. It never overshoots a point, and is level
/// before the first and after the last.
/// </summary>
public sealed class AnimationCurve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        return keys[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        float span = keys[to].Time - keys[from].Time;
        float t = (time - keys[from].Time) / span;
        float blend = float.Lerp(keys[from].Value, keys[to].Value, t * t * (3 - 2 * t));
        return blend + span * t * (1 - t) * ((1 - t) * TangentAt(from) - t * TangentAt(to));
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps each piece monotonic.</summary>
    private float TangentAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0));
        float after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key)
    {
        float span = keys[key + 1].Time - keys[key].Time;
        return span > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
    }
}
