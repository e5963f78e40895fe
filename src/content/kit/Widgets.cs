using System.Collections.Concurrent;
using static SweetCounter.Content.Brush;

namespace SweetCounter.Content;

/// <summary>The parts that screens are put together from. Controls are sweets and panels are cream cards.</summary>
public static class Widgets
{
    const float ShadowRoom = 32;

    static readonly ConcurrentDictionary<(string Kind, Colour Colour, float Height, float Radius), Painting> Skins = new();

    /// <summary>A glossy lozenge with a lip. Without a radius its ends are nearly round.</summary>
    public static Image Sweet(Colour colour, float width, float height, float? radius = null)
    {
        float round = Min(radius ?? height * 0.4f, Min(width, height) / 2), lip = Math.Clamp(height * 0.085f, 4, 18), side = Ceiling(round) + 1;
        int across = (int)Min(width, side * 2 + 6);
        // The picture is as tall as the widget, so only its width is ever stretched.
        return new Image(Skins.GetOrAdd(($"Sweet {across}", colour, height, round), _ => new("Sweet", across, (int)height,
            canvas => canvas.Sweet(0, 0, across, (int)height, round, colour, lip))
        { Border = Min(side, Min(across, (int)height) / 2f - 0.5f) })).Sized(width, height);
    }

    /// <summary>A flat rounded box that may be resized freely.</summary>
    public static Image Plate(Colour colour, float width, float height, float radius)
    {
        int side = (int)Ceiling(radius) * 2 + 4;
        return new Image(Skins.GetOrAdd(("Plate", Colour.White, 0, radius), _ => new("Plate", side, side,
            canvas => canvas.Pill(0, 0, side, side, radius, Fill(Colour.White)))
        { Border = side / 2 - 1 })).Tinted(colour).Sized(width, height);
    }

    /// <summary>A cream card with a soft shadow, which may be resized freely. Its child 0 is the card's own picture.</summary>
    public static Widget Card(float width, float height, float radius = 48, Colour? colour = null)
    {
        int side = (int)(radius + ShadowRoom) * 2 + 8;
        var skin = Skins.GetOrAdd(("Card", colour ?? Palette.Cream, 0, radius), key => new("Card", side, side, canvas =>
        {
            canvas.Pill(ShadowRoom, ShadowRoom + 8, side - 2 * ShadowRoom, side - 2 * ShadowRoom, radius, Fill(Palette.Cocoa.Faded(0.32f), blur: 9));
            canvas.Pill(ShadowRoom, ShadowRoom, side - 2 * ShadowRoom, side - 2 * ShadowRoom, radius, Fill(key.Colour));
        })
        { Border = side / 2 - 2 });
        return new Widget("Card", width, height) { new Image(skin).Stretched(-ShadowRoom) };
    }

    /// <summary>Cocoa lettering, for cards.</summary>
    public static Text Label(string value, float size, float width, float? height = null) => new(value, size, width, height ?? size * 1.2f) { Colour = Palette.Cocoa };

    /// <summary>White lettering with an outline, for sweets and for anything over the scene.</summary>
    public static Text Title(string value, float size, float width, Colour? outline = null) => new(value, size, width, size * 1.2f) { Outline = outline ?? Palette.Cocoa };

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(Picture? picture, float size) => new Image(picture) { KeepsAspect = true }.Sized(size, size);

    /// <summary>A sweet with a caption that squashes when pressed. Its <see cref="Button"/> is on the widget returned.</summary>
    public static Image SweetButton(string caption, Colour colour, float width, float height, Action? onClick = null) =>
        Sweet(colour, width, height).Named(caption).With(Title(caption, height * 0.5f, width - height * 0.4f, colour.Darker(0.85f)).At(0, height * 0.04f)).Pressable(onClick);

    /// <summary>A round sweet with a picture on it.</summary>
    public static Image RoundButton(Picture picture, Colour colour, float size, Action? onClick = null) =>
        Sweet(colour, size, size, size / 2).Named(picture.Name).With(Icon(picture, size * 0.64f).At(0, size * 0.04f)).Pressable(onClick);

    /// <summary>Makes any widget a button that squashes when pressed.</summary>
    public static T Pressable<T>(this T widget, Action? onClick = null) where T : Widget => widget.With(new Button(onClick), new Squash());

    /// <summary>Dims and blocks everything behind a panel.</summary>
    public static Image Veil(float strength = 0.55f) => new Image().Tinted(Palette.Ink.Faded(strength)).Named("Veil").Stretched().Blocking();

    /// <summary>Makes a widget spring up whenever it is switched on.</summary>
    public static T Popping<T>(this T widget, float delay = 0) where T : Widget => widget.With(new Animator(new State("Pop", new Clip(delay + 0.32f)
        .Scale(widget, (delay, 0.6f), (delay + 0.2f, 1.06f), (delay + 0.32f, 1))
        .Fade(widget, (delay, 0), (delay + 0.12f, 1))))
    { UsesRealTime = true });
}
