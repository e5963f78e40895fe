/*
 * Finds the pair of keys around a time and blends their values, either straight or along a cubic
 * whose slopes come from the neighbouring keys. It needs at least one key.
 */
namespace SweetCounter.Engine;

/// <summary>A value over time through keys in rising order. It glides through them without overshooting and is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    bool Straight { get; init; }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys) { Straight = true };

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // The checks above keep time below the last key, so the search ends in range; it also
        // steps past keys of equal time, so span is never zero.
        int i = 0;
        while (keys[i + 1].Time <= time) i++;
        float span = keys[i + 1].Time - keys[i].Time, t = (time - keys[i].Time) / span;
        if (Straight) return float.Lerp(keys[i].Value, keys[i + 1].Value, t);
        return float.Lerp(keys[i].Value, keys[i + 1].Value, Ease.Smooth(t)) + span * t * (1 - t) * (SlopeAt(i) * (1 - t) - SlopeAt(i + 1) * t);
    }

    /// <summary>
    /// Level at the ends and wherever the values turn or stay flat, which prevents overshoot;
    /// otherwise the harmonic mean, so slopes 1 and 3 give 1.5.
    /// </summary>
    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        float before = SlopeAfter(key - 1), after = SlopeAfter(key);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}
