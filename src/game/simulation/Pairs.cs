namespace SweetCounter.Game;

static class Pairs
{
    /// <summary>Every two different numbers below <paramref name="count"/>, both ways round.</summary>
    public static IEnumerable<(int A, int B)> Ordered(int count) =>
        from a in Enumerable.Range(0, count) from b in Enumerable.Range(0, count) where a != b select (a, b);
}
