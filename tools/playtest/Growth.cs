namespace SweetCounter.Playtest;

/// <summary>What a long campaign leaves behind: the live heap and the world's objects at a late level against an early one.</summary>
static class Growth
{
    const int Early = 20, Late = 60;

    /// <summary>The larger growth of the two, in per cent.</summary>
    public static double Percent(int seed)
    {
        List<(long Bytes, int Nodes)> samples = [];
        Runs.Campaign(Late, seed, "D", videos: true, _ =>
        {
            if (LevelManager.Instance.LEVELCOUNT >= (samples.Count == 0 ? Early : Late)) samples.Add(Measure(World.Current));
        });
        var (early, late) = (samples[0], samples[^1]);
        return Math.Max(100.0 * (late.Bytes - early.Bytes) / early.Bytes, 100.0 * (late.Nodes - early.Nodes) / early.Nodes);
    }

    static (long Bytes, int Nodes) Measure(World world)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (GC.GetTotalMemory(forceFullCollection: true), world.Root.FindAll<Node>(hiddenToo: true).Count);
    }
}
