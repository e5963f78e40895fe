/*
 * Builds one slice mesh and uses it for the icon, the boxed pizza and the pizza that gets smashed.
 * Slice is assembled in the coordinates of Place, and Smashables.Squashing turns it into a rest
 * shape with two squashed targets. Whole sets six slices in a ring: plain models from Piece for
 * Box.Opening, breakable ones from Smash for Box.LaidOut. Static fields initialise from top to
 * bottom, so one that reads another at once, as Squashing reads Slice, must stand below it.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Six slices of pizza in a delivery box.</summary>
public static class Pizzas
{
    const int Slices = 6;

    /// <summary>A slice spreads along +z, and its origin lies on its underside, so far from its tip.</summary>
    const float Tip = 1.7f;

    const float Radius = 2.7f, Thickness = 0.34f;

    static readonly Colour Cheese = 0xFFD65C, Crust = 0xE8A551, Sauce = 0xE8502F, Salami = 0xD93A3F;

    static readonly Mesh Round = Reshaping.Merge(
    [
        Mass.Disc(12, 3, (turn, reach) => Shapes.Around(turn, reach > 0.5f ? 0.3f + reach * 0.09f : reach * 0.7f, reach < 1 ? 0.08f : 0)).Tinted(Salami),
        .. Enumerable.Range(0, 4).Select(i => Shapes.Sphere(5).Scaled(0.055f, 0.02f, 0.055f).Moved(Shapes.Around(i * 0.29f, 0.09f + i * 0.05f, 0.08f)).Tinted(0xFF9C8A)),
    ]), Olive = Shapes.Torus(0.13f, 0.065f, sides: 8, ribs: 5).Tinted(0x4A3540), Basil = Shapes.Bead.Warped(p => new(p.X * 0.17f * (1 - 0.45f * p.Z), p.Y * 0.06f, p.Z * 0.3f)).Tinted(0x45B04F);

    /// <summary>
    /// Two parts, in the order of Looks: the cheese top, then crust, sides, underside and toppings.
    /// The crust's path barely moves in its first and last tenth (arc 0 to 0.004 at t = 0.1) while
    /// its radius jumps between 0 and about 0.3, which closes each end with a nearly flat cap.
    /// </summary>
    static readonly Mesh Slice = Reshaping.Parts(
        Mass.Disc(8, 8, (arc, reach) => Place(arc, reach, Thickness + 0.025f * Field.Lumps(Place(arc, reach, 0) * 2))).Mapped(p => p.XZ() / 3)
            .Tinted(p => Colour.Lerp(White, Sauce, Maths.InverseLerp(0.76f, 0.86f, p.XZ().Length() / Radius))),
        Reshaping.Merge(
            Shapes.Tube(8, 10, t => Place(Maths.InverseLerp(0.1f, 0.9f, t) * 0.96f + t * 0.04f, 1, 0.3f), (t, _) => t is 0 or 1 ? 0 : 0.3f + 0.015f * Sin(t * 22))
                .Tinted(p => Colour.Lerp(0xFFD999, Crust, p.Y * 2)),
            Edge(0).InsideOut(), Edge(1), Mass.Disc(2, 4, (arc, reach) => Place(arc, reach, 0)).InsideOut().Tinted(Crust),
            Round.Moved(Place(0.5f, 0.4f, Thickness)), Round.Moved(Place(0.26f, 0.7f, Thickness)), Olive.Moved(Place(0.62f, 0.78f, Thickness + 0.04f)),
            Olive.Moved(Place(0.87f, 0.76f, Thickness + 0.04f)), Basil.Turned(0, 50, 0).Moved(Place(0.72f, 0.6f, Thickness + 0.06f))))
        .Moved(0, 0, -Tip);

    static readonly Mesh[] Squashing = Smashables.Squashing(Slice);

    static readonly Painting Browned = Patterns.Speckles(White, 26, 9, 0xFFD9A8, 0xFFEBC8, 0xF5BE8A), Flecks = Smashables.Flecks(Salami, Cheese, Crust, Salami, 0x45B04F),
        Print = new("Pizza lid", 420, 420, canvas =>
        {
            canvas.Clear(Cream);
            // Since 14 is even, i has the parity of its column, and adding the row shifts every
            // other row by one square. An odd number of columns would give stripes instead.
            for (int i = 0; i < 14 * 14; i++)
                if ((i / 14 + i) % 2 == 0) canvas.DrawRect(i % 14 * 30, i / 14 * 30, 30, 30, Fill(Cherry));
            canvas.Pill(45, 45, 330, 330, 26, Fill(Cream));
            canvas.Pill(45, 45, 330, 330, 26, Pen(Leaf, 10));
            canvas.At(210, 160, () =>
            {
                canvas.Trace("M-68-52Q0-84 68-52L0 80Z", Glyphs.Plump(14, Cheese));
                canvas.Trace("M-70-54Q0-88 70-54", Pen(Crust, 28));
                foreach (var (x, y) in new[] { (-38, -28), (40, -26), (0, 48) }) canvas.DrawCircle(x, y, 13, Fill(Salami));
                canvas.Trace("M-15-16v7M15-16v7M-11 8Q0 19 11 8", Pen(Ink, 7));
            }, degrees: 12);
            canvas.Write("披萨", 210, 290, 84, White, Cherry);
            canvas.Trace("M192 362L210 346L228 362", Pen(Leaf, 10));
        });

    static readonly Material[] Looks = [new(Cheese, Finish.Wet, Browned), new(White, Finish.Satin)];

    static readonly Carton Box = new(new(6.4f, 0.85f, 6.4f), Patterns.Stripes(Cream, Cherry, count: 2), Print, Patterns.Checks(0xF3DBB4, 0xEDD0A2), spread: 1.24f, tumble: new(0, 360, 0));

    /// <summary>
    /// Whole calls the lambda once per slice, so each slice has its own morphing and takes its own
    /// blows. The collider's centre at 0.4 puts its bottom on the slice's underside.
    /// </summary>
    static readonly Template Crumb = Smashables.Crumbs(Finish.Satin, Cheese, Crust, Salami, Cheese, Leaf), Mush = Smashables.Mush(Flecks, 1.1f), Smash = new(() =>
        Box.LaidOut(Whole(() => Smashables.Soft(Squashing, Looks, new BoxCollider(new(2.3f, 0.8f, 2.7f), new(0, 0.4f, 0.1f)), Crumb, Mush, blows: 6))));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Pizza, new Photograph("Pizza", new(Piece)) { From = new(0.45f, 1.5f, -1) }, () => Box.Opening(Whole(Piece)), Smash, Flecks);

    static Model Piece() => new(Squashing[0], Looks);

    /// <summary>
    /// Slice 1 sits a sixth of a turn round and is yawed by −60 degrees, so that its tip still
    /// points at the middle. The extra 0.05 keeps the tips that far from the centre.
    /// </summary>
    static Node[] Whole(Func<Model> slice) =>
        [.. Enumerable.Range(0, Slices).Select(i => slice().At(Shapes.Around((float)i / Slices, Tip + 0.05f)).Turned(0, -360f * i / Slices, 0))];

    /// <summary>By the share of the slice's arc, and of the way from its tip to its crust.</summary>
    static Vector3 Place(float arc, float reach, float height) => Shapes.Around((arc - 0.5f) / Slices, reach * Radius, height);

    /// <summary>
    /// The upper border repeats the height formula of the cheese top, lumps included, so the two
    /// meet without a gap; change both together.
    /// </summary>
    static Mesh Edge(float arc) => Shapes.Sheet(8, 3, (u, v) => Place(arc, u, v * (Thickness + 0.025f * Field.Lumps(Place(arc, u, 0) * 2))))
        .Tinted(p => p.Y < 0.16f ? 0xFFD999 : p.Y < 0.28f ? Sauce : Cheese);
}
