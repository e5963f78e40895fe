using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The topping shaker of every level: a labelled jar with its sieve at the bottom, where its origin is.</summary>
public static class Shaker
{
    static readonly Mesh Jar = Shapes.Lathe((0.6f, 0.42f), (0.74f, 0.5f), (0.74f, 1.85f), (0.6f, 1.95f)).Wrapped(0.42f, 1.95f),
        Sieve = Shapes.Lathe((0, 0), (0.42f, 0.04f), (0.68f, 0.28f), (0.8f, 0.32f), (0.8f, 0.56f), (0.6f, 0.56f)),
        Cap = Shapes.Lathe((0.6f, 1.8f), (0.8f, 1.8f), (0.8f, 2.02f), (0.5f, 2.1f), (0, 2.12f)),
        Holes = Reshaping.Merge(Enumerable.Range(0, 12).Select(i => Shapes.Bead.Scaled(0.05f).Moved(Shapes.Around(i / 12f, 0.55f, 0.19f))));

    /// <summary>The shaker, hidden, and the collider below it in which pieces appear.</summary>
    public static (Node Container, Collider SpawnPoint) Build(float spread = 0.4f)
    {
        var spawn = new BoxCollider(spread * 2, 0.3f, spread * 2) { Enabled = false };
        return (new Node("Shaker")
        {
            new Node("Jar")
            {
                new Model(Jar, White, Finish.Satin), new Model(Sieve, Silver, Finish.Chrome), new Model(Holes, Steel.Darker(0.6f)), new Model(Cap, Cream, Finish.Satin),
                new Model(Shapes.Ball, Cherry, Finish.Wet).At(0, 2.22f).Scaled(0.2f),
            }.Also(jar => jar.FindAll<Model>().ForEach(part => part.Shadowless())),
            new Node("Spout") { spawn, new Marker(spread + 0.15f, White.Faded(0.7f)) { Enabled = false } }.At(0, 0.5f),
        }.Hidden(), spawn);
    }
}
