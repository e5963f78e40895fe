/*
 * Opens the Raylib window and, for each frame, waits until it is due while passing pointer, wheel
 * and key input to the world. AwaitFrame does the waiting and calls Poll at least once; Swap only
 * presents what was drawn. Viewport and ToScreen both rest on Fit, so a point of the window maps
 * to the same centred box that is drawn into.
 */
using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SweetCounter.Desktop;

/// <summary>The native window: its size, its pointer and keys, and the pace of frames.</summary>
public sealed unsafe class Window : IDisposable
{
    readonly X11Buttons? buttons;
    long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Opens at the size given, or else in portrait and fitted to the monitor.</summary>
    public Window((int Width, int Height)? size = null, bool hidden = false)
    {
        if (OperatingSystem.IsLinux() && !X11Buttons.HasDisplay())
            throw new CannotStartException("There is no display to open a window on. Run this from a desktop, or under xvfb-run.");
        if (!Fonts.HasChinese)
            throw new CannotStartException("No Chinese font was found. Install one, for example with: sudo apt-get install fonts-noto-cjk");
        SetTraceLogLevel(TraceLogLevel.None);
        // Raylib reads these flags in InitWindow, so they are set before it. The window starts
        // hidden and is shown only once its size and icon are set.
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        InitWindow(size?.Width ?? 540, size?.Height ?? 960, "Sweet Counter");
        // Otherwise Escape would make WindowShouldClose true; Poll reports it as Back.
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(135, 240);
        if (size is null) FitMonitor();
        SetIcon();
        // Attach looks for the current GL display, which exists only after InitWindow.
        buttons = OperatingSystem.IsLinux() ? X11Buttons.Attach() : null;
        if (!hidden) ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public bool IsClosing { get; private set; }

    /// <summary>The largest box of the screen's shape that fits, in the framebuffer's pixels.</summary>
    public (int X, int Y, int Width, int Height) Viewport
    {
        get
        {
            var whole = new Vector2(GetRenderWidth(), GetRenderHeight());
            var box = Fit(whole);
            return ((int)box.Min.X, (int)box.Min.Y, Math.Max((int)MathF.Round(box.Size.X), 1), Math.Max((int)MathF.Round(box.Size.Y), 1));
        }
    }

    /// <summary>The screen pixel under a point of a window, whose y runs down.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 windowSize)
    {
        // A side of 0 would give an empty box and a division by zero, so each counts as at least
        // 1.
        var box = Fit(Vector2.Max(windowSize, Vector2.One));
        return (point with { Y = windowSize.Y - point.Y } - box.Min) / box.Size * Screen.Size;
    }

    public void Swap() => SwapScreenBuffer();

    /// <summary>Feeds the world its input until the next frame is due, and returns the seconds since the last one began.</summary>
    public float AwaitFrame(World world)
    {
        double period = 1.0 / Math.Clamp(world.Device.TargetFrameRate, 10, 240);
        // A late frame still polls once. Sleeping stops when a millisecond or less is left, so
        // frames may begin slightly early.
        for (Poll(world); period - Stopwatch.GetElapsedTime(frameBegan).TotalSeconds > 0.001; Poll(world)) Thread.Sleep(1);
        long before = frameBegan;
        frameBegan = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, frameBegan).TotalSeconds;
    }

    public void Dispose()
    {
        CloseWindow();
        // Xlib holds a pointer to a delegate that this object owns, so it must not be collected
        // before the window has closed.
        GC.KeepAlive(buttons);
    }

    static Rect Fit(Vector2 whole)
    {
        var size = Screen.Size * MathF.Min(whole.X / Screen.Width, whole.Y / Screen.Height);
        return new((whole - size) / 2, (whole + size) / 2);
    }

    static void FitMonitor()
    {
        // The height is cut to a multiple of 16 so that the 9:16 width comes out whole: a monitor
        // 1080 high gives 950, then 944, and a width of 531.
        int monitor = GetCurrentMonitor(), height = Math.Max(GetMonitorHeight(monitor) * 88 / 100 / 16 * 16, 480), width = height * 9 / 16;
        var corner = GetMonitorPosition(monitor) + new Vector2(GetMonitorWidth(monitor) - width, GetMonitorHeight(monitor) - height) / 2;
        SetWindowSize(width, height);
        SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void SetIcon()
    {
        using var bitmap = Emblem.Icon.Render();
        SetWindowIcon(new() { Data = (void*)bitmap.GetPixels(), Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    void Poll(World world)
    {
        PollInputEvents();
        // Once set, this stays set through later polls.
        IsClosing |= WindowShouldClose();
        // Window units, like the mouse position, not framebuffer pixels. Queued changes are
        // reported before the latest state, so a quick click arrives as a press and then a
        // release.
        var size = new Vector2(GetScreenWidth(), GetScreenHeight());
        while (buttons?.Changes.TryDequeue(out var change) == true) world.Pointer.Report(ToScreen(change.Point, size), change.Down);
        world.Pointer.Report(ToScreen(GetMousePosition(), size), buttons?.IsDown ?? IsMouseButtonDown(MouseButton.Left));
        world.Pointer.ReportWheel(GetMouseWheelMove());
        for (int code; (code = GetCharPressed()) != 0;) world.Keyboard.ReportText(char.ConvertFromUtf32(code));
        for (KeyboardKey key; (key = (KeyboardKey)GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (key == KeyboardKey.Escape) world.Keyboard.ReportBack();
            // These two keys yield no character from GetCharPressed, so they are passed on as text
            // here.
            if (key is KeyboardKey.Backspace or KeyboardKey.Enter) world.Keyboard.ReportText($"{(key == KeyboardKey.Enter ? Keyboard.Enter : Keyboard.Backspace)}");
        }
    }
}
