using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// The looks of a spatula. It lies flat and points along +z, with the middle of its edge at the origin.
/// The blade is 1.6 wide and 1.9 long; the handle, of radius 0.27, is gripped at <see cref="Grip"/>.
/// </summary>
public static class SpatulaLooks
{
    public static readonly Vector3 Grip = new(0, 0.2f, -3.85f);

    static readonly Mesh Blade = Shapes.Slab(Outlines.Softened([new(-0.84f, 0), new(0.84f, 0), new(0.72f, -1.55f), new(0.2f, -2), new(-0.2f, -2), new(-0.72f, -1.55f)], 2, closed: true), 0.09f, 0.035f),
        Neck = Shapes.Capsule(new(0, 0.04f, -1.7f), new(0, 0.2f, -2.7f), 0.12f, sides: 8), Ferrule = Shapes.Cylinder(0.25f, 0.3f, sides: 12).Turned(-90, 0, 0),
        Handle = Shapes.Capsule(new(0, 0.2f, -2.95f), new(0, 0.2f, -4.5f), 0.27f);

    /// <summary>Every look as a child, of which the player's own is shown.</summary>
    public static Node Build() => new("Looks") { Steel(), new UpgradeItem { itemType = UpgradeItemType.Spatula } };

    static Node Steel() => new("Steel")
    {
        new Model(Blade, Silver, Finish.Chrome), new Model(Neck, Palette.Steel, Finish.Chrome), new Model(Ferrule, Cream, Finish.Satin).At(0, 0.2f, -2.5f),
        new Model(Handle, Mango, Finish.Satin),
    };
}
