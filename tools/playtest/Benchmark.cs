using System.Diagnostics;

namespace SweetCounter.Playtest;

/// <summary>Times the frames of levels that the robot plays. What the robot itself costs is left out.</summary>
static class Benchmark
{
    public static OrderedDictionary<string, double> Run((Menu Menu, Order Order)[] levels, int seed, bool draw)
    {
        OrderedDictionary<string, double> worst = [];
        foreach (var (menu, order) in levels)
        {
            // The first time through makes the meshes and compiles the code, which the game does ahead of need.
            Play(menu, order, seed);
            var frames = Play(menu, order, seed);
            Note("step_mean_ms", frames.Average(frame => frame.Milliseconds));
            Note("step_p99_ms", Percentile(frames, 0.99));
            Note("alloc_kb_per_frame", frames.Average(frame => frame.Bytes) / 1024);
        }
        Note("lattice_step_ms", LatticeBench.StepMilliseconds());
        Note("lattice_step_ms", LatticeBench.StepMilliseconds());
        if (!draw) return worst;

        using var window = new Window((540, 960));
        var renderer = new Renderer();
        foreach (var (menu, order) in levels)
        {
            var frames = Play(menu, order, seed, renderer, world => renderer.Present(world, window));
            Note("frame_p95_ms", Percentile(frames, 0.95));
            Note("frame_max_ms", frames.Where(frame => frame.InGesture).Max(frame => frame.Milliseconds));
            if (Environment.GetEnvironmentVariable("SPIKES") is not null)
            {
                foreach (var g in frames.GroupBy(f => f.Stage)) Console.WriteLine($"{menu.Name} {g.Key} mean {g.Average(f => f.Milliseconds):0.0} p95 {Percentile([.. g], 0.95):0.0} max {g.Max(f => f.Milliseconds):0} kb {g.Average(f => f.Bytes) / 1024:0.0} slow {string.Join(' ', g.Where(f => f.Milliseconds > 70).Select(f => $"{f.Milliseconds:0}{(f.InGesture ? "g" : "")}"))}");
            }
        }
        return worst;

        void Note(string name, double value) => worst[name] = Math.Max(worst.GetValueOrDefault(name), value);
    }

    static List<Frame> Play(Menu menu, Order order, int seed, Renderer? renderer = null, Action<World>? draw = null)
    {
        using var game = new GameRun(menu.Save, seed: seed);
        var (world, frames) = (game.World, new List<Frame>(5000));
        renderer?.Oven.Serve(world);
        while (MainManager.Instance.sceneState != MainManager.SceneState.Run || renderer?.Oven.IsIdle == false) world.Step(Playing.Frame, draw);
        var robot = new Robot(world, seed);
        robot.Finger.Step = seconds =>
        {
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            world.Step(seconds, draw);
            frames.Add(new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, world.Pointer.IsDown, robot.Stage));
        };
        robot.PlayLevel(order);
        return frames;
    }

    static double Percentile(List<Frame> frames, double share) => frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)(frames.Count * share));

    readonly record struct Frame(double Milliseconds, long Bytes, bool InGesture, string Stage);
}
