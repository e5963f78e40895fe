namespace SweetCounter.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when there is none.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    /// <summary>Anything from −reach to reach.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 Inside(Bounds bounds) => bounds.Min + bounds.Size * new Vector3(Value, Value, Value);

    /// <summary>A direction within <paramref name="degrees"/> of y; 180 gives any.</summary>
    public Vector3 Direction(float degrees = 180)
    {
        float y = Range(MathF.Cos(degrees * Maths.Radian), 1), turn = Value * MathF.Tau, across = MathF.Sqrt(MathF.Max(1 - y * y, 0));
        return new(across * MathF.Cos(turn), y, across * MathF.Sin(turn));
    }
}
