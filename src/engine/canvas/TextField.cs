/*
 * While selected, feeds each frame's typed text into Value rune by rune, then redraws the display,
 * whose trailing bar is never part of Value.
 */
namespace SweetCounter.Engine;

/// <summary>Takes typing while it is the selected control.</summary>
public sealed class TextField(Text display) : Control
{
    public string Value { get; set; } = "";

    /// <summary>Shown while the field is empty and not selected.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>
    /// Limits typing only, in UTF-16 units: at 63 of 64, an emoji of two units is refused whole.
    /// </summary>
    public int MaxLength { get; init; } = 64;

    public Signal<string> Changed { get; } = new();

    public Signal<string> Submitted { get; } = new();

    protected internal override void OnFrame()
    {
        bool selected = World.Canvases.Selected == this;
        if (selected)
            foreach (var key in World.Keyboard.Typed.EnumerateRunes()) Type(key.ToString());
        display.Value = selected ? Value + "|" : Value;
        Placeholder?.Active = !selected && Value == "";
    }

    void Type(string key)
    {
        string before = Value;
        if (key[0] == Keyboard.Enter) Submitted.Raise(Value);
        else if (key[0] == Keyboard.Backspace) Value = string.Concat(Value.EnumerateRunes().SkipLast(1));
        else if (Value.Length + key.Length <= MaxLength) Value += key;
        // Also catches a Submitted listener that clears Value, as the setter itself raises
        // nothing.
        if (Value != before) Changed.Raise(Value);
    }
}
