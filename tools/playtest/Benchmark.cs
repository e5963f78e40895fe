using System.Diagnostics;

namespace SweetCounter.Playtest;

/// <summary>Times the frames of levels that the robot plays. What the robot itself costs is left out.</summary>
static class Benchmark
{
    /// <summary>The figures in the order that they are printed.</summary>
    static readonly string[] Rows =
        ["step_mean_ms", "step_p99_ms", "alloc_kb_per_frame", "frame_p95_ms", "frame_max_ms", "start_s", "memory_mb", "growth_percent", "lattice_step_ms"];

    /// <param name="whole">Also measures what belongs to the whole game rather than to a kind of level: its growth over a campaign.</param>
    public static IEnumerable<(string Name, double Value)> Run((Menu Menu, Order Order)[] levels, int seed, bool draw, bool whole)
    {
        Dictionary<string, double> worst = [];
        // Drawn first, so that every item is made and drawn for the first time in the middle of play, as a player meets it.
        if (draw)
        {
            using (var window = new Window((540, 960)))
            {
                var renderer = new Renderer();
                foreach (var (menu, order) in levels)
                {
                    var frames = Play(menu, order, seed, renderer, world => renderer.Present(world, window));
                    Note("frame_p95_ms", Percentile(frames, 0.95));
                    Note("frame_max_ms", frames.Where(frame => frame.InGesture).Max(frame => frame.Milliseconds));
                }
                Note("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
            }
            Note("start_s", Startup.Seconds());
        }
        foreach (var (menu, order) in levels)
        {
            // The first time through compiles the code, which is the same for every level of a kind.
            Play(menu, order, seed);
            var frames = Play(menu, order, seed);
            Note("step_mean_ms", frames.Average(frame => frame.Milliseconds));
            Note("step_p99_ms", Percentile(frames, 0.99));
            Note("alloc_kb_per_frame", frames.Average(frame => frame.Bytes) / 1024);
        }
        Note("lattice_step_ms", LatticeBench.StepMilliseconds());
        Note("lattice_step_ms", LatticeBench.StepMilliseconds());
        if (whole) Note("growth_percent", Growth.Percent(seed));
        return Rows.Where(worst.ContainsKey).Select(name => (name, worst[name]));

        void Note(string name, double value) => worst[name] = Math.Max(worst.GetValueOrDefault(name), value);
    }

    static List<Frame> Play(Menu menu, Order order, int seed, Renderer? renderer = null, Action<World>? draw = null)
    {
        using var game = new GameRun(menu.Save, seed: seed);
        var (world, frames) = (game.World, new List<Frame>(5000));
        renderer?.Oven.Serve(world);
        // As the program does, which collects the garbage whenever a scene has been loaded.
        if (renderer is not null) world.Device.Idle.Listen(GC.Collect);
        // The loading screen covers the start; what the oven makes after it goes on while the robot plays.
        while (MainManager.Instance.sceneState != MainManager.SceneState.Run) world.Step(Playing.Frame, draw);
        var robot = new Robot(world, seed);
        robot.Finger.Step = seconds =>
        {
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            world.Step(seconds, draw);
            frames.Add(new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, world.Pointer.IsDown));
        };
        robot.PlayLevel(order);
        return frames;
    }

    static double Percentile(List<Frame> frames, double share) => frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)(frames.Count * share));

    readonly record struct Frame(double Milliseconds, long Bytes, bool InGesture);
}
