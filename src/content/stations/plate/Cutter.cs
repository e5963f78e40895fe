/*
 * Builds the stamp that turns the sheet into 36 separate pieces, in one of four shapes. The four
 * cutters are made once, shared and looked up by cut type, each holding the meshes, colour and
 * icon of its shape. For wraps a cutter in a template that builds the hidden pieces, the hidden
 * stamp with its clips, and the ShapeCutter that is handed both. Blades and pieces are laid out
 * from the same Places, so each piece lies under its own blade.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A stamp with a blade for each of the six by six pieces that it cuts the sheet into.</summary>
public sealed class Cutter
{
    const int Side = 6;
    const float PieceHeight = 0.36f, Hover = Plate.Surface + 1.9f;

    /// <summary>
    /// The handle bows out towards its middle: x and y are 0 and 0.4 at either end, but 0.3 and 1.3
    /// at t = 0.5.
    /// </summary>
    static readonly Mesh Frame = Shapes.Wall(Outlines.RoundedRect(6.5f, 6.5f, 0.5f), 0.62f, 0.32f),
        Handle = Shapes.Tube(10, 16, t => new(Maths.SmoothStep(0, 0.3f, Min(t, 1 - t)) * 0.3f, 0.4f + Maths.SmoothStep(0, 0.3f, Min(t, 1 - t)) * 0.9f, (Ease.Smooth(t) - 0.5f) * 3.2f), (_, _) => 0.24f);

    static readonly Dictionary<CutType, Cutter> All = new()
    {
        [CutType.Grid] = new(Outlines.RoundedRect(0.84f, 0.84f, 0.16f, arc: 2), Blueberry, Strawberry),
        [CutType.Star] = new(Outlines.Softened(Outlines.Polar(10, angle => Cos(angle * 5) > 0 ? 0.57f : 0.31f), passes: 1, closed: true), Lemon, Lemon),
        [CutType.Poop] = new(Outlines.Traced("M50 4C62 8 68 18 66 28C80 30 84 44 78 54C98 58 100 92 74 92H26C0 92 2 58 22 54C16 44 22 30 36 28C46 24 50 16 50 4Z", 1.02f, 28), Caramel, Caramel),
        [CutType.Flower] = new(Outlines.Polar(30, angle => 0.41f + 0.085f * Cos(angle * 5)), Strawberry, Grape),
    };

    readonly Mesh piece, blades;
    readonly Colour colour;

    Cutter(Vector2[] outline, Colour colour, Colour iconColour)
    {
        var blade = Shapes.Wall(outline, 0.5f, 0.07f);
        this.colour = colour;
        piece = Shapes.Slab(outline, PieceHeight, 0.06f, arc: 1).Mapped(Mass.Pattern).Split(0.99f);
        blades = Reshaping.Merge(Places.Select(blade.Moved));
        var plump = Shapes.Slab(outline, PieceHeight, 0.07f);
        // Pieces 0 and 3 lie on one diagonal of the two by two block, so the two shades alternate
        // like a chequerboard.
        Icon = new("Cut", new(() => new Node().WithAll(Enumerable.Range(0, 4).Select(i =>
            new Model(plump, i is 0 or 3 ? iconColour : iconColour.Lighter(0.4f), Finish.Satin).At(i % 2, 0, i / 2)))))
        { From = new(0, 1, -0.55f) };
    }

    public Photograph Icon { get; }

    /// <summary>
    /// Runs along x first, then z: index 0 gives (−2.5, −2.5) and index 7 gives (−1.5, −1.5).
    /// </summary>
    static IEnumerable<Vector3> Places => Enumerable.Range(0, Side * Side).Select(i => new Vector3(Rig.Strip(i % Side), 0, Rig.Strip(i / Side)));

    /// <summary>
    /// Throws for a type that has no entry in the table.
    /// </summary>
    public static Cutter Of(CutType type) => All[type];

    public Template For(Picture flecks) => new(() =>
    {
        var pieces = new Node("Pieces").WithAll(Places.Select(place => Piece(place, flecks))).Hidden();
        var tool = Tool();
        return new Node("Cutter") { tool, pieces, new ShapeCutter { JellyCutter = tool, JellyPiecesParent = pieces, minForce = 22, maxForce = 38 } };
    });

    Model Piece(Vector3 place, Picture flecks)
    {
        var model = Mass.Model(piece, flecks, Finish.Satin).Named("Piece").At(place with { Y = Plate.Surface + PieceHeight / 2 });
        // The pieces share one mesh, mapped around its own middle, so the shift to each place goes
        // into the material: a piece at x = 2.5 is offset by 0.5.
        foreach (var material in model.Materials) material.Offset = Mass.Pattern(place);
        // With x, z and rotation frozen, a piece that stops being kinematic can only move up or
        // down. Its box is 0.74 wide on a spacing of 1, which leaves 0.26 between neighbours.
        return model.Tagged(Tags.CutPiece).OnLayer(Layers.CutPiece).With(
            new Body { Mass = 3, IsKinematic = true, Frozen = Freeze.Rotation | Freeze.PositionX | Freeze.PositionZ, Friction = 0.5f },
            new BoxCollider(0.74f, PieceHeight, 0.74f), new JellyCubeRb());
    }

    Node Tool()
    {
        var tool = new Node("Stamp").At(0, 14).Hidden();
        // The grips sit at the handles' bowed middles: 3.25 + 0.3 = 3.55 across, and 1.3 up.
        tool.WithAll(((int[])[-1, 1]).Select(side => new Node("Grip").At(side * 3.55f, 1.3f, -0.1f).Turned(16, 0, 0)))
            .With(new Model(Frame, colour, Finish.Satin), new Model(blades, Steel, Finish.Chrome),
                new Model(Handle, Cream, Finish.Satin).At(3.25f, 0), new Model(Handle, Cream, Finish.Satin).At(-3.25f, 0).Turned(0, 180, 0));
        // Each clip starts where the one before it ends, at Hover or at Hover + 4, so moving one
        // end means moving the next start too.
        return tool.With(new Animator(
            new("Enter", new Clip(0.8f).Move(tool, (0, 0, 8, -14), (0.6f, 0, Hover - 0.2f, 0.2f), (0.8f, 0, Hover, 0))),
            new("CutterStart", new Clip(1.2f) { Loops = true }.Move(tool, (0, 0, Hover, 0), (0.4f, 0, Hover + 0.3f, 0), (0.6f, 0, Hover - 0.8f, 0), (1.2f, 0, Hover, 0))),
            new("Cut", new Clip(1).Move(tool, (0, 0, Hover, 0), (0.2f, 0, Hover + 0.9f, 0), (0.33f, 0, Plate.Surface, 0), (0.46f, 0, Plate.Surface, 0), (0.9f, 0, Hover + 4, 1.5f))) { Blend = 0.1f },
            new("CutterExit", new Clip(0.6f).Move(tool, (0, 0, Hover + 4, 1.5f), (0.6f, 0, 9, -20))))
        { Enabled = false });
    }
}
