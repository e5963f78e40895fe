/*
 * Builds the dipping bowl from lathed and simple meshes and returns its hidden root node along
 * with the coating and the splash particles, so that a caller can drive these two without
 * searching the tree. Heights inside the bowl are measured from the worktop, where its root
 * stands.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A bowl of coating on a saucer. It waits hidden at its place until a coating is picked.</summary>
public static class DipBowl
{
    const float Radius = 2.1f;

    /// <summary>
    /// The coating's disc has radius 2.0, a little more than the bowl's inner wall at that height
    /// (about 1.96), so its edge ends inside the wall and shows no gap.
    /// </summary>
    static readonly Mesh Bowl = Shapes.Lathe(32, (0, 0.1f), (1.2f, 0.1f), (1.5f, 0.2f), (Radius, 0.9f), (Radius + 0.12f, 1.35f), (Radius - 0.05f, 1.4f), (Radius - 0.15f, 1.0f), (0, 0.35f)),
        Saucer = Shapes.Lathe(32, (0, 0), (2.6f, 0), (2.8f, 0.12f), (2.6f, 0.16f), (0, 0.12f)),
        Band = Shapes.Torus(Radius + 0.02f, 0.07f, 32, 6), Surface = Shapes.Cylinder(Radius - 0.1f, 0.1f, 32);

    public static (Node Bowl, Model Liquid, Particles Splashes) Build()
    {
        // Subtracting Worktop.Surface turns the coating's world height into the bowl's own: 1.1 -
        // 0.05 = 1.05.
        var liquid = new Model(Surface, new Material(Cocoa, Finish.Wet)).Named("Coating").At(0, ConeStation.Coating - Worktop.Surface - 0.05f, 0);
        var splashes = new Particles
        {
            Mesh = Shapes.Bead, Burst = 14, Duration = 0.4f, Volume = new(0.9f, 0, 0.9f), Spread = 40, Speed = (1.6f, 3), Gravity = 18, Size = (0.07f, 0.14f),
            Lifetime = (0.25f, 0.45f), Finish = Finish.Wet, Floor = ConeStation.Coating,
        };
        var bowl = new Node("Bowl")
        {
            new Model(Saucer, Cream, Finish.Satin), new Model(Bowl, White, Finish.Wet), new Model(Band, Strawberry, Finish.Satin).At(0, 1.05f, 0), liquid,
            new Node("Splashes") { splashes }.At(0, ConeStation.Coating - Worktop.Surface, 0),
        }.At(0, Worktop.Surface, 0).Hidden();
        return (bowl, liquid, splashes);
    }
}
