/*
 * Builds a layer cake from four copies of one quarter mesh, and the scene in which a knife parts
 * them on a stand. Points of the quarter are given as shares of its arc, radius and height, which
 * Outside turns into positions for icing, cut faces and trimmings alike. Opening seats the
 * quarters tip to tip and lays out three clips: the entry, then a cut along one axis and a cut
 * along the other. Static fields are initialised in the order they are written, so a field whose
 * initialiser reads another must stay below it.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A strawberry layer cake on a stand, and the knife that quarters it.</summary>
public static class Cakes
{
    const float Radius = 2.4f, Height = 1.6f, StandHeight = 1.05f, FootRadius = 1.3f;

    /// <summary>A quarter points along +x, and its origin lies this far from its tip.</summary>
    const float Tip = 1.35f;

    static readonly Colour Icing = 0xFF9DBB, Sponge = 0xFFD77E, Jam = 0xE8365A;

    /// <summary>
    /// Shares of Radius and Height, from the middle of the top over a rounded shoulder to the foot.
    /// The quarter's disc takes its ring count from the length, so that each ring lands on one
    /// entry.
    /// </summary>
    static readonly (float Radius, float Height)[] Profile =
        [(0, 1), (0.25f, 1), (0.5f, 1), (0.75f, 1), (0.92f, 1), (0.98f, 0.97f), (1, 0.89f), (1, 0.6f), (1, 0.3f), (1, 0)];

    /// <summary>
    /// The seeds' radius shrinks from 0.31 to 0.158 as they climb, to follow the taper of the
    /// fruit.
    /// </summary>
    static readonly Mesh Strawberry = Reshaping.Merge(
        Shapes.Lathe(10, (0, 0), (0.3f, 0.02f), (0.33f, 0.3f), (0.12f, 0.68f), (0, 0.72f)).Tinted(Cherry),
        Reshaping.Merge(Enumerable.Range(0, 9).Select(i => Shapes.Sphere(4).Scaled(0.03f).Moved(Shapes.Around(i * 0.382f, 0.31f - i * 0.019f, 0.27f + i * 0.04f)))).Tinted(Lemon));

    static readonly Mesh Rosette = Mass.Disc(15, 4, (turn, reach) =>
        Shapes.Around(turn + reach * 0.12f, Sin(reach * 1.9f) * 0.3f * (1 + 0.2f * Cos(turn * Tau * 5)), 0.42f * Pow(1 - reach, 1.1f)));

    /// <summary>
    /// The three parts match the order of the three Looks: icing, painted cut faces, tinted
    /// trimmings. A blueberry's height share of 1.26 puts it 0.42 above the top, which is the
    /// height of a rosette, so it sits on the peak.
    /// </summary>
    static readonly Mesh Quarter = Reshaping.Parts(
        Mass.Disc(12, Profile.Length - 1, (turn, reach) => Outside(turn, Profile[(int)Round(reach * (Profile.Length - 1))])),
        Reshaping.Merge(CutFace(0).InsideOut(), CutFace(1)),
        Reshaping.Merge([
            Shapes.Sheet(36, 4, Glaze).Tinted(Cream), Strawberry.Moved(Outside(0.5f, (0.46f, 1))),
            .. Enumerable.Range(0, 3).Select(i => Rosette.Moved(Outside((i + 0.5f) / 3, (0.8f, 1))).Tinted(White)),
            .. Enumerable.Range(0, 3).Select(i => Shapes.Sphere(6).Scaled(0.11f).Moved(Outside((i + 0.5f) / 3, (0.8f, 1.26f))).Tinted(Blueberry)),
            .. Enumerable.Range(0, 8).Select(i => Shapes.Sphere(6).Scaled(0.2f).Moved(Outside((i + 0.5f) / 8, (1, 0.1f))).Tinted(Cream))]))
        .Moved(Tip, -Height / 2, 0);

    static readonly Mesh[] Squashing = Smashables.Squashing(Quarter);

    /// <summary>
    /// The blade is turned to run along z with its cutting edge at y = 0, so the knife's height in
    /// the clips is that of its edge.
    /// </summary>
    static readonly Mesh Stand = Shapes.Lathe(28, (0, 0), (FootRadius, 0), (FootRadius, 0.14f), (0.45f, 0.35f), (0.5f, 0.75f), (2.9f, 0.88f), (2.95f, StandHeight), (2.6f, StandHeight), (0, StandHeight)),
        Doily = Shapes.Slab(Outlines.Polar(96, angle => 2.72f + 0.13f * Abs(Sin(angle * 12))), 0.04f, 0.01f, arc: 1),
        Blade = Shapes.Slab(Outlines.Softened([new(-2.9f, 1), new(-2.2f, 0.15f), new(-1, 0), new(2.7f, 0), new(2.7f, 1.25f), new(-1.5f, 1.25f)], 2, closed: true), 0.09f, 0.03f, arc: 1)
            .Turned(-90, 0, 0).Turned(0, 90, 0),
        Handle = Shapes.Capsule(new(0, 0.95f, -2.8f), new(0, 0.95f, -4.8f), 0.26f, 0.31f), Bolster = Shapes.Box(0.36f, 0.8f, 0.3f, 0.12f).Moved(0, 0.88f, -2.7f);

    static readonly Painting Flecks = Smashables.Flecks(Sponge, Jam, Icing, Sponge, White), Layers = new("Cake layers", 256, 192, canvas =>
    {
        var dice = new Dice(2);
        canvas.Clear(Sponge);
        for (int i = 0; i < 170; i++) canvas.DrawCircle(dice.Value * 256, dice.Value * 192, dice.Range(1f, 2.4f), Fill(Sponge.Darker(0.4f)));
        // Cream covers 51 to 81 and 117 to 147, which parts the sponge into three layers.
        foreach (int y in (int[])[66, 132])
        {
            canvas.DrawRect(0, y - 15, 256, 30, Fill(Cream));
            canvas.At(0, y, () => canvas.Trace("M0 0q16-7 32 0t32 0 32 0 32 0 32 0 32 0 32 0 32 0", Pen(Jam, 12)));
        }
        // Icing comes last, to cover the ends of the cream. It follows only the cake's top and
        // outer side, and half the pen's width falls off the canvas, leaving 15.
        canvas.Trace("M0 0H256V192", Pen(Icing, 30));
    });

    static readonly Material[] Looks = [new(Icing, Finish.Satin), new(White, Finish.Matte, Layers), new(White, Finish.Wet)];

    // Each quarter turns to show its layers to the player.
    static readonly Landing.Spot[] Spots = [new(1.9f, 1.85f, 16), new(1.9f, -1.85f, -16), new(-1.5f, -1.85f, -14), new(-1.5f, 1.85f, 14)];

    /// <summary>
    /// The box reaches down to -0.15 - 0.65 = -0.8, level with the quarter's foot at -Height / 2.
    /// </summary>
    static readonly Template Crumb = Smashables.Crumbs(Finish.Satin, Sponge, Sponge, Icing, Jam, Cream), Mush = Smashables.Mush(Flecks, 1.4f),
        Smash = new(() => Smashables.Soft(Squashing, Looks, new BoxCollider(new(2.6f, 1.3f, 3), new(0, -0.15f, 0)), Crumb, Mush, blows: 8));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Cake, new Photograph("Cake", new(Piece)) { From = new(-0.35f, 0.75f, -1) }, Opening, Smash, Flecks);

    static Model Piece() => new(Squashing[0], Looks);

    /// <summary>A point of the quarter that spreads from the origin towards −x, by the share of its arc and a point of its profile.</summary>
    static Vector3 Outside(float arc, (float Radius, float Height) share) => Shapes.Around((arc + 0.5f) / 4, share.Radius * Radius, share.Height * Height);

    /// <summary>
    /// The outer top corner is drawn in to the shoulder point of Profile, or it would stick out
    /// past the rounded icing.
    /// </summary>
    static Mesh CutFace(float arc) => Shapes.Sheet(6, 4, (u, v) => Outside(arc, (u == 1 && v == 1 ? 0.98f : u, u == 1 && v == 1 ? 0.97f : v)));

    /// <summary>Runs over the shoulder and down the side in drips.</summary>
    static Vector3 Glaze(float u, float v)
    {
        // The squared sine makes four drips a quarter and is zero at both ends, so the glaze of
        // neighbouring quarters meets at 0.76. At u = 1/8 the drip reaches down to about 0.45.
        float drip = 0.76f - Pow(Sin(u * PI * 4), 2) * (0.22f + 0.1f * Sin(u * 9));
        // The lowest row lies just inside the cake's side, which hides the glaze's edge.
        return Outside(u, (int)Round(v * 4) switch { 0 => (0.995f, drip - 0.03f), 1 => (1.025f, drip), 2 => (1.02f, 0.94f), 3 => (0.95f, 1.025f), _ => (0.72f, 1.003f) });
    }

    static Node Opening()
    {
        Node[] quarters = [.. Spots.Select((_, i) => Landing.Piece(Piece(), Height / 2, Spots, mass: 2).Turned(0, 135 + i * 90, 0))];
        // The turned direction times √2 is (±1, 0, ±1), so each gap moves a quarter outwards along
        // its own axis. Without gaps the offset is Tip long and the tips meet. The quarter must
        // have its rotation already.
        Vector3 Seat(Node quarter, float gapX, float gapZ) => quarter.LocalRotation.Turn(-Vector3.UnitX) * Sqrt(2) * (new Vector3(gapX, 0, gapZ) + new Vector3(Tip / Sqrt(2)))
            + Vector3.UnitY * (StandHeight + Height / 2);
        var knife = new Node("Knife")
        {
            new Model(Blade, Steel, Finish.Chrome), new Model(Bolster, Cream, Finish.Satin), new Model(Handle, Teal, Finish.Wet), new Node("Grip") { new InHand() }.At(0, 0.95f, -3.8f),
        }.At(14, 6);
        // The stand's origin is the near edge of its foot, which it tips over.
        var cake = new Node("Cake") { new Model(Stand, Sky, Finish.Wet), new Model(Doily, White).At(0, StandHeight), knife }
            .WithAll(quarters.Select(quarter => quarter.At(Seat(quarter, 0, 0)))).At(-FootRadius, 0);
        var stand = new Node("Stand") { cake }.At(0, 0, -Stages.Offstage);

        // Up is 3.75, which clears the strawberries' tips at 3.37.
        const float Gap = 0.16f, Rest = -2.2f, Down = StandHeight + 0.03f, Up = StandHeight + Height + 1.1f;
        // Each clip starts with the knife's pose that the one before ends on; change both together
        // or the knife jumps.
        Clip entry = new Clip(0.9f).Move(stand, (0, Rest, 3, -14), (0.45f, Rest, 0.8f, 0.3f), (0.6f, Rest, 0, 0)).Turn(cake, (0, -10, 0, 0), (0.45f, 4, 0, 0), (0.6f, 0, 0, 0))
                .Scale(cake, (0.55f, 1, 1, 1), (0.65f, 1.03f, 0.92f, 1.03f), (0.8f, 1, 1, 1))
                .Show(knife, from: 0.5f).Move(knife, (0.5f, 12, Up + 3, 5), (0.9f, 0, Up, 0)).Turn(knife, (0, -8, -90, 28)),
            first = new Clip(0.7f).Move(knife, (0, 0, Up, 0), (0.08f, 0.3f, Up + 0.2f, 0), (0.26f, -0.2f, Down, 0), (0.32f, 0, Down, 0), (0.48f, 0.3f, Up, 0), (0.7f, 0, Up, -0.4f))
                .Turn(knife, (0, -8, -90, 28), (0.14f, 6, -90, 0), (0.26f, 0, -90, 0), (0.44f, 0, -90, 0), (0.7f, -8, -180, -20)),
            second = new Clip(0.7f).Move(knife, (0, 0, Up, -0.4f), (0.08f, 0, Up + 0.2f, 0.2f), (0.26f, 0, Down, -0.3f), (0.32f, 0, Down, 0), (0.44f, 0, Up, 0.5f), (0.66f, 0, Up + 1, 12))
                .Turn(knife, (0, -8, -180, -20), (0.14f, 6, -180, 0), (0.26f, 0, -180, 0)).Show(knife, until: 0.66f);
        foreach (var quarter in quarters)
        {
            first.Move(quarter, (0.15f, Seat(quarter, 0, 0)), (0.3f, Seat(quarter, 0, Gap * 1.5f)), (0.45f, Seat(quarter, 0, Gap)));
            // Starts from the gap along z that the first cut left, and opens the one along x.
            second.Move(quarter, (0.15f, Seat(quarter, 0, Gap)), (0.3f, Seat(quarter, Gap * 1.5f, Gap)), (0.45f, Seat(quarter, Gap, Gap)));
        }
        stand.Add(new Animator(new("Enter", entry), new("First cut", first.Event(0.26f, Peel.PlayHaptics)), new("Second cut", second.Event(0.26f, Peel.PlayHaptics)))
        {
            Enabled = false, Transitions = [new("First cut") { When = anim => anim["Index"] == 1 }, new("Second cut") { When = anim => anim["Index"] == 2 }],
        });
        // Finds the animator on the stand, so it must come after the animator is added.
        var cutting = new CakeCutting { anim = stand.Get<Animator>()!, piecesParent = new("Quarters"), rotateAngle = new(0, 0, -17) };
        // The offset cancels Rest and the foot's radius, which brings the cake's axis to x = 0
        // once the stand has come to rest.
        return new Node("Opening") { stand, cutting, cutting.piecesParent }.At(FootRadius - Rest, Plate.Surface);
    }
}
