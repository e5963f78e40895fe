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
        Blob = Shapes.Sphere(10).Scaled(0.27f, 0.27f, 0.34f);

    /// <summary>What a topping lands on: as wide as each shape, so that no piece that touches the cream glances off it, but a little lower, so that it nestles in.</summary>
    static readonly (Vector3 Size, Vector3 Centre) RopeBox = (new(0.66f, 0.5f, 0.86f), default), LumpBox = (new(0.86f, 0.64f, 1), default),
        CurlBox = (new(0.58f, 0.6f, 0.58f), new(0, 0.26f, 0));

    static readonly Template[] Ridged = [.. Enumerable.Range(0, Points).Select(i => i == Points - 1 ? Dollop(Curl, CurlBox, Scale(1, 1.25f)) : Dollop(Rope, RopeBox, Scale(i / (Points - 1f), 1.25f)))],
        Fat = [.. Enumerable.Range(0, PoopPoints).Select(i => i == PoopPoints - 1 ? Dollop(Curl, CurlBox, Scale(1, 1.5f)) : Dollop(Lump, LumpBox, Scale(i / (PoopPoints - 1f), 1.5f)))];

    /// <summary>A blob of the stream.</summary>
    public static readonly Template Stream = new(() => new Model(Blob, White, Finish.Wet).Named("Blob").With(new Cream())) { Reusable = true };

    /// <summary>The ordinary swirl, or with <paramref name="poop"/> the poop coil.</summary>
    public static Node Path(bool poop, float mouth, float rim) => new Node(poop ? "Poop cream" : "Cream")
        .WithAll(poop ? Coil(Fat, turns: 2.6f, height: 1.9f, widest: 0.66f, lift: 0.2f) : Coil(Ridged, turns: 3.4f, height: 2.1f, widest: 0.8f, lift: 0.12f))
        .At(0, rim, 0).Scaled(mouth / WafflePatterns.Radius);

    /// <summary>Dollops grow smaller towards the tip.</summary>
    static float Scale(float along, float widest) => widest * float.Lerp(1, 0.45f, along * along);

    /// <summary>A dollop that toppings stick to once it has been dropped.</summary>
    static Template Dollop(Mesh mesh, (Vector3 Size, Vector3 Centre) box, float scale) => new(() => new Model(mesh, White, Finish.Satin).Named("Dollop").Scaled(scale)
        .With(new Cream(), new BoxCollider(box.Size, box.Centre)).Tagged(Tags.Cup).OnLayer(Layers.Touch).Hidden())
    { Reusable = true };

    /// <summary>Points along a helix whose first turn fills the mouth and which then narrows as it climbs, each facing along the way, the last standing up.</summary>
    static IEnumerable<Node> Coil(Template[] dollops, float turns, float height, float widest, float lift)
    {
        int count = dollops.Length;
        float first = 1 / turns;
        Vector3 At(float t) => Shapes.Around(t * turns, widest * (1 - 0.92f * Pow(Maths.InverseLerp(first, 1, t), 1.1f)) * WafflePatterns.Radius, lift + height * Pow(t, 0.85f));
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
