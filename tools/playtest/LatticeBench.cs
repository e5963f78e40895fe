using System.Diagnostics;

namespace SweetCounter.Playtest;

static class LatticeBench
{
    const int Rounds = 15, StepsInRound = 200;

    /// <summary>One frame of a world that holds only the default soft body: the median of several rounds, the first of which warm it up.</summary>
    public static double StepMilliseconds()
    {
        using var world = new World();
        world.Add(new Node { new Node(SoftBody.FloorName), new Model(Shapes.Card, Colour.White).At(0, 1).With(new SoftBody()) });
        return Enumerable.Range(0, Rounds).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            world.Play(StepsInRound * Playing.Frame);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds / StepsInRound;
        }).Order().ElementAt(Rounds / 2);
    }
}
