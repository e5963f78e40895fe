/*
 * Makes the pictures from which a player picks a cone, batter, cream or dip. Each method hands a
 * photograph a name, a function that builds a small scene for it, and the direction it is seen
 * from. The scenes borrow the level's own cones and swirls, so a change to those shows here too.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Photographs for the cone level's pickers: a cone, a bowl of batter, a swirl of cream and a dipped cone.</summary>
public static class ConeIcons
{
    /// <summary>
    /// The batter's surface is a flattened sphere of radius 1.22, a touch wider than the bowl's
    /// inner rim of 1.2, so no gap opens round it.
    /// </summary>
    static readonly Mesh Bowl = Shapes.Lathe(24, (0, 0), (0.7f, 0), (1.2f, 0.5f), (1.35f, 1.1f), (1.2f, 1.12f), (0, 0.7f)),
        Surface = Shapes.Sphere(20).Scaled(1.22f, 0.18f, 1.22f), Whisk = Shapes.Torus(0.32f, 0.04f, 12, 4).Scaled(1, 1.8f, 1),
        Handle = Shapes.Capsule(default, new(0, 1.3f, 0), 0.08f), Cup = Shapes.Lathe(20, (0, 0), (0.55f, 0), (0.95f, 0.8f), (0.82f, 0.82f), (0, 0.3f));

    public static Photograph Cone(IceCreamConeType type) => new($"Cone {type}", new(() => Cones.Display(type, Palette.Cream))) { From = new(0.25f, 0.25f, -1) };

    /// <summary>
    /// Whisk and handle share a node so that they lean as one.
    /// </summary>
    public static Photograph Batter(string name, LiquidMaterial batter) => new($"Batter {name}", new(() => new Node
    {
        new Model(Bowl, White, Finish.Wet), new Model(Surface, batter.colour, Finish.Wet, batter.texture).At(0, 1, 0),
        new Node { new Model(Whisk, Silver, Finish.Chrome).At(0, 0.55f, 0), new Model(Handle, Strawberry, Finish.Satin).At(0, 1.1f, 0) }.At(0.35f, 0.6f, 0).Turned(0, 0, -28),
    }))
    { From = new(0, 0.9f, -1) };

    public static Photograph Cream(string name, Colour[] colours, bool poop) => new($"Cream {name}", new(() =>
    {
        var swirl = Swirls.Path(poop, WafflePatterns.Radius * 0.8f, 0.8f);
        // Hidden dollops must be asked for, since the loop below is what shows them.
        var dollops = swirl.FindAll<Model>(hiddenToo: true);
        // Colours repeat along the swirl: with three, the fifth dollop takes the second. The array
        // must not be empty, as the remainder by zero throws.
        for (int i = 0; i < dollops.Count; i++) (dollops[i].Active, dollops[i].Material.Colour) = (true, colours[i % colours.Length]);
        return new Node { new Model(Cup, Wafer, Finish.Satin), swirl };
    }))
    { From = new(0, 0.45f, -1) };

    /// <summary>A plain cone dipped mouth first, with a drip running down.</summary>
    public static Photograph Dip(string name, Colour coating) => new($"Dip {name}", new(() =>
    {
        var shape = ConeShapes.All[IceCreamConeType.Pattern1];
        // Height is measured downwards here, so −Rim + 0.9 marks the level 0.9 below the rim. The
        // drip, centred at 0.95 below, straddles that line and hides where it begins.
        var coat = new Model(shape.Coat, new Material(coating, Finish.Wet)
        {
            Shading = Shading.Dissolving, HeightAxis = -Vector3.UnitY, HeightIsLocal = true, TwoSided = true, ["_Interpolation"] = 1, ["_Height"] = -shape.Rim + 0.9f,
        });
        return new Node
        {
            shape.Model(), coat, new Model(Shapes.Sphere(10).Scaled(0.13f, 0.22f, 0.13f), coating, Finish.Wet).At(0.15f, shape.Rim - 0.95f, -0.74f),
        };
    }))
    { From = new(0, 0.35f, -1) };
}
