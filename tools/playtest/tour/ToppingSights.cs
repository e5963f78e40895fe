/*
 * Shows each topping as an icon, as its container and as pieces strewn over a mound of cream. The
 * pieces are scattered by seeded dice, so the pictures can be compared between runs.
 */
namespace SweetCounter.Playtest;

static class ToppingSights
{
    static readonly Mesh Mound = Shapes.Ball.Scaled(1.7f, 0.9f, 1.7f);

    [Sight]
    static void ToppingIcons(Album album)
    {
        foreach (var topping in ToppingTable.Records) album.Show(topping.name, topping.icon!);
        foreach (var topping in ToppingTable.Records) album.Show(topping.name, topping.containerTexture!);
    }

    /// <summary>Ten shakes of each on a mound of cream as wide as the cup.</summary>
    [Sight]
    static void ToppingsOnCream(Album album)
    {
        foreach (var topping in ToppingTable.Records)
            album.Show(topping.name, () =>
            {
                // The dice are made anew for each topping, so every scatter starts from the same
                // seed.
                var (dice, mound) = (new Dice(1), new Model(Mound, Palette.Cream, Finish.Satin));
                for (int i = 0; i < topping.toppingAmount * 10; i++)
                {
                    // The mound reaches 1.7 sideways and 0.9 up, so these factors place the pieces
                    // slightly outside its surface, where they are not buried.
                    var piece = (Model)topping.toppingPrefab!.Build().At(dice.Direction(62) * new Vector3(1.75f, 0.97f, 1.75f));
                    // Pieces that do not turn on all axes keep the tilt of their prefab and get
                    // only a random Y.
                    piece.LocalEuler = topping.rotateAxis == Axis.All ? dice.Direction() * 180 : piece.LocalEuler with { Y = dice.Spread(180) };
                    if (topping.colours.Length > 0) piece.Material.Colour = dice.Pick(topping.colours);
                    mound.Add(piece);
                }
                return mound;
            }, new(0, 1.1f, -1));
    }
}
