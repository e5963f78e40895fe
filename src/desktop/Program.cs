/*
 * Reads the command line and starts the game. Main parses the options, and the command's action
 * checks scene and size before it calls Launch.Play. Faults that the player can understand end as
 * one line on the error stream and exit code 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace SweetCounter.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        // DoNotVerify returns the path even when the folder does not exist yet. Without it the
        // result could be empty and the data folder would become relative to the working
        // directory.
        Option<string> data = new("--data")
        {
            Description = "The folder for the save, the log and device.json.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SweetCounter"),
        };
        Option<string> scene = new("--scene") { Description = $"The scene to open: {SceneNames}.", HelpName = "NAME" };
        Option<string> size = new("--size") { Description = "The window's size, such as 540x960.", HelpName = "WxH" };
        var command = new RootCommand("Sweet Counter, a dessert café. The left mouse button is your finger and Escape is Back.") { data, scene, size };
        // Scene and Size run before Play is entered, so a wrong value is refused before a window
        // opens.
        command.SetAction(given => Launch.Play(given.GetValue(data)!, Scene(given.GetValue(scene)), Size(given.GetValue(size))));
        try
        {
            var parsed = command.Parse(args);
            if (parsed.Errors is [var error, ..]) throw new CannotStartException($"{error.Message} Use --help to see the options.");
            // The library's own handler is off, so that exceptions from the game reach the catch
            // below.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception refusal) when (refusal is CannotStartException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static string SceneNames => string.Join(", ", Shipped.Library.Scenes.Keys);

    static string Scene(string? name) =>
        name is null ? Shipped.FirstScene
        : Shipped.Library.Scenes.ContainsKey(name) ? name
        : throw new CannotStartException($"There is no scene \"{name}\". Choose one of: {SceneNames}.");

    /// <summary>
    /// Without text the result is null and the window chooses. "540x960" gives (540, 960), while
    /// "99x960" is refused, since each number needs three or four digits and no leading zero.
    /// </summary>
    static (int, int)? Size(string? text) =>
        text is null ? null
        : Regex.Match(text, "^([1-9][0-9]{2,3})x([1-9][0-9]{2,3})$") is { Success: true, Groups: var parts } ? (int.Parse(parts[1].Value), int.Parse(parts[2].Value))
        : throw new CannotStartException($"\"{text}\" is not a size. Give width and height from 100 to 9999, such as --size 540x960.");
}
