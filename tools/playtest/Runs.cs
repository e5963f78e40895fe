using System.Collections.Concurrent;

namespace SweetCounter.Playtest;

/// <summary>The robot's outings.</summary>
public static class Runs
{
    /// <summary>Plays one level. With an album, it takes a picture whenever a stage is half done or something else has happened.</summary>
    public static Robot Level(Menu menu, Order order, int seed = 0, Album? album = null, float? filmEvery = null)
    {
        using var game = new GameRun(menu.Save, seed: seed);
        var robot = new Robot(game.World, seed);
        if (album is not null) robot.Finger.Stepped += new Photographer(album, game.World, robot, filmEvery).Watch;
        robot.PlayLevel(order);
        return robot;
    }

    /// <summary>Serves every item of the menus at least once, several levels side by side. Returns how many of how many.</summary>
    public static (int Served, int All) Items(Menu[] menus, int seed, Action<string> report)
    {
        // Each picker's items are dealt out by the first menu that has it.
        var dealt = menus.SelectMany(menu => menu.Pickers.Select(picker => (Menu: menu, Picker: picker))).DistinctBy(pair => pair.Picker)
            .Where(pair => menus.Length > 1 || pair.Menu != Menu.Scoop || pair.Picker == Picker.Scoop).ToLookup(pair => pair.Menu, pair => pair.Picker);
        var levels = dealt.SelectMany(pickers => Enumerable.Range(0, pickers.Max(picker => Menu.ItemsOf(picker).Count)).Select(round => (Menu: pickers.Key,
            Order: new Order(pickers.Key.Kind) { Items = pickers.ToDictionary(picker => picker, picker => new[] { (round + seed) % Menu.ItemsOf(picker).Count }) }))).ToList();
        ConcurrentDictionary<(Picker, int), bool> served = [];
        int failures = 0;
        Parallel.ForEach(Partitioner.Create(levels, loadBalance: true), new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, level =>
        {
            try
            {
                var robot = Level(level.Menu, level.Order, seed);
                foreach (var pick in robot.Picked.Where(pick => dealt[level.Menu].Contains(pick.Picker))) served[pick] = true;
                report($"{level.Menu.Name}: {Describe(level.Order)}: {robot.Timesheet}");
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failures);
                report($"FAILED {level.Menu.Name}: {Describe(level.Order)}: {fault.Message}");
            }
        });
        int all = dealt.SelectMany(pickers => pickers).Sum(picker => Menu.ItemsOf(picker).Count);
        return (failures == 0 ? served.Count : Math.Min(served.Count, all - 1), all);
    }

    /// <summary>Plays from a fresh save until so many levels are completed, and tells what was met on the way.</summary>
    public static List<string> Campaign(int levels, int seed, string group, bool videos, Action<string> report)
    {
        using var game = new GameRun(device: new() { AbGroup = group, Ads = new(Rewarded: videos) }, seed: seed).Boot().AwaitCustomer();
        var robot = new Robot(game.World, seed);
        List<string> met = [];
        for (var schedule = LevelManager.Instance; schedule.LEVELCOUNT < levels;)
        {
            string occasion = schedule.ISVIPLEVEL == 1 ? "VIP " : schedule.IsRevengeLevel() ? $"revenge ({schedule.GetRevengeLevelScenario()}) " : schedule.IsScoopLevel() ? "scoop " : "";
            try
            {
                robot.PlayLevel(new() { WatchesVideos = videos });
            }
            catch (TimeoutException stuck)
            {
                throw new TimeoutException($"Level {schedule.LEVELCOUNT + 1}, {occasion}{schedule.currentLevelType} of {Picks(robot)}: {stuck.Message}", stuck);
            }
            met.Add(occasion + schedule.currentLevelType);
            report($"{schedule.LEVELCOUNT} {met[^1]}: {Picks(robot)}; wallet {PlayerData.Instance.CASHCOUNT}");
        }
        return met;
    }

    static string Picks(Robot robot) => string.Join(' ', robot.Picked.Select(pick => Menu.ItemsOf(pick.Picker)[pick.Id].name));

    static string Describe(Order order) => string.Join(' ', order.Items.SelectMany(picks => picks.Value.Select(id => Menu.ItemsOf(picks.Key)[id].name)));
}
