/*
 * Shows what popsicles are made of, first as icons and models straight from the tables, then put
 * together. Bands builds one bar that wears every syrup at once, and SyrupBands turns it to show
 * both faces. PopsiclesInHand needs a running game, because a customer has to hold each popsicle
 * in the pose of the act.
 */
namespace SweetCounter.Playtest;

static class PopsicleSights
{
    [Sight]
    static void PopsicleIcons(Album album)
    {
        foreach (var mold in MoldTable.Records) album.Show(mold.name, mold.icon!);
        foreach (var filling in PopsicleIngredientTable.Records) album.Show(filling.name, filling.icon!);
        foreach (var syrup in SyrupTable.Records) album.Show(syrup.name, syrup.icon!);
        foreach (var topping in PopsicleToppingTable.Records) album.Show(topping.name, topping.icon!);
    }

    /// <summary>Each mold as it drops in, empty, and each filling.</summary>
    [Sight]
    static void PopsicleMolds(Album album)
    {
        foreach (var mold in MoldTable.Records) album.Show(mold.name, () => mold.moldPrefab!.Build(), new(0, 0.9f, -0.5f));
        foreach (var filling in PopsicleIngredientTable.Records) album.Show(filling.name, () => filling.ingredientPrefab!.Build(), new(0, 0.8f, -0.6f));
    }

    /// <summary>A bar in all thirteen syrups, a band each, from both faces.</summary>
    [Sight]
    static void SyrupBands(Album album)
    {
        // The bar lies along Z, so a quarter turn about X stands it up. Side 1 gives (-90, 0, 0);
        // side -1 gives (90, 180, 0), which shows the other face.
        foreach (int side in (int[])[1, -1]) album.Show(side > 0 ? "front" : "back", () => Bands().Turned(-90 * side, side > 0 ? 0 : 180, 0), new(0, 0.1f, -1));
    }

    static Node Bands()
    {
        var body = Content.Molds.BodyOf(PopsicleMoldType.Bar);
        var (bottom, top) = body.Reach(Vector3.UnitZ);
        var bands = new Node("Bands") { new Model(body.Stick, Palette.Wafer, Finish.Satin) };
        // Each syrup gets its own copy of the same surface, filled from the bottom up to its own
        // height. With thirteen records, band 0 ends at 1/13 of the bar and band 12 at the top.
        // The queue falls from 3998 to 3986, so that the shorter fills are drawn over the taller
        // ones and a strip of each stays visible.
        foreach (var (band, syrup) in SyrupTable.Records.Index())
        {
            var layer = new Model(body.Syrup, new Material(Palette.White, new Finish(0.9f, Glow: 0.25f))
            {
                Shading = Shading.Filled, HeightIsLocal = true, HeightAxis = Vector3.UnitZ, Queue = 3998 - band,
                ["_Height"] = float.Lerp(bottom, top, (band + 1f) / SyrupTable.Records.Length),
            });
            syrup.popsicleLiquidMaterial.ApplyTo(layer.Material);
            bands.Add(layer);
        }
        return bands;
    }

    /// <summary>Every popsicle in three bands of syrup, held by a customer as it is served.</summary>
    [Sight]
    static void PopsiclesInHand(Album album)
    {
        using var game = Staging.AtCounter(2);
        UIController.Instance.Node.Active = false;
        var customer = CustomerManager.Instance.customer!;
        foreach (var mold in MoldTable.Records)
        {
            var popsicle = Desserts.Popsicle(game.World, mold.moldType, customer.GetParent(LevelType.Popsicle, ConeMoldType.None));
            (popsicle.LocalPosition, popsicle.LocalRotation) = (default, Maths.Euler(PopsicleLevelManager.ServingTurnOf(mold.moldType)));
            // Started again for each mold, so that every picture catches the same point of the
            // act, 1.4 s in.
            customer.anim.Play("Happy");
            game.World.Play(1.4f);
            album.Shoot(game.World, mold.name);
            // The same hand holds the next popsicle, so this one has to go first.
            popsicle.Destroy();
            game.World.Play(0.05f);
        }
    }
}
