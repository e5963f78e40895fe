namespace SweetCounter.Engine;

/// <summary>What the game knows about, and asks of, the machine it runs on. The host reads and fills it in.</summary>
public sealed class Device
{
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    public bool IsOnline { get; set; } = true;

    /// <summary>The part of the screen that no notch or rounded corner covers.</summary>
    public Rect SafeArea { get; set; } = Screen.Rect;

    public bool WantsToQuit { get; private set; }

    /// <summary>Raised when now is a good moment for a full garbage collection.</summary>
    public Signal Idle { get; } = new();

    public void Quit() => WantsToQuit = true;
}
