using System.CommandLine;

namespace SweetCounter.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        Argument<string> folder = new("DIR");
        Argument<string[]> names = new("NAME") { Description = "Sights to visit; all when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var tour = new Command("tour", "A PNG of every screen, stage and scene, and contact sheets.") { folder, names };
        tour.SetAction(given => Tour.Run(given.GetValue(folder)!, given.GetValue(names) ?? []));
        return new RootCommand("Plays and photographs Sweet Counter.") { tour }.Parse(args).Invoke();
    }
}
