/*
 * Turns the command line into one playtest run and its result into an exit code. Main assembles a
 * root command from builder methods, each of which creates its own arguments and options and an
 * action that closes over them. Only the action of the command that was typed runs; it reads the
 * parsed values, passes them to a runner elsewhere in the project and prints what comes back.
 * Actions that count failures return 1 if there are any, and an exception that leaves an action
 * also ends in 1.
 */
using System.CommandLine;

namespace SweetCounter.Playtest;

static class Program
{
    /// <summary>
    /// Being recursive, it is declared once on the root and is accepted after any subcommand too.
    /// Without it the seed is 0, the default of an int.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "Seeds the game and the robot. Odd seeds play clumsily.", Recursive = true };

    static int Main(string[] args)
    {
        try
        {
            // The library's own exception handler is switched off so that faults thrown by an
            // action reach the catch below, which decides how much of them to print.
            return new RootCommand("Plays and photographs Sweet Counter.") { Seed, Level(), Items(), Campaign(), Tour(), Bench(), Sounds(), Monkey(), Crash(), WitnessedPlay(), Spoilt() }
                .Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault)
        {
            // These three types print as their message alone, such as the unknown item name that
            // Menu.Order rejects. Anything else prints whole, with its stack trace, because the
            // conditional is then passed on as an object and written through ToString.
            Console.Error.WriteLine(fault is TimeoutException or ArgumentException or CannotStartException ? fault.Message : fault);
            return 1;
        }
    }

    /// <summary>
    /// Builds a new argument for each command, which sets its own arity. The accepted words come
    /// from Menu.All, so a menu added there can be typed at once, and other words are refused in
    /// parsing, before any action runs.
    /// </summary>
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
            // Single finds exactly one menu because the parser has required a known kind and the
            // names in Menu.All differ.
            var menu = Menu.All.Single(menu => menu.Name == given.GetValue(kind));
            // Without --shots both window and album are null, and using skips a null.
            using var window = given.GetValue(shots) is null ? null : new Window((270, 480), hidden: true);
            Robot robot;
            // The album is disposed at the end of this statement, before the timesheet is printed
            // and while its window still exists. The robot is declared outside because it is read
            // afterwards.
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
            // With no kind given, each name is compared with itself, so all four menus stay;
            // "cone" leaves just one.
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
            // The option says no videos while the parameter asks for videos, hence the negation.
            var met = Runs.Campaign(given.GetValue(levels), given.GetValue(Seed), given.GetValue(group)!, !given.GetValue(noVideos), Console.WriteLine);
            Console.WriteLine($"{met.Count} levels played");
        });
        return command;
    }

    static Command Bench()
    {
        var kind = Kind(ArgumentArity.ZeroOrOne);
        Argument<string[]> items = new("ITEM") { Description = "Items to pick, by name.", Arity = ArgumentArity.ZeroOrMore };
        Option<bool> draw = new("--draw") { Description = "Also draws, at 540 x 960, and starts the program in a window of its own." };
        var command = new Command("bench", "Measures frames over a level of each kind, and prints the worst of each figure. "
            + "Without a kind, it also plays a long campaign.") { kind, items, draw };
        command.SetAction(given =>
        {
            // The first word after bench is read as KIND, so items can be named only after a kind.
            // The query is lazy: the orders are made when it is spread in the call below, so an
            // unknown item throws before measuring starts.
            var levels = Menu.All.Where(menu => menu.Name == (given.GetValue(kind) ?? menu.Name)).Select(menu => (menu, menu.Order(given.GetValue(items) ?? [])));
            // The long campaign is played only when no kind was typed.
            foreach (var (name, value) in Benchmark.Run([.. levels], given.GetValue(Seed), given.GetValue(draw), whole: given.GetValue(kind) is null))
                Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        });
        return command;
    }

    static Command Sounds()
    {
        Argument<string> folder = new("DIR");
        var command = new Command("sounds", "A WAV, a picture and the figures of every clip, of the busiest moment mixed, and of a level of each kind as played.") { folder };
        command.SetAction(given => SoundCheck.Run(given.GetValue(folder)!));
        return command;
    }

    static Command Crash()
    {
        Option<int> times = new("--times") { DefaultValueFactory = _ => 100 };
        Option<bool> window = new("--window") { Description = "The game draws in a hidden window too." };
        var command = new Command("crash", "Kills the game at moments of every kind, and checks what each restart finds; then finishes a level.") { times, window };
        command.SetAction(given =>
        {
            var figures = Crashes.Run(given.GetValue(times), given.GetValue(Seed), given.GetValue(window), Console.WriteLine);
            figures.Failures.ForEach(Console.WriteLine);
            Console.WriteLine($"{figures.Kills} kills ({figures.Moments}), at most {figures.WorstLoss:0.00} s lost, {figures.Levels} levels finished, "
                + $"{figures.Failures.Count} failures");
            return figures.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The game that the crash runs kill, as a process of its own.</summary>
    static Command WitnessedPlay()
    {
        Argument<string> folder = new("DIR");
        Option<int> levels = new("--levels") { Description = "Ends after so many levels; never when 0." };
        Option<bool> shop = new("--shop"), fast = new("--fast"), window = new("--window");
        Option<string> hurry = new("--hurry") { Description = "Plays as fast as it can until the stage named.", HelpName = "STAGE" };
        var command = new Command("witnessed-play", "Plays on the save in a folder, and tells every state of it.") { folder, levels, shop, fast, hurry, window };
        // Left out of the help, yet still parsed and run when typed.
        command.Hidden = true;
        // The Playtest prefix is needed because the bare name would mean the method of this class;
        // Monkey and Tour need it likewise.
        command.SetAction(given => Playtest.WitnessedPlay.Run(given.GetValue(folder)!, given.GetValue(Seed), given.GetValue(levels), given.GetValue(shop),
            !given.GetValue(fast), given.GetValue(hurry), given.GetValue(window)));
        return command;
    }

    static Command Spoilt()
    {
        Option<int> levels = new("--levels") { Description = "How far the save has come.", DefaultValueFactory = _ => 30 };
        Option<int> cuts = new("--cuts") { Description = "How many lengths to cut the file to, and as many junk files.", DefaultValueFactory = _ => 40 };
        var command = new Command("rubbish", "Spoils each value of a save in every way, and cuts and fills the file with junk; a level is played on each.") { levels, cuts };
        command.SetAction(given =>
        {
            var save = Saves.After(given.GetValue(levels));
            // The seed goes into the cuts but not into the spoilt values, which depend on the save
            // alone.
            List<Rubbish.Spoil> spoils = [.. Rubbish.Values(save), .. Rubbish.Cuts(save, given.GetValue(cuts), given.GetValue(Seed))];
            var failures = Rubbish.PlayAll(spoils, given.GetValue(Seed), Console.WriteLine);
            // The subtraction holds as long as a spoilt save adds at most one failure.
            Console.WriteLine($"{spoils.Count - failures.Count}/{spoils.Count} spoilt saves played through");
            return failures.Count == 0 ? 0 : 1;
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
            // At least one seed is played, which also keeps the division of the minutes below from
            // dividing by zero.
            var (first, count) = (given.GetValue(Seed), Math.Max(given.GetValue(seeds), 1));
            using var window = given.GetValue(shots) is null ? null : new Window((270, 480), hidden: true);
            // Declared after the window, so it is disposed before it.
            using var album = window is null ? null : new Album(new(forScreenshots: true), given.GetValue(shots)!, "monkey");
            // The defaults give 600 / 16 = 37.5 game minutes to each seed; --seed 5 --seeds 3
            // plays 5, 6 and 7. A fault while a Monkey is being constructed is not counted as a
            // failure: it leaves the parallel loop as an AggregateException and ends the command.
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
