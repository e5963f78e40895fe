using System.CommandLine;

namespace SweetCounter.Playtest;

static class Program
{
    static readonly Option<int> Seed = new("--seed") { Description = "Seeds the game and the robot. Odd seeds play clumsily.", Recursive = true };

    static int Main(string[] args)
    {
        try
        {
            return new RootCommand("Plays and photographs Sweet Counter.") { Seed, Level(), Items(), Campaign(), Tour(), Bench(), Monkey() }
                .Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault is TimeoutException or ArgumentException or CannotStartException ? fault.Message : fault);
            return 1;
        }
    }

    static Argument<string> Kind(ArgumentArity arity) => new Argument<string>("KIND") { Arity = arity }.AcceptOnlyFromAmong([.. Menu.All.Select(menu => menu.Name)]);

    static Command Level()
    {
        var kind = Kind(ArgumentArity.ExactlyOne);
        Argument<string[]> items = new("ITEM") { Description = "Items to pick, by name.", Arity = ArgumentArity.ZeroOrMore };
        Option<string> shots = new("--shots") { Description = "A folder for a picture of each stage.", HelpName = "DIR" };
        Option<float?> every = new("--every") { Description = "Takes a picture every so many seconds instead.", HelpName = "SECONDS" };
        var command = new Command("level", "Plays one level.") { kind, items, shots, every };
        command.SetAction(given =>
        {
            var menu = Menu.All.Single(menu => menu.Name == given.GetValue(kind));
            using var window = given.GetValue(shots) is null ? null : new Window((270, 480), hidden: true);
            Robot robot;
            using (var album = window is null ? null : new Album(new(forScreenshots: true), given.GetValue(shots)!, menu.Name))
                robot = Runs.Level(menu, menu.Order(given.GetValue(items) ?? []), given.GetValue(Seed), album, given.GetValue(every));
            Console.WriteLine($"served in {robot.Timesheet}");
        });
        return command;
    }

    static Command Items()
    {
        var kind = Kind(ArgumentArity.ZeroOrOne);
        var command = new Command("items", "Serves every item at least once.") { kind };
        command.SetAction(given =>
        {
            var (served, all) = Runs.Items([.. Menu.All.Where(menu => menu.Name == (given.GetValue(kind) ?? menu.Name))], given.GetValue(Seed), Console.WriteLine);
            Console.WriteLine($"{served}/{all} items served");
            return served == all ? 0 : 1;
        });
        return command;
    }

    static Command Campaign()
    {
        Option<int> levels = new("--levels") { DefaultValueFactory = _ => 20 };
        Option<string> group = new("--group") { Description = "The A/B group.", DefaultValueFactory = _ => "D" };
        Option<bool> noVideos = new("--no-videos") { Description = "No rewarded video is ever ready." };
        var command = new Command("campaign", "Plays on from a fresh save.") { levels, group, noVideos };
        command.SetAction(given =>
        {
            var met = Runs.Campaign(given.GetValue(levels), given.GetValue(Seed), given.GetValue(group)!, !given.GetValue(noVideos), Console.WriteLine);
            Console.WriteLine($"{met.Count} levels played");
        });
        return command;
    }

    static Command Bench()
    {
        var kind = Kind(ArgumentArity.ZeroOrOne);
        Argument<string[]> items = new("ITEM") { Description = "Items to pick, by name.", Arity = ArgumentArity.ZeroOrMore };
        Option<bool> draw = new("--draw") { Description = "Also draws, at 540 x 960." };
        var command = new Command("bench", "Measures frames over a level of each kind, and prints the worst of each figure.") { kind, items, draw };
        command.SetAction(given =>
        {
            var levels = Menu.All.Where(menu => menu.Name == (given.GetValue(kind) ?? menu.Name)).Select(menu => (menu, menu.Order(given.GetValue(items) ?? [])));
            foreach (var (name, value) in Benchmark.Run([.. levels], given.GetValue(Seed), given.GetValue(draw)))
                Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        });
        return command;
    }

    static Command Monkey()
    {
        Option<double> minutes = new("--minutes") { Description = "Game minutes in all, shared out among the seeds.", DefaultValueFactory = _ => 600 };
        Option<int> seeds = new("--seeds") { Description = "How many seeds, from --seed on, played side by side.", DefaultValueFactory = _ => 16 };
        Option<float> handOver = new("--hand-over") { Description = "Game minutes between the robot's turns.", HelpName = "MINUTES", DefaultValueFactory = _ => 4 };
        Option<string> shots = new("--shots") { Description = "A folder for a picture of each failure; the seeds are then played one by one.", HelpName = "DIR" };
        var command = new Command("monkey", "Plays with random input and fails on the first fault of any seed, with the seed, the minute and the last actions.")
            { minutes, seeds, handOver, shots };
        command.SetAction(given =>
        {
            var (first, count) = (given.GetValue(Seed), Math.Max(given.GetValue(seeds), 1));
            using var window = given.GetValue(shots) is null ? null : new Window((270, 480), hidden: true);
            using var album = window is null ? null : new Album(new(forScreenshots: true), given.GetValue(shots)!, "monkey");
            var (failures, pressed, warnings) = Playtest.Monkey.Run([.. Enumerable.Range(first, count)], given.GetValue(minutes) / count, given.GetValue(handOver), Console.WriteLine, album);
            Console.WriteLine($"{pressed.Count} different controls pressed: {string.Join(' ', pressed)}");
            foreach (string warning in warnings) Console.WriteLine($"warned: {warning}");
            Console.WriteLine($"{count - failures}/{count} seeds played through");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static Command Tour()
    {
        Argument<string> folder = new("DIR");
        Argument<string[]> names = new("NAME") { Description = "Sights to visit; all when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("tour", "A PNG of every screen, stage and scene, and contact sheets.") { folder, names };
        command.SetAction(given => Playtest.Tour.Run(given.GetValue(folder)!, given.GetValue(names) ?? []));
        return command;
    }
}
