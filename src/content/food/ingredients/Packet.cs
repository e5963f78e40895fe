using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// A pillow-shaped packet of printed film, sealed at both ends and silvery inside. A downward drag tears its top off along a jagged
/// line, from left to right, and it then tips over the plate and empties itself. It is drawn standing, front towards +x, and lies on its back.
/// </summary>
/// <param name="height">From the bottom seal to the top one.</param>
/// <param name="halfWidth">Half its width, along z.</param>
/// <param name="puff">How far its front bulges; its back bulges a third as far.</param>
/// <param name="front">Upright as the player reads it, over the whole front with both seals.</param>
/// <param name="pourAt">Where its mouth comes to hang above the plate while it pours.</param>
public sealed class Packet(float height, float halfWidth, float puff, Picture front, Picture back, Vector3 pourAt)
{
    const float Seal = 0.3f, Film = 0.025f, Inset = 0.012f, Curl = 0.4f, Steepest = 2.8f, Droop = 0.45f, Tooth = 0.08f, Below = 0.38f, Waist = 0.06f;
    const int Teeth = 9, Columns = Teeth * 2, Rows = 22, StripRows = 5;

    /// <summary>Scrubbed at the speed of the drag: a quarter of the screen's height tears it open in about two seconds.</summary>
    const float Peeling = 8, Torn = 6.2f, Release = 0.5f;

    /// <summary>The film below the tear, printed outside and silvery within. Made once for the packet, as a recipe.</summary>
    Mesh[] Sheets => field ??= [Body(1, 0, front), Body(-1, 0, back), Reshaping.Merge(Body(1, Inset, null), Body(-1, Inset, null))];

    /// <summary>Where the top is torn off, as a share of the height.</summary>
    float TearAt => 1 - (Seal + Below) / height;

    float RestHeight => Film + puff / 3;

    /// <summary>Paints the crimped seals at both ends of a print, and the dotted line along which the packet tears, with a notch to start it.</summary>
    public static void Seals(SKCanvas canvas, int width, int height, float packetHeight, Colour colour, bool notch)
    {
        float seal = height * Seal / packetHeight, tear = height * (Seal + Below) / packetHeight;
        foreach (float top in (float[])[0, height - seal])
        {
            canvas.DrawRect(0, top, width, seal, Fill(colour));
            for (int x = 4; x < width; x += 10) canvas.DrawLine(x, top + 4, x, top + seal - 4, Pen(White.Faded(0.3f), 3));
        }
        for (int x = 20; x < width - 10; x += 22) canvas.DrawLine(x, tear, x + 10, tear, Pen(White.Faded(0.7f), 3));
        if (notch) canvas.Trace(FormattableString.Invariant($"M0 {tear - 10}L10 {tear}L0 {tear + 10}Z"), Fill(White));
    }

    /// <summary>Builds the opening around what is in the packet, which is posed as the packet stands.</summary>
    public Node Opening(Node contents, Func<Animator, PacketOpening> rules)
    {
        var (strip, tear) = Strip();
        var wrapper = new Animator(Clips.Still(), new("Peel", new Clip(Peeling).Drive(tear, t => Maths.Clamp01(t / Torn))
            .Move(strip, (Torn, 0, 0, 0), (Torn + 0.5f, 1.2f, 0.2f, 1.2f), (Peeling - 0.1f, 2.5f, 0.6f, 13))
            .Show(strip, until: Peeling - 0.1f).Event(Torn * 0.35f, Peel.PlayHaptics).Event(Torn, Peel.PlayHaptics))
        { SpeedParameter = "Speed" });
        var hold = Hold();
        var packet = new Node("Packet")
        {
            new Node("Lying")
            {
                new Model(Sheets[0], White, Finish.Satin, front), new Model(Sheets[1], White, Finish.Satin, back), new Model(Sheets[2], Silver, Finish.Chrome),
                new Node("Wrapper") { strip, wrapper }, contents, hold,
            }.At(height / 2, 0).Turned(0, 0, 90),
        }.At(0, 0, -Stages.Offstage);

        var opening = rules(wrapper);
        var anim = new Animator(new State("Enter", Entry(packet)), new State("Pour", Pour(packet, hold).Event(Release, opening.EnablePhysics))) { Enabled = false };
        return new Node("Opening") { packet, anim, opening }.At(0, Plate.Surface);
    }

    /// <summary>Drops in from the left and lands on its back with a squash.</summary>
    Clip Entry(Node packet) => new Clip(0.8f).Move(packet, (0, 0, 4.5f, -14), (0.45f, 0, RestHeight + 0.9f, 0.3f), (0.6f, 0, RestHeight, 0))
        .Turn(packet, (0, 0, 30, -35), (0.45f, 0, -4, 4), (0.6f, 0, 0, 0)).Scale(packet, (0.55f, 1, 1, 1), (0.65f, 1.04f, 0.86f, 1.04f), (0.8f, 1, 1, 1));

    /// <summary>
    /// Rises and turns mouth down with its front to the player, lets go of its contents and shakes out the last of them, then leaves.
    /// What it held is let go while the mouth points down, and falls out of it past the film.
    /// </summary>
    Clip Pour(Node packet, Node hold)
    {
        var toCamera = Vector3.Normalize(new Vector3(0.62f, 0.78f, 0));
        var top = Vector3.Normalize(Vector3.Cross(toCamera, Vector3.UnitZ) * 0.8f - Vector3.UnitY * 0.6f + Vector3.UnitZ * 0.35f);
        var face = Vector3.Normalize(toCamera - top * Vector3.Dot(toCamera, top));
        // Lying, the packet's top points along −x and its front up.
        var tipped = Maths.Facing(Vector3.Cross(-top, face), face);
        var hanging = pourAt - top * height / 2;
        var rise = new Curve((0, 0), (0.42f, 1));
        var shake = new Curve((0.42f, 0), (0.55f, 1), (0.68f, -1), (0.8f, 0.8f), (0.92f, -0.6f), (1.05f, 0));
        var leave = new Curve((1.05f, 0), (1.45f, 1));
        return new Clip(2.6f).Move(packet, t =>
            {
                float up = Ease.Smooth(rise.Evaluate(t)), away = Ease.InQuad(leave.Evaluate(t));
                return Vector3.Lerp(new(0, RestHeight, 0), hanging, up) + new Vector3(0, 2.2f * up * (1 - up) + shake.Evaluate(t) * 0.15f + away * 9, -away * 16);
            })
            .Turn(packet, t => (Maths.Around(toCamera, 12 * shake.Evaluate(t) - 40 * leave.Evaluate(t))
                * Quaternion.Slerp(Quaternion.Identity, tipped, Ease.Smooth(rise.Evaluate(t)))).ToEuler())
            .Show(hold, until: Release).Show(packet, until: 1.45f);
    }

    /// <summary>Unseen walls inside the packet that hold what is spawned in it until it pours.</summary>
    Node Hold()
    {
        float thick = 2, across = halfWidth - 0.35f, length = height - 2 * Seal - 0.5f;
        return new Node("Hold")
        {
            new BoxCollider(new(thick, length, across * 2), new(-thick / 2, height / 2, 0)),
            new BoxCollider(new(thick, length, across * 2), new(puff * 0.75f + thick / 2, height / 2, 0)),
            new BoxCollider(new(4, length + 4, thick), new(0, height / 2, across + thick / 2)), new BoxCollider(new(4, length + 4, thick), new(0, height / 2, -across - thick / 2)),
            new BoxCollider(new(4, thick, across * 2), new(0, Seal + 0.25f - thick / 2, 0)), new BoxCollider(new(4, thick, across * 2), new(0, height - Seal - 0.25f + thick / 2, 0)),
        };
    }

    /// <summary>The part above the tear, in four sheets that one number bends, and the number.</summary>
    (Node Strip, Dial Tear) Strip()
    {
        (int Side, float Inset, Picture? Print)[] sheets = [(1, 0, front), (-1, 0, back), (1, Inset, null), (-1, Inset, null)];
        var models = sheets.Select(sheet => sheet.Print is { } print
            ? new Model(StripSheet(sheet.Side, 0), White, Finish.Satin, print)
            : new Model(StripSheet(sheet.Side, sheet.Inset).InsideOut(), Silver, Finish.Chrome)).ToArray();
        var tear = new Dial(torn =>
        {
            foreach (var (model, (side, inset, _)) in models.Zip(sheets)) model.Bend((u, w) => Tearing(Surface(side, u, w, inset), torn));
        });
        return (new Node("Strip").WithAll(models), tear);
    }

    Mesh Body(int side, float inset, Picture? print)
    {
        var sheet = Mapped(Shapes.Sheet(Columns, Rows, (u, v) => Surface(side, u, Tear(u) * (1 - Cos(v * PI)) / 2, inset)), side);
        return print is null ? sheet.InsideOut() : sheet;
    }

    Mesh StripSheet(int side, float inset) => Mapped(Shapes.Sheet(Columns, StripRows, (u, v) => Surface(side, u, float.Lerp(Tear(u), 1, v), inset)), side);

    /// <summary>The texture runs across the face as its side is seen, and up its height, so a bend can find each point again from it.</summary>
    Mesh Mapped(Mesh sheet, int side) => sheet.Mapped(p => new((side * p.Z / Across(p.Y / height) + 1) / 2, p.Y / height));

    /// <summary>The jagged line, as a share of the height, with its teeth on the columns so both faces meet at the edges.</summary>
    float Tear(float u) => TearAt + Tooth / height * (Abs(u * Teeth % 1 - 0.5f) * 4 - 1);

    /// <summary>A point of the film by the share of its face from the left as that face is seen, and of its height.</summary>
    Vector3 Surface(int side, float u, float w, float inset = 0)
    {
        float across = 2 * u - 1, along = Along(w), rounded = Max(1 - across * across, 0), bulge = along * Pow(rounded, 0.55f) * (side > 0 ? puff : puff / 3);
        // Crinkles where the film is gathered into the seals; none at the side edges, where the faces meet.
        float crinkle = 0.035f * along * (1 - along) * Sqrt(rounded) * Sin(u * Tau * 7 + w * 23);
        return new(side * (Film - inset + bulge + crinkle), w * height, side * Across(w) * across);
    }

    /// <summary>How far the film stands out from the seals, from 0 at them to 1 halfway up.</summary>
    float Along(float w)
    {
        float seal = Seal / height;
        return w <= seal || w >= 1 - seal ? 0 : Pow(Sin(PI * (w - seal) / (1 - 2 * seal)), 0.45f);
    }

    /// <summary>Half the width at a share of the height: the puffed middle draws the sides in a little.</summary>
    float Across(float w) => halfWidth * (1 - Waist * Along(w));

    /// <summary>The film left of the tear's front curls up off the packet and is pulled towards its bottom, as a finger would pull it.</summary>
    Vector3 Tearing(Vector3 point, float torn)
    {
        float front = float.Lerp(-halfWidth - 0.05f, halfWidth + 0.3f, torn), loose = Max(front - point.Z, 0);
        float angle = Min(loose / Curl, Steepest), straight = loose - angle * Curl;
        return new(point.X + Curl * (1 - Cos(angle)) + straight * Sin(angle), point.Y - Droop * loose, Max(point.Z, front) - Curl * Sin(angle) - straight * Cos(angle));
    }
}
