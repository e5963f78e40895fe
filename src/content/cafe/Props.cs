/*
 * Builds café scenery from simple shapes. Most of the simple makers choose a mesh, with its detail
 * set by size, and hand it to Solid, which picks the finish; Panel and Ground make pictured
 * surfaces with a material of their own. Many calls a maker once per index, and Both, Around and
 * Line use it to mirror, circle or space the parts. The food and the crown further down are put
 * together from these. Sizes are plain units, and parts are often sunk a little into each other so
 * that no gap shows.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Short ways to put scenery together. Each call makes a new mesh, so they are only for what is baked once.</summary>
static class Props
{
    public static readonly Colour Gold = 0xFFCB4D, Lilac = 0xD9C6F7, Plum = 0x9A6FDC, Oak = 0xE9B47A, Terracotta = 0xF09563, Glow = 0xFFF8D2;

    // The sun only grazes what stands upright, which would leave pale papers dull.
    static readonly Finish Bright = new(0.05f, Glow: 0.7f);

    /// <summary>
    /// Cones share this one painting; only their meshes and materials are made anew.
    /// </summary>
    static readonly Painting Wafers = Patterns.Waffle(Wafer);

    /// <summary>
    /// Unit balls that Ball scales to size, so the spheres themselves are computed once.
    /// </summary>
    static readonly Mesh Orb = Shapes.Sphere(12), Pip = Shapes.Sphere(6);

    /// <summary>
    /// The finish follows the colour's value, not the caller: whatever is passed Gold comes out as
    /// chrome, such as a window trim in a gold decor.
    /// </summary>
    public static Model Solid(Mesh mesh, Colour colour) => new(mesh, colour, colour == Gold ? Finish.Chrome : Finish.Satin);

    /// <summary>
    /// Without a radius, the edges are rounded by 0.4 of the thinnest side, up to 0.2. A 3.3 × 0.3
    /// × 3.3 slab gets 0.12, and a side of 0.5 or more reaches the cap. Only boxes thicker than 0.5
    /// all round get the finer arc.
    /// </summary>
    public static Model Box(Colour colour, float x, float y, float z, float? radius = null) =>
        Solid(Shapes.Box(x, y, z, radius ?? Min(Min(x, Min(y, z)) * 0.4f, 0.2f), arc: Min(x, Min(y, z)) > 0.5f ? 3 : 1), colour);

    /// <summary>
    /// The number of sides is judged by the starting radius alone, even if the rod widens towards
    /// its end.
    /// </summary>
    public static Model Rod(Colour colour, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Solid(Shapes.Capsule(from, to, radius, endRadius, sides: radius < 0.1f ? 6 : 9), colour);

    public static Model Ball(Colour colour, float radius) => Ball(colour, radius, radius, radius);

    /// <summary>
    /// The largest half-width picks the mesh: a cherry of 0.1 gets the coarse Pip, a jar label of
    /// 0.22 the Bead, and anything from 0.3 up the Orb.
    /// </summary>
    public static Model Ball(Colour colour, float x, float y, float z) =>
        Solid((Max(x, Max(y, z)) switch { < 0.16f => Pip, < 0.3f => Shapes.Bead, _ => Orb }).Scaled(x, y, z), colour);

    /// <summary>
    /// The outline needs at least one point, since Max throws on an empty one.
    /// </summary>
    public static Model Spun(Colour colour, params (float Radius, float Height)[] outline) =>
        Solid(Shapes.Lathe(outline.Max(point => point.Radius) > 0.5f ? 13 : 11, outline), colour);

    /// <summary>A drum that stands on the origin.</summary>
    public static Model Drum(Colour colour, float radius, float height) =>
        Solid(Shapes.Slab(Circle(radius), height, Min(height * 0.45f, 0.14f), arc: radius > 0.5f ? 2 : 1).Moved(0, height / 2, 0), colour);

    public static Model Ring(Colour colour, float radius, float thickness) =>
        Solid(Shapes.Torus(radius, thickness, radius > 0.5f ? 22 : 12, thickness > 0.2f ? 10 : 6), colour);

    /// <summary>An outline stood upright, facing −z.</summary>
    public static Model Plaque(Colour colour, Vector2[] outline, float thickness = 0.14f) =>
        Solid(Shapes.Slab(outline, thickness, Min(thickness * 0.4f, 0.08f), arc: 1).Turned(-90, 0, 0), colour);

    /// <summary>A flat picture facing −z, repeated every <paramref name="tile"/> units if that is given.</summary>
    public static Model Panel(Picture picture, float width, float height, float? tile = null) =>
        new Model(Shapes.Card.Scaled(width, height, 1),
            new Material(White, Bright, picture) { Tiling = tile is { } size ? new Vector2(width, height) / size : Vector2.One })
            .Shadowless();

    /// <summary>
    /// Panel has just made the material, so changing its finish here touches no other model. The
    /// quarter turn lays the upright picture flat.
    /// </summary>
    public static Model Ground(Picture picture, float width, float depth, float tile) =>
        Panel(picture, width, depth, tile).Turned(90, 0, 0).Also(model => model.Material.Finish = Finish.Matte);

    public static Model Hose(Colour colour, float radius, int segments, Func<float, Vector3> path) =>
        Solid(Shapes.Tube(6, segments, path, (_, _) => radius), colour);

    /// <summary>
    /// Changes the model it is given and hands it on, as Papered does.
    /// </summary>
    public static Model Shining(this Model model) => model.Also(m => m.Material.Shading = Shading.Unlit).Shadowless();

    public static Model Papered(this Model model, Picture picture, float across = 1, float up = 1) =>
        model.Also(m => (m.Material.Texture, m.Material.Tiling) = (picture, new(across, up)));

    /// <summary>
    /// Walks the tree as it is at the time of the call, so call it once the tree is complete;
    /// models added later keep their shadows.
    /// </summary>
    public static Node Shadowless(Node tree) => tree.Also(node => node.FindAll<Model>().ForEach(model => model.CastsShadow = false));

    public static Vector2[] Circle(float radius) => Outlines.Polar(radius > 0.5f ? 24 : 12, _ => radius);

    /// <summary>
    /// Calls make with 0 to count − 1, in order. A count of 0 gives an empty node, and a negative
    /// one throws.
    /// </summary>
    public static Node Many(int count, Func<int, Node> make) => new Node().WithAll(Enumerable.Range(0, count).Select(make));

    /// <summary>A part on the left (−1) and on the right (1).</summary>
    public static Node Both(Func<int, Node> make) => Many(2, i => make(i * 2 - 1));

    /// <summary>Copies turned evenly about y.</summary>
    public static Node Around(int count, Func<int, Node> make) => Many(count, i => new Node { make(i) }.Turned(0, (i + 0.5f) * 360 / count, 0));

    /// <summary>Copies spaced along x about the origin.</summary>
    public static Node Line(int count, float pitch, Func<int, Node> make) => Many(count, i => new Node { make(i) }.At((i - (count - 1) / 2f) * pitch, 0));

    /// <summary>
    /// The ball sits in a rippled skirt that runs from −0.2 to 0.3 of the radius in height. Its
    /// seven waves share 21 columns, three to a wave; with far fewer the ripple would be lost. The
    /// sine over v draws the skirt in to 0.8 at both rims.
    /// </summary>
    public static Node Scoop(Colour colour, float radius) => new Node
    {
        Ball(colour, radius).At(0, radius * 0.35f),
        Solid(Shapes.Sheet(21, 3, (u, v) =>
            Shapes.Around(u, radius * (0.8f + (0.3f + 0.09f * Sin(u * Tau * 7)) * Sin(v * PI)), radius * (v * 0.5f - 0.2f))), colour),
    };

    /// <summary>A wafer cone with its tip at the origin.</summary>
    public static Model Cone(float radius, float height) =>
        Spun(White, (0, 0), (radius * 0.2f, height * 0.1f), (radius, height), (0, height)).Papered(Wafers, 2, 1.5f);

    /// <summary>Piped cream that winds up to a peak.</summary>
    public static Model Swirl(Colour colour, float radius, float height) => Solid(Shapes.Tube(radius > 0.5f ? 8 : 5, radius > 0.5f ? 42 : 22,
        t => Shapes.Around(t * 3, radius * 0.66f * (1 - t), height * (0.12f + 0.62f * t + 0.26f * Pow(t, 8))),
        (t, _) => radius * 0.42f * Min(t * 20, 1) * Min((1 - t) * 7, 1 - t * 0.2f)), colour);

    /// <summary>
    /// The cream starts at 0.36, just inside the 0.38 high paper. Swirl's path ends at its full
    /// height, so the cherry's centre lies on the peak: 0.36 + 0.52 = 0.88.
    /// </summary>
    public static Node Cupcake(Colour cream, Colour paper) =>
        new Node { Spun(paper, (0, 0), (0.26f, 0), (0.37f, 0.38f), (0, 0.38f)), Swirl(cream, 0.38f, 0.52f).At(0, 0.36f), Ball(Cherry, 0.1f).At(0, 0.88f) };

    /// <summary>
    /// Only the heights follow the parameter; widths and the lid's thickness stay fixed. The lid
    /// starts at 0.86 of the height, below the neck's end at 0.9, and so hides it. The flattened
    /// ball is a label on the −z side.
    /// </summary>
    public static Node Jar(Colour sweets, float height = 1) => new Node
    {
        Spun(sweets, (0, 0), (0.38f, 0), (0.41f, height * 0.4f), (0.41f, height * 0.75f), (0.24f, height * 0.9f)),
        Drum(Cream, 0.33f, 0.16f).At(0, height * 0.86f),
        Ball(Cream, 0.22f, 0.17f, 0.06f).At(0, height * 0.42f, -0.38f),
    };

    /// <summary>
    /// The icing spans 0.65 to 0.9 of the radius in height and is slightly wider, so it covers the
    /// sponge's top edge at 0.8. The cherries reach down to 0.85 and sit in it.
    /// </summary>
    public static Node Cake(Colour sponge, Colour icing, float radius) => new Node
    {
        Drum(sponge, radius, radius * 0.8f), Drum(icing, radius * 1.05f, radius * 0.25f).At(0, radius * 0.65f),
        Around(5, _ => Ball(Cherry, radius * 0.15f).At(0, radius, radius * 0.66f)),
    };

    public static Node Crown(float radius)
    {
        // In units of the radius. The corners are softened before scaling, so crowns of different
        // sizes keep the same shape.
        Vector2[] points = [new(-0.9f, 0), new(0.9f, 0), new(1.2f, 1.2f), new(0.5f, 0.6f), new(0, 1.5f), new(-0.5f, 0.6f), new(-1.2f, 1.2f)];
        return Plaque(Lemon, [.. Outlines.Softened(points, passes: 1, closed: true).Select(point => point * radius)], radius * 0.4f)
            .With(Line(3, radius * 1.08f, i => Ball(Cherry, radius * 0.2f).At(0, radius * (i == 1 ? 1.4f : 1.15f))));
    }
}
