/*
 * Builds small parts that the dessert scenes share, and lays faces on meshes. Features finds a
 * place on a mesh for each part of a face, and Smiling hangs those parts on the model with a Rider
 * each. The places are worked out once from the mesh as it is then; after that the Riders do the
 * following.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Faces, fruit and cream for the test kitchen's desserts.</summary>
static class Garnish
{
    /// <summary>
    /// The sine can fall a hair below zero at v = 1, and a negative number to the power 1.2 is NaN,
    /// so Max holds it at zero.
    /// </summary>
    public static readonly Mesh Whip = Shapes.Sheet(40, 14, (u, v) =>
        Shapes.Around(u + v * 0.16f, Pow(Max(Sin((0.22f + 0.78f * v) * PI), 0), 1.2f) * (1.15f - 0.55f * v) * (0.66f + 0.09f * Cos(u * Tau * 8)), v * 0.95f));

    static readonly Mesh Stalk = Shapes.Tube(5, 5, t => new(0.3f * t * t, 0.25f + 0.6f * t, 0), (t, _) => t is 1 ? 0 : 0.035f),
        Smile = Shapes.Tube(6, 10, t => new(0.2f * Cos(t * PI), -0.17f * Sin(t * PI), -0.03f), (t, _) => t is 0 or 1 ? 0 : 0.045f),
        Berry = Shapes.Sphere(14),
        Eye = Reshaping.Merge(Berry.Scaled(0.15f, 0.19f, 0.1f).Tinted(Ink), Shapes.Bead.Scaled(0.055f).Moved(-0.045f, 0.08f, -0.07f)),
        Cheek = Berry.Scaled(0.2f, 0.12f, 0.06f);

    public static Model Fruit(Colour colour, float radius) => new(Berry, colour, Finish.Wet) { LocalScale = new(radius) };

    public static Node CherryOnStalk() => new("Cherry") { Fruit(Cherry, 0.34f), new Model(Stalk, Leaf) };

    public static Node CreamAndCherry() => new("Cream") { new Model(Whip, Cream, Finish.Satin), CherryOnStalk().At(0, 0.95f) };

    /// <summary>
    /// The parent has to be a Model, because Rider casts it to one to read the mesh.
    /// </summary>
    public static T Riding<T>(this T garnish) where T : Node => garnish.With(new Rider());

    /// <summary>Eyes, cheeks and a smile that lie on the front of a mesh, around a height.</summary>
    public static IEnumerable<Node> Features(Mesh front, float height, float size, Colour? blush = null)
    {
        foreach (int side in (int[])[-1, 1])
        {
            yield return Lay(new Model(Eye, White, Finish.Satin), side * 0.55f, 0.12f);
            yield return Lay(new Model(Cheek, blush ?? Strawberry), side * 0.88f, -0.2f);
        }
        // The smile comes last, and the surprise egg counts on that when it drops the final
        // feature to make room for a beak.
        yield return Lay(new Model(Smile, Ink), 0, -0.08f);

        Node Lay(Model feature, float x, float y)
        {
            var (data, spot) = (front.Data, new Vector2(x * size, height + y * size));
            // Only vertices that face the viewer along negative Z qualify, which also keeps the
            // division by normal.Z below away from zero. A mesh with no such vertex makes MinBy
            // throw.
            int nearest = data.Indices.Where(i => data.Normals[i].Z < -0.3f).MinBy(i => Vector2.DistanceSquared(data.Points[i].XY(), spot));
            var (point, normal) = (data.Points[nearest], data.Normals[nearest]);
            // The depth is solved from the plane through the nearest vertex, so a feature lies on
            // the surface even between vertices.
            return feature.Shadowless().At(new(spot, point.Z - Vector2.Dot(normal.XY(), spot - point.XY()) / normal.Z)).Turned(Maths.Facing(-normal)).Scaled(size);
        }
    }

    /// <summary>A face that stays on a model whose mesh is deformed.</summary>
    public static Model Smiling(this Model model, float height, float size, Colour? blush = null) =>
        model.WithAll(Features(model.Mesh, height, size, blush).Select(Riding));
}
