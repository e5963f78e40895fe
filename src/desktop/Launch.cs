/*
 * Sets up the save, log, window, sound and world, loads the first scene and steps the world until
 * the window closes or the device wants to quit.
 */
using System.Runtime.InteropServices;

namespace SweetCounter.Desktop;

/// <summary>One run of the game in its window.</summary>
static class Launch
{
    public static void Play(string dataFolder, string scene, (int Width, int Height)? size)
    {
        var device = DeviceSettings.Load(dataFolder);
        // These are disposed in reverse order, so the world goes before the log and the save that
        // it writes to.
        using var save = PreferenceFile.Open(dataFolder, Console.Error.WriteLine);
        using var log = new LogFile(dataFolder);
        using var window = new Window(size);
        using var speaker = new Speaker();
        using var world = new World(Random.Shared.Next()) { Library = Shipped.Library, Preferences = new(save) };
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT, world), terminate = QuitOn(PosixSignal.SIGTERM, world);
        var renderer = new Renderer();
        // Joined before the device is installed and the scene loaded, so that their messages reach
        // the file.
        world.Log.Written += log.Write;
        DesktopDevice.Install(world, device, dataFolder);
        world.Device.Idle.Listen(GC.Collect);
        renderer.Oven.Serve(world);
        world.Scenes.Load(scene);

        // Remembers the scene last seen, so that the log gets one line per change and not one per
        // frame.
        var shown = world.Scenes.Active;
        Action<World> present = world =>
        {
            speaker.Follow(world);
            renderer.Present(world, window);
            if (shown != world.Scenes.Active) log.Write(Severity.Info, $"Showing {(shown = world.Scenes.Active).Name}");
        };
        while (!window.IsClosing && !world.Device.WantsToQuit) world.Step(window.AwaitFrame(world), present);
    }

    /// <summary>Being told to stop closes the game in good order, like closing its window.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would end the process at once. The handler runs outside the
        // game loop's thread, so the quit is posted to the world.
        context.Cancel = true;
        world.Post(world.Device.Quit);
    });
}
