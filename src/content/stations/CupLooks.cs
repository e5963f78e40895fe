using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// The looks of the serving cup, which stands on its origin. Its inside must clear radius 1.27 at height 0.3 and radius 1.65 at the rim, at height 1.7.
/// Outside it is about 2.7 wide at the foot and 3.6 at the rim, where a customer's hands hold it.
/// </summary>
public static class CupLooks
{
    static readonly Mesh Paper = Shapes.Lathe(28, (0, 0), (1.33f, 0), (1.4f, 0.2f), (1.76f, 1.65f), (1.68f, 1.65f), (1.3f, 0.3f), (0, 0.3f)),
        Rim = Shapes.Torus(1.75f, 0.11f, sides: 28), Band = Shapes.Sheet(28, 1, (u, v) => Shapes.Around(u, 1.47f + v * 0.2f, 0.42f + v * 0.8f));

    static readonly Painting Hearts = new("Cup band", 128, 96, canvas =>
    {
        canvas.Clear(Teal);
        canvas.Trace(Outlines.Heart(30), 64, 48, Brush.Fill(Cream));
    })
    { Tiles = true };

    /// <summary>Every look as a child, of which the player's own is shown.</summary>
    public static Node Build() => new("Looks") { PaperCup(), new UpgradeItem { itemType = UpgradeItemType.Cup } };

    static Node PaperCup() => new("Paper")
    {
        new Model(Paper, Cream, Finish.Satin), new Model(Rim, White, Finish.Satin).At(0, 1.65f), new Model(Band, new Material(White, Finish.Satin, Hearts) { Tiling = new(9, 1) }),
    };
}
