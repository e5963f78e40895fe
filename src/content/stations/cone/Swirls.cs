using SweetCounter.Game.Piping;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// The paths that the cream machine pipes along, for a mouth of radius 1 whose rim is at the origin: a ridged swirl that winds
/// up to a curled tip, and the poop cream's fat coil. Each point is a dollop of its own size, hidden until the machine drops a copy on it.
/// </summary>
public static class Swirls
{
    const int Points = 30, PoopPoints = 16;

    /// <summary>A short rope of cream with eight ridges, along z.</summary>
    static readonly Mesh Rope = Shapes.Tube(24, 6, t => new(0, 0, (t - 0.5f) * 0.8f), (t, turn) => (0.3f + 0.05f * Cos(turn * Tau * 8)) * Sqrt(Sin(Maths.Lerp(0.12f, 0.88f, t) * PI))),
        Lump = Shapes.Sphere(16).Scaled(0.42f, 0.36f, 0.5f),
        Curl = Shapes.Lathe(24, (0, -0.1f), (0.3f, 0), (0.26f, 0.25f), (0.12f, 0.5f), (0.02f, 0.68f), (0, 0.7f)),
        Blob = Shapes.Sphere(10).Scaled(0.22f, 0.22f, 0.34f);

    static readonly Template[] Ridged = [.. Enumerable.Range(0, Points).Select(i => Dollop(i == Points - 1 ? Curl : Rope, Scale(i / (Points - 1f), 1.25f)))],
        Fat = [.. Enumerable.Range(0, PoopPoints).Select(i => Dollop(i == PoopPoints - 1 ? Curl : Lump, Scale(i / (PoopPoints - 1f), 1.5f)))];

    /// <summary>A blob of the stream.</summary>
    public static readonly Template Stream = new(() => new Model(Blob, White, Finish.Wet).Named("Blob").With(new Cream())) { Reusable = true };

    /// <summary>The ordinary swirl, or with <paramref name="poop"/> the poop coil.</summary>
    public static Node Path(bool poop, float mouth, float rim) => new Node(poop ? "Poop cream" : "Cream")
        .WithAll(poop ? Coil(Fat, turns: 2.6f, height: 1.9f, widest: 0.66f, lift: 0.2f) : Coil(Ridged, turns: 3.4f, height: 2.1f, widest: 0.8f, lift: 0.12f))
        .At(0, rim, 0).Scaled(mouth / WafflePatterns.Radius);

    static readonly (float Radius, float Top)[] Terraces = [(1.1f, 0.7f), (0.9f, 1.15f), (0.62f, 1.6f), (0.32f, 1.95f)];

    /// <summary>
    /// What toppings stick to: terraces a little inside either swirl, each an octagon of two boxes. A piece that lands on a flat step
    /// stays in touch long enough to be told so, where it would glance off a round hull.
    /// </summary>
    public static Node Steps() => new Node("Swirl").WithAll(Terraces.SelectMany(step => ((int[])[0, 45]).Select(turn => new Node("Step") { new BoxCollider(new Vector3(step.Radius * 1.7f, 0.5f, step.Radius * 1.7f), new Vector3(0, step.Top - 0.25f, 0)) }
            .Turned(0, turn, 0).Tagged(Tags.Cup).OnLayer(Layers.Touch))));

    /// <summary>Dollops grow smaller towards the tip.</summary>
    static float Scale(float along, float widest) => widest * float.Lerp(1, 0.45f, along * along);

    static Template Dollop(Mesh mesh, float scale) => new(() => new Model(mesh, White, Finish.Satin).Named("Dollop").Scaled(scale).With(new Cream()).Hidden()) { Reusable = true };

    /// <summary>Points along a helix whose first turn fills the mouth and which then narrows as it climbs, each facing along the way, the last standing up.</summary>
    static IEnumerable<Node> Coil(Template[] dollops, float turns, float height, float widest, float lift)
    {
        int count = dollops.Length;
        float first = 1 / turns;
        Vector3 At(float t) => Shapes.Around(t * turns + 0.5f, widest * (1 - 0.92f * Pow(Maths.InverseLerp(first, 1, t), 1.1f)) * WafflePatterns.Radius, lift + height * Pow(t, 0.85f));
        for (int i = 0; i < count; i++)
        {
            float t = i / (count - 1f);
            var point = dollops[i].Build();
            point.LocalPosition = At(t);
            point.LocalRotation = i == count - 1 ? Quaternion.Identity : Maths.Facing(At(t + 0.01f) - At(t - 0.01f));
            yield return point;
        }
    }
}
