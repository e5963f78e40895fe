namespace SweetCounter.Engine;

public enum Align { Left, Centre, Right }

/// <summary>Bold lettering in the middle of its box's height. It wraps and shrinks as needed, and is never cut off.</summary>
public sealed class Text(string value, float fontSize, float width, float height) : Widget("Text", width, height)
{
    public string Value { get; set; } = value;

    /// <summary>The size used when the text fits.</summary>
    public float FontSize { get; set; } = fontSize;

    public Colour Colour { get; set; } = Colour.White;

    public Colour? Outline { get; set; }

    public Align Align { get; set; } = Align.Centre;
}
