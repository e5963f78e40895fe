/*
 * Builds the looping gesture hints that are shown over a level. Swipe, Drag and Hold each describe
 * a path or a press, and Hint assembles the common figure of trail, marks, caption and finger,
 * which they then animate with a looping clip. The result starts hidden, and its place in the
 * array from Build is the number by which a level asks for it, so the order must not change.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>A gloved hand that acts out each gesture. It steps back while the player's own finger is down.</summary>
static class Hints
{
    /// <summary>
    /// Seconds within one lap of a swipe or hold: the hand touches down at 0.25, lifts at 1.3, and
    /// the rest of the 1.7 is for leaving.
    /// </summary>
    const float Lap = 1.7f, Lands = 0.25f, Lifts = 1.3f;

    /// <summary>In the order in which the levels number them.</summary>
    public static Widget[] Build() =>
    [
        Drag("按住拖动", t => new(230 * Sin(t * Tau), 85 * Sin(2 * t * Tau))),
        Swipe("向右滑动", Vector2.UnitX),
        Swipe("向下滑动", -Vector2.UnitY),
        Swipe("向左滑动", -Vector2.UnitX),
        Swipe("向上滑动", Vector2.UnitY),
        Hold("按住不放"),
        Drag("按住撒料", t => new(210 * Sin(t * Tau), 0), Arrowhead(new(250, 0), Vector2.UnitX), Arrowhead(new(-250, 0), -Vector2.UnitX)),
    ];

    static Widget Swipe(string caption, Vector2 direction)
    {
        float reach = direction.X != 0 ? 220 : 170;
        // Runs from -reach at t = 0 through the centre at 0.5 to +reach at 1.
        Vector2 Path(float t) => direction * reach * (2 * t - 1);
        var hint = Hint(caption, Trail(Path, 8), out var finger, out var hand, Arrowhead(direction * (reach + 40), direction));
        // The finger rests for 0.1 after landing and before lifting, so it travels from 0.35 to
        // 1.2 and passes the centre at 0.775. It has faded out by 1.65, which hides the jump back
        // to the start.
        return hint.Looping(Lap, clip => Pressing(clip, hand)
            .Move(finger, t => new(Path(Maths.SmoothStep(Lands + 0.1f, Lifts - 0.1f, t)), 0))
            .Fade(finger, (0, 0), (0.15f, 1), (Lifts + 0.1f, 1), (Lap - 0.05f, 0)));
    }

    static Widget Drag(string caption, Func<float, Vector2> loop, params Widget[] arrows)
    {
        const float Seconds = 2.6f;
        // Without arrows the beads trace the whole loop. With arrows they form a straight line
        // between -loop(0.25) and loop(0.25), from -210 to 210 for the sprinkling hint, so such a
        // loop must swing back and forth along one line through the centre.
        var trail = arrows.Length == 0 ? Trail(loop, 26) : Trail(t => loop(0.25f) * (2 * t - 1), 9);
        return Hint(caption, trail, out var finger, out _, arrows).Looping(Seconds, clip => clip.Move(finger, t => new(loop(t / Seconds), 0)));
    }

    static Widget Hold(string caption)
    {
        var timer = new Image(Decorations.Ring) { FillMethod = FillMethod.Radial }.Tinted(Lemon).Sized(190, 190);
        var hint = Hint(caption, [], out _, out var hand, Icon(Decorations.Ring, 190).As(out var ripple), timer);
        // The ring fills while the hand is down, half full at 0.775, and then fades. The ripple
        // grows and fades over the same span.
        return hint.Looping(Lap, clip => Pressing(clip, hand)
            .Drive(new Dial(fill => timer.Fill = fill, 1), t => Maths.InverseLerp(Lands, Lifts, t))
            .Fade(timer, (Lifts, 1), (Lap - 0.1f, 0))
            .Scale(ripple, (Lands, 0.4f), (Lifts, 1.7f))
            .Fade(ripple, (Lands - 0.05f, 0), (Lands, 1), (Lifts, 0)));
    }

    /// <summary>
    /// Starts and ends a lap with the hand raised at the same offset and scale, so the loop joins
    /// up.
    /// </summary>
    static Clip Pressing(Clip clip, Widget hand) => clip
        .Scale(hand, (0, 1.2f), (Lands, 0.95f), (Lifts, 0.95f), (Lap, 1.2f))
        .Move(hand, (0, 26, -20, 0), (Lands, 0, 0, 0), (Lifts, 0, 0, 0), (Lap, 26, -20, 0));

    /// <summary>
    /// The hand pivots on its fingertip, which keeps the tip on the bead while it turns and scales.
    /// The Dimmer sits on the inner figure, apart from the outer widget's own fade in.
    /// </summary>
    static Widget Hint(string caption, IEnumerable<Widget> trail, out Widget finger, out Image hand, params Widget[] marks)
    {
        finger = new("Finger") { Bead(70, Lemon), Icon(Symbols.Hand, 250).Pivoted(Symbols.Fingertip).Turned(0, 0, 22).As(out hand) };
        var figure = new Widget("Figure") { new Dimmer(() => World.Current.Pointer.IsDown ? 0 : 1) }
            .WithAll(trail).With(marks).With(Title(caption, 52, 400).At(0, -290), finger);
        return new Widget(caption) { figure }.Pinned(Anchor.Bottom, 0, 700).Untouchable().FadingIn().Hidden();
    }

    /// <summary>
    /// Makes one bead more than asked, so that both ends of the path get one: 8 gives nine, at t =
    /// 0, 1/8 and so on to 1.
    /// </summary>
    static IEnumerable<Widget> Trail(Func<float, Vector2> path, int beads) =>
        Enumerable.Range(0, beads + 1).Select(i => Bead(20, White).At(new(path((float)i / beads), 0)));

    static Image Bead(float size, Colour colour) => Icon(Glyphs.Disc, size + 10).Tinted(Cocoa).With(Icon(Glyphs.Disc, size).Tinted(colour));

    /// <summary>
    /// Atan2 gives radians and Turned takes degrees, hence the division; a downward direction gives
    /// -90.
    /// </summary>
    static Image Arrowhead(Vector2 place, Vector2 direction) =>
        Icon(Glyphs.Play, 120).Tinted(Cocoa).With(Icon(Glyphs.Play, 96).Tinted(Lemon))
            .At(new(place, 0)).Turned(0, 0, Atan2(direction.Y, direction.X) / Maths.Radian);
}
