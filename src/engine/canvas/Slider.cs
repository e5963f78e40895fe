/*
 * Turns the pointer's x across the widget's screen box into a clamped value, whose setter moves
 * the fill and handle before raising Changed.
 */
namespace SweetCounter.Engine;

/// <summary>A value from 0 to 1 across its widget's width.</summary>
public sealed class Slider : Control
{
    public Image? Fill { get; init; }

    /// <summary>A child of the slider's widget.</summary>
    public Widget? Handle { get; init; }

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            // Compares after clamping, so a drag past the end, 1.2 after 1, raises nothing.
            if (field == Maths.Clamp01(value)) return;
            field = Maths.Clamp01(value);
            Show();
            Changed.Raise(field);
        }
    }

    /// <summary>
    /// Needed for a starting 0, which the setter returns on before Show.
    /// </summary>
    protected override void OnCreate() => Show();

    internal override void Press(Vector2 pixel)
    {
        base.Press(pixel);
        Drag(pixel);
    }

    internal override void Drag(Vector2 pixel) => Value = Maths.InverseLerp(Widget.ScreenRect.Min.X, Widget.ScreenRect.Max.X, pixel.X);

    void Show()
    {
        Fill?.Fill = Value;
        Handle?.Pinned(new(Value, 0.5f));
    }
}
