using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace SweetCounter.Desktop;

/// <summary>
/// Raylib keeps only the latest state of a button, so a click that fits inside one frame's drawing leaves no trace in it.
/// Under X11 this watches presses and releases as they are read from the server, and so sees every one.
/// </summary>
sealed unsafe class X11Buttons
{
    const string Xlib = "libX11.so.6";
    const int Press = 4, Release = 5, Primary = 1;

    readonly Convert watch;
    readonly nint convert;

    X11Buttons(nint display)
    {
        watch = Watch;
        // Xlib converts both kinds of event with one function.
        convert = XESetWireToEvent(display, Press, watch);
        XESetWireToEvent(display, Release, watch);
    }

    delegate int Convert(nint display, ButtonEvent* converted, nint wire);

    public ConcurrentQueue<(Vector2 Point, bool Down)> Changes { get; } = new();

    public bool IsDown { get; private set; }

    /// <summary>Raylib crashes when there is no display, so look first.</summary>
    public static bool HasDisplay()
    {
        nint display = NativeLibrary.TryLoad(Xlib, out _) ? XOpenDisplay(0) : 0;
        return display != 0 && XCloseDisplay(display) >= 0;
    }

    public static X11Buttons? Attach() => Environment.Is64BitProcess && glXGetCurrentDisplay() is var display and not 0 ? new(display) : null;

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern nint XESetWireToEvent(nint display, int kind, Convert convert);

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    int Watch(nint display, ButtonEvent* converted, nint wire)
    {
        int kept = ((delegate* unmanaged<nint, ButtonEvent*, nint, int>)convert)(display, converted, wire);
        if (kept != 0 && converted->Button == Primary) Changes.Enqueue((new(converted->X, converted->Y), IsDown = converted->Kind == Press));
        return kept;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
