using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The nine cones: three rolled from a patterned sheet, and six baked in shape.</summary>
public static class ConeShapes
{
    /// <summary>How far a coat stands off the waffle.</summary>
    const float Standoff = 0.045f;

    static readonly Mesh Eye = Shapes.Sphere(12).Scaled(0.2f, 0.2f, 0.1f), Pupil = Shapes.Sphere(10).Scaled(0.1f, 0.1f, 0.06f);

    static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    public static readonly Dictionary<IceCreamConeType, ConeShape> All = new()
    {
        [IceCreamConeType.Pattern1] = Rolled(WafflePatterns.Of(IceCreamConeType.Pattern1)),
        [IceCreamConeType.Pattern2] = Rolled(WafflePatterns.Of(IceCreamConeType.Pattern2)),
        [IceCreamConeType.Pattern3] = Rolled(WafflePatterns.Of(IceCreamConeType.Pattern3)),
        [IceCreamConeType.XmasTree] = Turned(-1.5f, 1.75f, 1.15f, (turn, rise) =>
        {
            // Three tiers of boughs, each a skirt that flares out to a scalloped edge and tucks in sharply under the next.
            float tier = Maths.Clamp01(rise) * 2.999f % 1, band = MathF.Floor(Maths.Clamp01(rise) * 2.999f);
            float skirt = Pow(Maths.SmoothStep(0, 0.88f, tier), 1.6f), tuck = Maths.SmoothStep(0.88f, 1, tier);
            float boughs = Pow(Abs(Cos(turn * PI * 7)), 0.6f);
            float radius = (0.16f + 0.3f * band + 0.5f * skirt - 0.3f * tuck) * (1 + 0.2f * skirt * skirt * (1 - tuck) * boughs);
            return (rise > 0.985f ? 1.15f : radius, 1 - 0.3f * tuck - 0.14f * skirt * (1 - boughs) - 0.1f * (1 - skirt));
        }, rows: 96),
        [IceCreamConeType.Dotted] = Turned(-1.45f, 1.75f, 1.1f, (turn, rise) =>
        {
            var cell = new Vector2(turn * 14 + MathF.Floor(rise * 9) * 0.5f, rise * 9);
            float dot = Maths.Clamp01(1 - Vector2.Distance(cell - Floor(cell), new(0.5f)) / 0.3f);
            return (0.08f + 1.02f * Pow(rise, 0.9f) + 0.06f * Maths.SmoothStep(0, 0.6f, dot), 1 - 0.3f * Maths.SmoothStep(0, 0.3f, dot));
        }),
        [IceCreamConeType.EiffelTower] = Turned(-1.6f, 1.75f, 1.1f, (turn, rise) =>
        {
            // Four curved legs with rounded corners that meet in a point, with cross braces on each face and two decks.
            float corner = Pow(Pow(Abs(Cos(turn * Tau)), 4) + Pow(Abs(Sin(turn * Tau)), 4), -0.25f), face = (turn * 4 + 0.5f) % 1;
            float braces = Maths.SmoothStep(0.82f, 1, 1 - Abs(Abs(face - 0.5f) * 2 - (rise * 5 % 1)) * 1.0f);
            bool deck = Abs(rise - 0.42f) < 0.025f || Abs(rise - 0.72f) < 0.025f;
            return ((0.1f + 0.95f * rise * rise) * corner * 0.8f * (deck ? 1.08f : 1), deck ? 0.8f : 1 - 0.3f * braces);
        }, columns: 64),
        [IceCreamConeType.Banana] = Banana(),
        [IceCreamConeType.Fish] = Flat("M50 8C76 8 90 30 87 52C84 70 68 79 58 83C62 88 72 91 76 99C66 96 57 97 50 93C43 97 34 96 24 99C28 91 38 88 42 83C32 79 16 70 13 52C10 30 24 8 50 8Z", size: 3.3f, thickness: 1.1f,
            mouth: 0.85f, rimAt: 2.78f, trim: () => new Node
            {
                new Model(Eye, White, Finish.Wet).At(0.5f, 1.95f, -0.56f), new Model(Pupil, Ink, Finish.Wet).At(0.52f, 1.95f, -0.62f),
                new Model(Eye, White, Finish.Wet).At(0.5f, 1.95f, 0.56f), new Model(Pupil, Ink, Finish.Wet).At(0.52f, 1.95f, 0.62f),
            }, rounding: 0.3f, tip: -0.5f, points: 96),
        [IceCreamConeType.Hand] = Hand(),
    };

    /// <summary>The sheet of a rolled cone, curled by <paramref name="rolled"/> from flat to shut. Its point is at the origin and the sheet's middle faces −z.</summary>
    public static Vector3 Sheet(float u, float v, float rolled, Func<float, float, float> relief)
    {
        float span = Tau * WafflePatterns.Radius / WafflePatterns.Slant, slant = WafflePatterns.Slant * (0.03f + 0.97f * v);
        float sine = float.Lerp(1, WafflePatterns.Radius / WafflePatterns.Slant, Ease.InOutQuad(Maths.Clamp01(rolled))), cosine = Sqrt(1 - sine * sine);
        float angle = (u - 0.5f) * span / sine;
        var outward = new Vector3(Sin(angle), 0, -Cos(angle));
        return outward * slant * sine + Vector3.UnitY * slant * cosine + (outward * cosine - Vector3.UnitY * sine) * 0.05f * relief((u - 0.5f) * span * slant, slant);
    }

    static ConeShape Rolled(WafflePatterns.Relief relief)
    {
        Mesh sheet = relief.Sheet(rolled: 1).Moved(0, -ConeShape.Grip, 0), lip = Shapes.Torus(WafflePatterns.Radius, 0.07f, 36, 6).Moved(0, WafflePatterns.Height - ConeShape.Grip, 0);
        // The coat stands as far off the relief near the point as at the mouth, so that no ridge of the waffle pokes through it.
        var coat = Shapes.Sheet(48, 16, (u, v) => Shapes.Around(u, v * 1.02f * WafflePatterns.Radius + Standoff * 1.6f, v * 1.02f * WafflePatterns.Height - ConeShape.Grip));
        return new(Reshaping.Merge(sheet, lip), coat, -ConeShape.Grip, WafflePatterns.Height - ConeShape.Grip, WafflePatterns.Radius,
            new(ConeShape.Grip * WafflePatterns.Radius / WafflePatterns.Height));
    }

    /// <summary>A cone turned about its upright, whose radius and shade at a turn and a rise from point to mouth are given.</summary>
    static ConeShape Turned(float tip, float rim, float mouth, Func<float, float, (float Radius, float Shade)> at, int columns = 48, int rows = 40)
    {
        Vector3 Point(float u, float v, float offset) => Shapes.Around(u, at(u, v).Radius + offset, float.Lerp(tip, rim, v));
        var body = Shapes.Sheet(columns, rows, (u, v) => Point(u, v, 0));
        var shaded = new Mesh(() => body.Data with { Tints = Array.ConvertAll(body.Data.Uvs, uv => Colour.White.Darker(1 - at(uv.X, uv.Y).Shade).Packed) });
        var lip = Shapes.Torus(at(0, 1).Radius, 0.08f, columns, 6).Moved(0, rim, 0);
        float grip = -tip / (rim - tip);
        return new(Reshaping.Merge(shaded, lip), Shapes.Sheet(columns, rows / 2, (u, v) => Point(u, v * 1.02f, Standoff + 0.04f)), tip, rim, mouth,
            new(at(0.25f, grip).Radius, at(0, grip).Radius));
    }

    static ConeShape Banana()
    {
        const float Tip = -1.55f, Rim = 1.7f;
        static Vector3 Spine(float t) => new(0.55f * Sin(t * PI * 0.9f) - 0.1f, float.Lerp(Tip, Rim, t), 0);
        static float Radius(float t, float turn, float offset) => (0.12f + 0.78f * Pow(t, 0.75f)) * (1 + 0.06f * Abs(Cos(turn * PI * 5))) + offset;
        var body = Shapes.Tube(25, 30, Spine, (t, turn) => Radius(t, turn, 0));
        var ridged = new Mesh(() => body.Data with { Tints = Array.ConvertAll(body.Data.Uvs, uv => Colour.White.Darker(0.18f * (1 - Abs(Cos(uv.X * PI * 5)))).Packed) });
        var lip = Shapes.Torus(0.9f, 0.08f, 25, 6).Moved(Spine(1));
        var coat = Shapes.Tube(25, 16, t => Spine(t * 1.02f), (t, turn) => Radius(t * 1.02f, turn, Standoff + 0.05f));
        float grip = -Tip / (Rim - Tip);
        return new(Reshaping.Merge(ridged, lip), coat, Tip, Rim, 0.85f, new(Radius(grip, 0, 0)), () => new Node
        {
            new Model(Shapes.Capsule(default, new(0.05f, -0.35f, 0), 0.09f, 0.06f), Cocoa, Finish.Satin).At(Spine(0)),
        });
    }

    /// <summary>A soft clay hand, palm to the front, whose four fingers curl forward round the cup that holds the cream.</summary>
    static ConeShape Hand()
    {
        const float Tip = -1.5f, Rim = 2.05f, Mouth = 0.85f, Back = 0.3f;
        float[] reach = [1.75f, 2.2f, 2.1f, 1.6f];
        var body = Shapes.Clay(new(-1.75f, Tip - 0.1f, -0.6f), new(1.2f, 2.45f, 0.8f), 0.1f, p =>
        {
            float hand = Field.Melt(Field.Box(p, new(0.05f, 0.2f, Back), new(1.75f, 1.6f, 0.72f), 0.34f), Field.Limb(p, new(0.05f, Tip + 0.1f, Back), new(0.05f, -0.3f, Back), 0.42f, 0.7f), 0.3f);
            for (int finger = 0; finger < 4; finger++)
            {
                float x = -0.6f + finger * 0.4f;
                hand = Field.Melt(hand, Field.Limb(p, new(x, 0.75f, Back), new(x * 1.08f, reach[finger], -0.15f), 0.21f, 0.18f), 0.12f);
            }
            return Field.Melt(hand, Field.Limb(p, new(-0.7f, -0.15f, Back), new(-1.4f, 0.75f, -0.05f), 0.26f, 0.2f), 0.15f);
        });
        var whole = Reshaping.Merge(body, Cup(Mouth, Rim));
        return new(whole, whole.Scaled(1.06f, 1.02f, 1.12f).Moved(0, -0.02f, 0), Tip, Rim, Mouth, new(0.9f, 0.38f));
    }

    /// <summary>The cup that a shaped cone holds its cream in.</summary>
    static Mesh Cup(float mouth, float rim) =>
        Shapes.Lathe(28, (mouth * 0.55f, rim - 0.55f), (mouth * 0.95f, rim - 0.2f), (mouth, rim), (mouth * 0.86f, rim + 0.02f), (mouth * 0.78f, rim - 0.12f));

    /// <summary>An outline stood up and puffed into a thick waffle scaled on both faces, with a cup on its top for a mouth.</summary>
    static ConeShape Flat(string svg, float size, float thickness, float mouth, float rimAt, Func<Node>? trim, float rounding, float tip = -1.5f, int points = 72)
    {
        var outline = Outlines.Softened(Outlines.Traced(svg, size, points), passes: 2, closed: true);
        float lift = tip - outline.Min(p => p.Y);
        var slab = Shapes.Slab([.. outline.Select(p => p with { Y = p.Y + lift })], thickness, rounding, arc: 3).Turned(-90, 0, 0);
        List<Mesh> parts = [slab, Cup(mouth, rimAt)];
        for (int row = 0; row < 5; row++)
            for (int column = -2 + row % 2; column <= 2; column += 2)
                foreach (int side in (int[])[-1, 1])
                    parts.Add(Shapes.Sphere(10).Scaled(0.26f, 0.2f, 0.06f).Moved(column * 0.28f, tip + 1.95f - row * 0.3f, side * thickness / 2));
        var body = Reshaping.Merge(parts);
        var coat = body.Scaled(1.06f, 1.02f, 1.12f).Moved(0, -0.02f, 0);
        float half = outline.Where(p => Abs(p.Y + lift) < 0.2f).Select(p => Abs(p.X)).DefaultIfEmpty(1).Max();
        return new(body, coat, tip, rimAt, mouth, new(half, thickness / 2), trim);
    }
}
