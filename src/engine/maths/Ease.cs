/*
 * Reshapes progress with plain functions that do not clamp t; the back and elastic ones leave the
 * range from 0 to 1 on the way.
 */
namespace SweetCounter.Engine;

/// <summary>Ways to get from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>
    /// Dips below 0 before it rises, to about -0.09 at t = 0.5; OutBack mirrors this into an
    /// overshoot.
    /// </summary>
    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// The formula alone would end near 1.0005, so the ends are returned as they are.
    /// </summary>
    public static float OutElastic(float t) => t is <= 0 or >= 1 ? t : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3);

    public static float OutBounce(float t)
    {
        // Each arc is a parabola that meets its neighbours at 1: t = 0.5 gives 1.375, so 0.125² +
        // 0.75 = 0.766.
        var (peak, floor) = (t * 2.75f) switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (t * 2.75f - peak) * (t * 2.75f - peak) + floor;
    }

    public static float InOutBounce(float t) => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2;
}
