namespace SweetCounter.Engine;

/// <summary>The Back key, and typing for text fields.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b', Enter = '\n';

    string pending = "";
    int backs;

    public bool BackPressed { get; internal set; }

    /// <summary>What was typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    public void ReportBack() => backs++;

    public void ReportText(string text) => pending += text;

    internal void Advance()
    {
        BackPressed = backs > 0;
        if (BackPressed) backs--;
        (Typed, pending) = (pending, "");
    }
}
