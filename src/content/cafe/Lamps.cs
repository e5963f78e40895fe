/*
 * Builds the four hanging lamps from shades and glowing balls. A look passes its cord colour and
 * parts to Hung, which adds the cord and makes the whole shadowless.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>Hanging lamps, from the humblest up. The light is at the origin.</summary>
static class Lamps
{
    public static readonly Func<Node>[] Looks = [TinShade, TulipShade, ConeLamp, Chandelier];

    /// <summary>
    /// The cord starts 0.5 up, within the lamp, and runs to 14, far past the 1.5 at which the café
    /// crops the shop's picture.
    /// </summary>
    static Node Hung(Colour cord, params IPart[] parts) => Shadowless(new Node { Rod(cord, new(0, 0.5f, 0), new(0, 14, 0), 0.035f) }.With(parts));

    static Node TinShade() =>
        Hung(Caramel, Ball(Glow, 0.32f).Shining(), Spun(Mango, (0, 0.12f), (0.72f, 0.05f), (0.55f, 0.42f), (0.16f, 0.6f), (0.14f, 0.85f), (0, 0.85f)));

    static Node TulipShade() => Hung(Teal, Ball(Glow, 0.42f).At(0, -0.08f).Shining(), Ball(Lemon, 0.17f).At(0, 0.92f),
        Spun(Teal, (0, 0.15f), (0.8f, 0.1f), (0.7f, 0.65f), (0, 0.92f)),
        Around(12, i => Ball(i % 2 == 0 ? Cream : Mint, 0.2f, 0.22f, 0.1f).At(0, 0.12f, 0.72f)));

    /// <summary>
    /// A cone stands on its tip, so turning it over puts the tip at 1.6 and the mouth at 0.25,
    /// where the ring of dollops hides the rim.
    /// </summary>
    static Node ConeLamp() => Hung(Strawberry, Cone(0.56f, 1.35f).At(0, 1.6f).Turned(180, 0, 0), Ball(Glow, 0.56f).At(0, -0.05f).Shining(),
        Around(9, _ => Ball(Strawberry, 0.24f, 0.2f, 0.2f).At(0, 0.25f, 0.52f)), Ball(Cherry, 0.16f).At(0, -0.7f));

    /// <summary>
    /// The arm dips to about −0.43 on its way out to 1.05, and the blue drop hangs just under that
    /// dip.
    /// </summary>
    static Node Chandelier() =>
        Hung(Gold, Spun(Gold, (0, -0.6f), (0.3f, -0.3f), (0.08f, 0.1f), (0.22f, 0.6f), (0, 1)), Ball(Strawberry, 0.14f, 0.24f, 0.14f).At(0, -0.78f),
        Around(6, _ => new Node
        {
            Hose(Gold, 0.05f, 7, t => new(0, -0.15f - 0.35f * Sin(t * PI) + 0.15f * t, 0.15f + 0.9f * Sin(t * PI / 2))),
            Ball(Gold, 0.2f, 0.07f, 0.2f).At(0, 0, 1.05f),
            Ball(Glow, 0.2f, 0.28f, 0.2f).At(0, 0.3f, 1.05f).Shining(), Ball(Sky, 0.08f, 0.16f, 0.08f).At(0, -0.66f, 0.8f),
        }));
}
