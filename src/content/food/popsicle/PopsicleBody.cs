using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// A popsicle of one form, puffed up from its outline: it lies face up in x and z with its top towards +z, its middle at the origin,
/// and its stick along −z. Its mold is a tray with the popsicle's hollow pressed into it, open on the underside.
/// </summary>
public sealed class PopsicleBody
{
    /// <summary>Half the thickness of the slab, and how round its edges are.</summary>
    public const float Half = 0.38f, Rounding = 0.26f;

    /// <summary>Where a hand holds the stick, the same for every form.</summary>
    public const float Grip = -3.3f;

    const float StickEnd = -4.15f, Floor = 0.32f;

    /// <summary>How far the full syrup stands above the mold's rim.</summary>
    const float Lip = 0.1f;

    static readonly Vector3 Min = new(-1.95f, -Half - 0.05f, -2.35f), Max = new(1.95f, Half + 0.25f, 2.45f);

    readonly PopsicleForm form;

    public PopsicleBody(PopsicleForm form)
    {
        this.form = form;
        Bottom = Enumerable.Range(0, 300).Select(i => -2.4f + i * 0.01f).First(z => form.Outline(new(0, z)) < 0);
        Solid = Shapes.Clay(Min, Max, 0.085f, Inside);
        Tray = Shapes.Clay(Min - new Vector3(0.4f, 0.05f, 0.4f), Max + new Vector3(0.4f, Floor, 0.4f), 0.1f, Hollowed);
        float length = Bottom + 0.4f - StickEnd;
        Stick = Shapes.Box(0.55f, 0.17f, length, 0.08f).Moved(0, 0, StickEnd + length / 2);
    }

    public string Name => form.Name;

    /// <summary>The lowest point of the outline along its middle, where the stick goes in.</summary>
    public float Bottom { get; }

    public Mesh Solid { get; }

    /// <summary>The same, without the shade baked into its crevices, which a layer of syrup would take for see-through.</summary>
    public Mesh Syrup => field ??= Solid.Tinted(new Colour(0.9f, 0.9f, 0.9f));

    /// <summary>The mold.</summary>
    public Mesh Tray { get; }

    public Mesh Stick { get; }

    /// <summary>Boxes that follow the outline, row by row, for toppings to stick to.</summary>
    public IEnumerable<BoxCollider> Rows() => Spans().Select(span =>
        new BoxCollider(new(span.Right - span.Left + 0.1f, Half * 2 + 0.1f, span.Depth), new((span.Left + span.Right) / 2, 0.04f, span.Z)));

    /// <summary>The hollow's floor and walls, row by row, which keep the pieces within the outline.</summary>
    public IEnumerable<BoxCollider> Hollow()
    {
        const float Wall = 0.3f, Rise = Half * 2 + 0.9f;
        var spans = Spans().ToList();
        yield return new BoxCollider(new(Max.X * 2 + 0.6f, 0.3f, Max.Z - Min.Z + 0.6f), new(0, Half + 0.1f, 0.05f));
        foreach (var (left, right, z, depth) in spans)
            foreach (float x in (float[])[left - Wall / 2, right + Wall / 2]) yield return new BoxCollider(new(Wall, Rise, depth + 0.02f), new(x, Half - Rise / 2, z));
        foreach (var (span, side) in (((float, float, float, float), float)[])[(spans[0], -1), (spans[^1], 1)])
            yield return new BoxCollider(new(span.Item2 - span.Item1 + Wall * 2, Rise, Wall), new((span.Item1 + span.Item2) / 2, Half - Rise / 2, span.Item3 + side * (span.Item4 + Wall) / 2));
    }

    IEnumerable<(float Left, float Right, float Z, float Depth)> Spans()
    {
        const int Count = 12;
        float step = (Max.Z - Min.Z) / Count;
        for (int row = 0; row < Count; row++)
        {
            float z = Min.Z + (row + 0.5f) * step;
            var inside = Enumerable.Range(0, 80).Select(i => Min.X + i * 0.05f).Where(x => form.Outline(new(x, z)) < -0.05f).ToList();
            if (inside.Count >= 2) yield return (inside[0], inside[^1], z, step);
        }
    }

    /// <summary>The lowest and highest reach of the popsicle along <paramref name="axis"/>.</summary>
    public (float Low, float High) Reach(Vector3 axis)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        for (float x = Min.X; x <= Max.X; x += 0.05f)
            for (float z = Min.Z; z <= Max.Z; z += 0.05f)
                if (form.Outline(new(x, z)) < 0)
                    foreach (float y in (float[])[-Half, Half])
                    {
                        float along = Vector3.Dot(new(x, y, z), axis);
                        (low, high) = (Math.Min(low, along), Math.Max(high, along));
                    }
        return (low, high);
    }

    /// <summary>A toy popsicle for photographs and hands: the form in one colour, on its stick, with its origin where the stick is held.</summary>
    public Node Sample(Colour colour) => new("Popsicle")
    {
        new Node { new Model(Solid, colour, new Finish(0.9f, Glow: 0.3f)), new Model(Stick, Wafer, Finish.Satin) }.At(0, 0, -Grip),
    };

    float Inside(Vector3 p)
    {
        var flat = new Vector2(p.X, p.Z);
        float outline = form.Outline(flat), height = Abs(p.Y) - Half - (p.Y > 0 ? form.Relief(flat) : 0);
        var w = new Vector2(outline + Rounding, height + Rounding);
        return Vector2.Max(w, Vector2.Zero).Length() + MathF.Min(MathF.Max(w.X, w.Y), 0) - Rounding;
    }

    float Hollowed(Vector3 p)
    {
        float block = Field.Box(p, new(0, (Lip + Floor) / 2, 0.05f), new(Max.X * 2 + 0.6f, Half * 2 - Lip + Floor, Max.Z - Min.Z + 0.6f), 0.2f);
        return Field.Carve(block, Inside(p) - 0.03f, 0.08f);
    }
}
