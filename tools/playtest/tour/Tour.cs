/*
 * Finds the methods marked as sights by reflection and runs the chosen ones, each with an album of
 * its own. The names are checked before any window is opened, and the exit code is 0 only if every
 * sight ran through.
 */
using System.Reflection;

namespace SweetCounter.Playtest;

/// <summary>Marks a static method that takes an <see cref="Album"/> as a stop on the tour, under the method's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SightAttribute : Attribute;

static class Tour
{
    public static int Run(string folder, string[] names)
    {
        // Names ignore case and must be unique across all classes, or ToDictionary throws.
        // CreateDelegate also throws if a marked method does not take just an Album.
        var sights = typeof(Tour).Assembly.GetTypes().SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(SightAttribute))).OrderBy(method => method.Name)
            .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<Album>>(), StringComparer.OrdinalIgnoreCase);
        if (names.FirstOrDefault(name => !sights.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no sight \"{unknown}\". Choose from: {string.Join(' ', sights.Keys)}");
            return 1;
        }

        using var window = new Window((270, 480), hidden: true);
        var renderer = new Renderer(forScreenshots: true);
        int pictures = 0, failures = 0;
        // Without names the whole tour runs, in order of name.
        foreach (string name in names.Length > 0 ? names : [.. sights.Keys])
        {
            using var album = new Album(renderer, folder, name);
            // A sight that throws is reported and counted, and the next still runs. Pictures it
            // took before failing stay in the total.
            try { sights[name](album); }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{name} failed: {fault}");
                failures++;
            }
            pictures += album.Count;
        }
        Console.WriteLine($"{pictures} pictures, {failures} sights failed");
        return failures == 0 ? 0 : 1;
    }
}
