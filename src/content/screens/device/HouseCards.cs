using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The café's own notices, shown where a phone would show somebody else's.</summary>
public static class HouseCards
{
    const string Name = "甜蜜柜台", Slogan = "每天一份甜，心情好一点";

    /// <summary>Fills any rectangle: the sign stands beside the words in a wide one and above them in a tall one.</summary>
    public static Widget Card(float width, float height)
    {
        bool wide = width > height * 1.5f;
        float sign = wide ? Min(height * 0.72f, width * 0.3f) : Min(width * 0.6f, height * 0.5f),
            room = wide ? Min(width - sign * 1.6f, sign * 5) : width * 0.84f;
        float size = Min(room / 7.5f, sign * 0.44f), radius = Min(40, Floor(Min(width, height) / 5) + 8);
        Vector2 words = wide ? new(sign * 0.58f, 0) : new(0, -sign * 0.62f);
        return Plate(Blush, width, height, radius).Named("HouseCard").Blocking().With(
            Plate(Cream, 0, 0, radius - 7).Stretched(8),
            Icon(Emblem.Icon, sign).At(wide ? -room / 2 - sign * 0.05f : 0, wide ? 0 : size * 1.15f),
            Label(Name, size * 1.2f, room).At(words.X, words.Y + size * 0.5f).Also(label => label.Colour = Strawberry),
            Label(Slogan, size * 0.62f, room).At(words.X, words.Y - size * 0.7f));
    }

    public static Widget Interstitial(Action close) => new Widget("Interstitial")
    {
        Veil(0.7f),
        Card(860, 1100).With(DeviceSheets.CloseButton(close).Pinned(Anchor.TopRight, -24, -24)).Popping(),
    }.Stretched();
}
