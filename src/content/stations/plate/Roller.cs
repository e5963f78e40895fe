namespace SweetCounter.Content;

/// <summary>The sheet as six strips, each of which curls into a real spiral as it is pushed along +z.</summary>
public static class Roller
{
    /// <summary>How a finished roll is stretched once it stands in the cup. Its axis is x.</summary>
    public static readonly Vector3 Standing = new(2.1f, 0.92f, 0.92f);

    const float Length = Mass.HalfSheet * 2, Layer = 0.165f, Core = 0.16f, Seconds = 0.35f;
    const int Rows = 64;

    // Across the strip, from −1 to 1, and up through it: the underside, one round edge, the top and the other edge.
    static readonly Vector2[] Section = [new(0, 0), new(0.94f, 0), new(1, 0.36f), new(0.94f, 0.72f), new(0, 0.72f), new(-0.94f, 0.72f), new(-1, 0.36f), new(-0.94f, 0)];

    static readonly float FullRadius = Radius(Length);

    static readonly Mesh Strip = Shaded(Shapes.Sheet(Section.Length, Rows, (u, v) => At(u, v, 0)));

    /// <summary>A strip rolled up tight, as it stands in the cup.</summary>
    public static readonly Mesh Rolled = Reshaping.Merge(Shaded(Shapes.Sheet(Section.Length, Rows, (u, v) => At(u, v, 1))));

    public static readonly Photograph Icon = new("Roll", new(() => new Node().WithAll(Enumerable.Range(0, 3).Select(i =>
        new Model(Rolled, Palette.Candy[i], Finish.Satin).At(Shapes.Around(i / 3f + 0.5f, 0.66f)).Turned(0, 0, 90).Scaled(1.3f, 1, 1)))))
    { From = new(0, 1, -0.75f) };

    public static Template For(Picture flecks) => new(() =>
    {
        // The left spatula works the left half, and the right one the right.
        int[] strips = [0, 3, 1, 4, 2, 5];
        Node Poses(float z) => new Node("Poses").WithAll(strips.Select(strip => new Node().At(Rig.Strip(strip), Plate.Surface + 0.06f, z).Turned(Rig.Heading(0))));
        var rolling = new JellyRolling
        {
            spatulaStartPositions = Poses(-Mass.HalfSheet - 0.1f), spatulaEndPositions = Poses(Mass.HalfSheet - 0.85f), rollToCupCurve = new((0, 0), (0.5f, 2.6f), (1, 0)), inputDamping = 0.06f,
        };
        return new Node("Roller") { rolling, rolling.spatulaStartPositions, rolling.spatulaEndPositions }.WithAll(strips.Select(strip => Roll(strip, flecks, rolling)));
    });

    /// <summary>The node stands where the finished roll's middle will be, since that is what flies to the cup.</summary>
    static Node Roll(int strip, Picture flecks, JellyRolling rolling)
    {
        var model = Mass.Model(Strip, flecks, Finish.Satin);
        var roll = new Node("Roll") { model }.At(Rig.Strip(strip), Plate.Surface + FullRadius, Mass.HalfSheet);
        foreach (var material in model.Materials) material.Offset = Mass.Pattern(roll.LocalPosition);
        var curl = new Dial(rolled => model.OwnMesh().Rewrite(data =>
        {
            for (int i = 0, stride = Section.Length + 1; i < data.Points.Length; i++) data.Points[i] = At((float)(i % stride) / Section.Length, (float)(i / stride) / Rows, rolled);
        }));
        return roll.With(new Animator(Clips.Still(),
            new("Roll", new Clip(Seconds).Drive(curl, t => t / Seconds).Event(Seconds, rolling.ServeRoll).Event(Seconds, () => model.ScaleTo(Standing, 0.5f))) { SpeedParameter = "Speed" }));
    }

    static float Radius(float length) => Sqrt(Core * Core + length * Layer / PI);

    /// <summary>A point of a strip of which a share is rolled up. Rows crowd towards the tight middle of the spiral.</summary>
    static Vector3 At(float u, float v, float rolled)
    {
        var section = Section[(int)Round((1 - u) * Section.Length) % Section.Length];
        float along = Length * Pow(v, 1.3f), front = Length * rolled, up = v is 0 or 1 ? Layer * 0.36f : section.Y * Layer;
        float angle = Tau / Layer * Max(Radius(front) - Radius(along), 0), radius = Radius(Min(along, front)) - up;
        // The ends of a roll bulge a little towards its middle.
        float x = section.X * (0.5f + 0.05f * Min(angle / Tau, 2) * (1 - along / Length));
        return new(x, Radius(front) - radius * Cos(angle) - FullRadius, Max(along, front) - radius * Sin(angle) - Length);
    }

    /// <summary>The top of a strip ends up inside the spiral, whose grooves read better for being darker at their edges.</summary>
    static Mesh Shaded(Mesh strip) => new Mesh(() => strip.Data with
    {
        Tints = Array.ConvertAll(strip.Data.Uvs, uv => Colour.White.Faded((int)Round(uv.X * Section.Length) is 3 or 5 ? 0.1f : 1).Packed),
        Uvs = Array.ConvertAll(strip.Data.Uvs, uv => Mass.Pattern(At(uv.X, uv.Y, 0))),
    }).Split(2f / Rows);
}
