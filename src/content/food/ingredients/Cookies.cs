/*
 * Builds a sandwich cookie, its broken pieces and its pack out of generated meshes and paintings,
 * and offers them as one Ingredient. Opening puts whole cookies in the Pack, one for each entry of
 * Spots, and gives them that table to land by. Smash joins a whole cookie to the Shards it breaks
 * into. Both take the cookie from Cookie, so it looks the same packed and on the plate. Static
 * fields are set from top to bottom and several read earlier ones, as Shards does Bits and Filled,
 * so their order matters.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Six cream-filled sandwich cookies, lying in two rows in a pillow pack.</summary>
public static class Cookies
{
    /// <summary>
    /// Gap is half the depth of the cream, as heights count from the cookie's middle: the upper
    /// wafer spans 0.09 to 0.25, and Half is half the cookie's thickness.
    /// </summary>
    const float Height = 4.1f, Radius = 0.74f, Wafer = 0.16f, Gap = 0.09f, Half = Gap + Wafer;

    static readonly Colour Dark = 0x3D2620, Filling = 0xFFF8EE;

    static readonly Painting Face = new("Cookie face", 256, 256, canvas =>
    {
        var (raised, shade) = (Dark.Lighter(0.16f), Dark.Darker(0.5f));
        canvas.Clear(Dark);
        // The dark copy goes first, 3 pixels right and down, and the light one then covers all but
        // a sliver of it, which makes the pattern look raised.
        foreach (var (colour, dx) in new[] { (shade, 3f), (raised, 0f) })
            canvas.At(128 + dx, 128 + dx, () =>
            {
                canvas.DrawCircle(0, 0, 100, Pen(colour, 7));
                canvas.DrawCircle(0, 0, 36, Pen(colour, 6));
                for (int i = 0; i < 12; i++) canvas.At(0, 0, () => canvas.DrawCircle(0, -68, 9, Fill(colour)), i * 30);
                for (int i = 0; i < 4; i++) canvas.At(0, 0, () => canvas.Trace("M0-8Q14-22 0-34Q-14-22 0-8Z", Fill(colour)), i * 90 + 45);
            });
    }), Crumbly = Patterns.Speckles(Dark, 40, 5, Dark.Darker(0.4f), Dark.Lighter(0.12f)), Flecks = Smashables.Flecks(Dark, Filling, Dark, Dark.Lighter(0.2f));

    static readonly Mesh WaferShape = Mass.Disc(48, 10, (turn, reach) =>
    {
        // With 48 steps round and 24 waves, the cosine is 1 and -1 by turns, so neighbouring
        // points stand at 1.03 and 0.97 of the radius. With 24 steps it would be 1 throughout and
        // the ridges would vanish.
        float ridged = Radius * (1 + 0.03f * Cos(turn * Tau * 24));
        // The rings run from the middle of the top out to the rim, down the side and back
        // underneath to the middle. Rounding comes before the cast because 2.9999 would otherwise
        // be cut to 2.
        var (radius, height) = (int)Round(reach * 10) switch
        {
            0 => (0, Wafer),
            1 => (0.3f * Radius, Wafer),
            2 => (0.6f * Radius, Wafer),
            3 => (0.82f * Radius, Wafer + 0.01f),
            4 => (0.9f * Radius, Wafer + 0.012f),
            5 => (0.97f * Radius, Wafer - 0.02f),
            6 => (ridged, Wafer * 0.62f),
            7 => (ridged, Wafer * 0.18f),
            8 => (0.93f * Radius, 0),
            9 => (0.5f * Radius, 0),
            _ => (0f, 0f),
        };
        // The face is then projected from straight above. Dividing by 2.1 radii leaves room for
        // the ridges, which reach 0.762 / 1.554 = 0.49 from the picture's middle, just inside its
        // edge.
        return Shapes.Around(turn, radius, height);
    }).Mapped(p => p.XZ() / (Radius * 2.1f) + new Vector2(0.5f));

    /// <summary>
    /// Wafers come first and cream second, to match the order of Looks. The cream is 0.03 deeper
    /// than the space between the wafers, so it sinks 0.015 into both and leaves no slit.
    /// </summary>
    static readonly Mesh Shape = Reshaping.Parts(
        Reshaping.Merge(WaferShape.Moved(0, Gap, 0), WaferShape.Scaled(1, -1, 1).Moved(0, -Gap, 0)), Shapes.Cylinder(Radius * 0.95f, Gap * 2 + 0.03f).Moved(0, -Gap - 0.015f, 0));

    static readonly Material[] Looks = [new(White, Finish.Satin, Face), new(Filling, Finish.Satin)];

    static readonly Material Bits = new(White, Finish.Satin, Crumbly) { Tiling = new(0.6f) }, Filled = new(Filling, Finish.Satin);

    /// <summary>
    /// The wafers' wedges are turned opposite ways, so that their cracks do not line up. Their
    /// middles lie at 0.17 above and below the cookie's, halfway through each wafer.
    /// </summary>
    static readonly Brittle.Shard[] Shards =
    [
        .. ((int[])[1, -1]).SelectMany(side => Wedges(4, side * 1.3f).Select(outline => Shard(outline, Wafer * 0.8f, side * (Gap + Wafer / 2), Bits))),
        .. Wedges(3, 0.4f).Select(outline => Shard(outline, Gap * 1.7f, 0, Filled)),
    ];

    // Round the middle, so that the spatulas cannot miss any.
    static readonly Landing.Spot[] Spots =
        [new(0.1f, 0, 20), .. Enumerable.Range(0, 5).Select(i => new Landing.Spot(0.1f + 1.85f * Cos(i * Tau / 5), 1.85f * Sin(i * Tau / 5), i * 47))];

    static readonly Painting Front = new("Cookie pack", 640, 474, canvas =>
    {
        canvas.DrawPaint(Blend(0, 474, 0x7CC0FF, Blueberry, 0x3F7FE0));
        Packet.Seals(canvas, 640, 474, Height, 0x2F63C4, notch: true);
        // The white stops at 436, so the lowest 38 pixels keep what is already painted there.
        canvas.Trace("M0 330Q90 290 180 330T360 330T540 330T720 330V436H0Z", Fill(White));
        canvas.Trace("M0 330Q90 290 180 330T360 330T540 330T720 330", Pen(Sky, 6));
        foreach (var (x, y, degrees) in new[] { (420f, 250f, -16f), (520f, 232f, 12f), (470f, 300f, -4f) }) Sandwich(canvas, x, y, degrees);
        canvas.At(190, 200, () => canvas.Write("饼干", 0, 0, 112, White, 0x2F63C4), -6);
        canvas.Pill(90, 290, 200, 40, 20, Fill(Lemon));
        canvas.Trace(Outlines.Star(14, 0.5f), 120, 310, Fill(White));
        canvas.Trace(Outlines.Star(14, 0.5f), 260, 310, Fill(White));
        canvas.DrawCircle(190, 310, 9, Fill(White));
    });

    static readonly Painting Back = new("Cookie pack back", 640, 474, canvas =>
    {
        canvas.DrawPaint(Blend(0, 474, Blueberry, 0x7CC0FF));
        Packet.Seals(canvas, 640, 474, Height, 0x2F63C4, notch: false);
        canvas.Pill(150, 120, 340, 240, 26, Fill(Cream));
        for (int line = 0; line < 5; line++) canvas.Pill(180, 150 + line * 40, line % 2 == 0 ? 280 : 190, 14, 7, Fill(Pebble));
    });

    static readonly Packet Pack = new(Height, 2.8f, 1.05f, Front, Back, pourAt: new(1.3f, 1.6f, -0.3f));

    /// <summary>
    /// The box is 0.6 high, 0.1 more than the cookie's nominal thickness.
    /// </summary>
    static readonly Template Smash = new(() => Brittle.Piece(Cookie(), new BoxCollider(Radius * 2, Half * 2 + 0.1f, Radius * 2), blows: 4, mass: 2, Shards));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Cookie, new Photograph("Cookie", new(Cookie)) { From = new(0.45f, 1, -0.6f) }, Opening, Smash, Flecks);

    static Model Cookie() => new(Shape, Looks);

    /// <summary>The six lie flat as the pack lies, in two rows below the tear.</summary>
    static Node Opening()
    {
        // The quarter turn about z points the cookie's axis along the pack's depth. Index 4, for
        // example, gives row 1 and column 0, so height 2.76 and z 0. A seventh spot would start a
        // third row at 4.14, beyond Height.
        var cookies = new Node("Cookies").WithAll(Spots.Select((_, i) =>
            Landing.Piece(Cookie(), Half, Spots, mass: 2).At(0.12f, 1.38f + i / 3 * 1.38f, (i % 3 - 1) * 1.58f).Turned(i * 40, 0, -90)));
        return Pack.Opening(cookies, wrapper => new CookieOpening { cookies = cookies, openAnim = wrapper });
    }

    /// <summary>Wedges of the round that meet a little off its middle.</summary>
    static IEnumerable<Vector2[]> Wedges(int count, float turn) =>
        Brittle.Wedges(Outlines.Polar(36, _ => Radius * 0.94f).Select(p => Rotated(p, turn)).ToArray(), count, Rotated(new(0.08f, 0.05f), turn));

    /// <summary>
    /// Wedges turns the rim and the point where the cracks meet by the same angle, in radians, so
    /// the whole pattern of cracks turns together.
    /// </summary>
    static Vector2 Rotated(Vector2 p, float angle) => new(p.X * Cos(angle) - p.Y * Sin(angle), p.X * Sin(angle) + p.Y * Cos(angle));

    /// <summary>A wedge of a wafer or of the cream, thinner and narrower than the cookie, which hides it until the first blow.</summary>
    static Brittle.Shard Shard(Vector2[] outline, float thickness, float height, Material look)
    {
        // The outline is shifted to put the average of its points at the origin, and the shard's
        // place makes up for the shift, so a loose piece turns about its own middle.
        var middle = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Length;
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return new(Shapes.Slab([.. outline.Select(p => p - middle)], thickness, Min(thickness * 0.4f, 0.04f)), look, new(middle.X, height, middle.Y),
            new(max.X - min.X, thickness, max.Y - min.Y));
    }

    /// <summary>A cookie seen from its edge: two dark wafers and the cream between them.</summary>
    static void Sandwich(SKCanvas canvas, float x, float y, float degrees) => canvas.At(x, y, () =>
    {
        // The bands overlap by 2 pixels, so that no background shows between them.
        canvas.Pill(-80, -40, 160, 32, 14, Fill(Dark));
        canvas.Pill(-72, -10, 144, 22, 10, Fill(Filling));
        canvas.Pill(-80, 10, 160, 32, 14, Fill(Dark));
        for (int i = 0; i < 7; i++) canvas.DrawLine(-66 + i * 22, -36, -66 + i * 22, -14, Pen(Dark.Lighter(0.18f), 4));
        canvas.Pill(-62, -34, 70, 6, 3, Fill(White.Faded(0.3f)));
    }, degrees);
}
