/*
 * Scales a clamped t to a position among the stops and blends the two around it; at least one stop
 * is needed.
 */
namespace SweetCounter.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] stops)
{
    public static implicit operator Gradient(Colour colour) => new(colour);

    public Colour Evaluate(float t)
    {
        float along = Maths.Clamp01(t) * (stops.Length - 1);
        int stop = (int)along;
        // At t = 1 there is no next stop, so the last blends with itself.
        return Colour.Lerp(stops[stop], stops[Math.Min(stop + 1, stops.Length - 1)], along - stop);
    }
}
