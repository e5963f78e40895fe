using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

static class Dials
{
    /// <summary>A slider with a caption, as wide as the test kitchen's strip.</summary>
    public static Slider Build(string caption, Colour colour, float value, Action<float> changed)
    {
        var slider = new Slider { Fill = Sweet(colour, 680, 64), Handle = Sweet(Lemon, 104, 104, 52), Value = value };
        slider.Changed.Listen(changed);
        Plate(Pebble, 680, 64, 26).At(90, 0).With(slider.Fill, slider.Handle, Label(caption, 60, 180).At(-470, 0), slider);
        return slider;
    }
}
