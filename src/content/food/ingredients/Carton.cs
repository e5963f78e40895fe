using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A flat box with a hinged lid, which tips and tosses its pieces to their places on the plate.</summary>
/// <param name="size">Along x, away from the player; upwards; and across.</param>
/// <param name="print">The top of the lid, upright as the player sees it.</param>
/// <param name="spread">How much farther from the middle a piece lies on the plate than in the box.</param>
/// <param name="tumble">The angles that a piece turns through in the air.</param>
public sealed class Carton(Vector3 size, Picture sides, Picture print, Picture lining, float spread, Vector3 tumble)
{
    const float Board = 0.12f, Flight = 0.62f, FirstToss = 0.3f, TossEvery = 0.035f;

    readonly Mesh walls = Shapes.Wall(Outlines.RoundedRect(size.X, size.Z, 0.3f), size.Y, Board),
        flaps = Shapes.Wall(Outlines.RoundedRect(size.X + 0.24f, size.Z + 0.24f, 0.4f), 0.42f, Board).Turned(180, 0, 0),
        panel = Shapes.Slab(Outlines.RoundedRect(size.X + 0.3f, size.Z + 0.3f, 0.42f), Board, 0.04f).Mapped(p => new(0.5f + p.Z / (size.Z + 0.3f), 0.5f - p.X / (size.X + 0.3f)));

    /// <summary>Each piece comes posed as it lies in the box, with its height counted from the floor.</summary>
    public Node Opening(Node[] pieces)
    {
        var lid = new Node("Lid")
        {
            new Node { new Model(panel, White, Finish.Satin, print), new Model(flaps, Cream, Finish.Satin), Lined().At(0, -0.03f).Scaled(0.97f, 1, 0.97f) }.At(size.X / 2, Board / 2),
        }.At(-size.X / 2, size.Y);
        lid.Add(new Animator(new State("Open", new Clip(0.6f).Turn(lid, (0, 0, 0, 0), (0.38f, 0, 0, 128), (0.5f, 0, 0, 112), (0.6f, 0, 0, 117)))) { Enabled = false });
        var box = new Node("Box") { new Model(walls, new Material(White, Finish.Satin, sides) { Tiling = new(10, 1) }), Lined().At(0, Board / 2).Scaled(0.97f, 1, 0.97f), lid };
        var load = new Node("Load") { box }.WithAll(pieces).At(0, 0, -Stages.Offstage);

        var entry = new Clip(0.8f).Move(load, (0, 0, 4, -14), (0.45f, 0, 0.9f, 0.3f), (0.6f, 0, 0, 0)).Turn(load, (0, -10, 40, 0), (0.45f, 4, -4, 0), (0.6f, 0, 0, 0))
            .Scale(load, (0.55f, 1, 1, 1), (0.65f, 1.03f, 0.86f, 1.03f), (0.8f, 1, 1, 1));
        var (boxAt, boxTurn) = (Clips.Track((0, 0, 0, 0), (0.3f, 0, 1.7f, 0), (0.55f, -2.6f, 1.6f, 0), (1.1f, -24, 4, 0)), Clips.Track((0, 0, 0, 0), (0.35f, 0, 0, -20), (0.9f, 0, 0, -10)));
        var fall = new Clip(1.45f).Move(box, boxAt).Turn(box, boxTurn).Show(box, until: 1.1f);
        foreach (var (order, piece) in pieces.OrderBy(piece => piece.LocalPosition.X).Index()) Toss(fall, piece, FirstToss + order * TossEvery, boxAt, boxTurn);
        foreach (var piece in pieces) piece.LocalPosition += Vector3.UnitY * Board;

        var opening = new PizzaOpening
        {
            anim = new(new("Enter", entry), new("Fall", fall)) { Enabled = false }, boxAnim = lid.Get<Animator>()!, pizzaPieces = pieces, piecesParent = new("Pieces"),
        };
        return new Node("Opening") { load, opening.piecesParent, opening.anim, opening }.At(0, Plate.Surface);
    }

    /// <summary>Puts pieces, posed as in the box, where they come down.</summary>
    public Node LaidOut(IEnumerable<Node> pieces) => new Node("Pieces").At(0, Plate.Surface).WithAll(pieces.Select(piece => piece.At(Landed(piece.LocalPosition))));

    Vector3 Landed(Vector3 seat) => seat * new Vector3(spread, 1, spread);

    Model Lined() => new(panel, new Material(White, texture: lining) { Tiling = new(3) });

    /// <summary>The piece rides in the box until its moment, flies an arc, and lands with a squash.</summary>
    void Toss(Clip clip, Node piece, float start, Func<float, Vector3> boxAt, Func<float, Vector3> boxTurn)
    {
        var (seat, heading) = (piece.LocalPosition, piece.LocalEuler);
        clip.Move(piece, t => Vector3.Lerp(Riding(Min(t, start)), Landed(seat), Flown(t)) + Vector3.UnitY * 11 * Flown(t) * (1 - Flown(t)))
            .Scale(piece, (start + Flight, 1, 1, 1), (start + Flight + 0.07f, 1.1f, 0.7f, 1.1f), (start + Flight + 0.18f, 0.97f, 1.12f, 0.97f), (start + Flight + 0.3f, 1, 1, 1))
            .Turn(piece, t => (Maths.Euler(boxTurn(Min(t, start)) * (1 - Flown(t)) + tumble * Ease.Smooth(Flown(t))) * Maths.Euler(heading)).ToEuler());

        float Flown(float t) => Maths.InverseLerp(start, start + Flight, t);

        Vector3 Riding(float t) => boxAt(t) + Maths.Euler(boxTurn(t)).Turn(seat + Vector3.UnitY * Board);
    }
}
