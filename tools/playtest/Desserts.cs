namespace SweetCounter.Playtest;

/// <summary>Real desserts of each kind, handed to the waiting customer as their levels hand them over, without playing the levels.</summary>
public static class Desserts
{
    /// <summary>Every revenge sketch with every kind of dessert, at a level that has it in either schedule, each with a design of its own.</summary>
    public static readonly (int Level, bool MoreRevenge, RevengeLevelScenario Scenario, LevelType Kind, string Design)[] Sketches =
    [
        (6, false, RevengeLevelScenario.Regular, LevelType.Regular, "Cup"),
        (54, false, RevengeLevelScenario.Regular, LevelType.Popsicle, "Butterfly"),
        (30, false, RevengeLevelScenario.Regular, LevelType.IceCreamCone, "Fish"),
        (38, false, RevengeLevelScenario.Boss, LevelType.Regular, "Cup"),
        (14, false, RevengeLevelScenario.Boss, LevelType.Popsicle, "Bar"),
        (62, false, RevengeLevelScenario.Boss, LevelType.IceCreamCone, "Pattern1"),
        (38, true, RevengeLevelScenario.Nerd, LevelType.Regular, "Cup"),
        (22, false, RevengeLevelScenario.Nerd, LevelType.Popsicle, "Mickey"),
        (46, false, RevengeLevelScenario.Nerd, LevelType.IceCreamCone, "EiffelTower"),
    ];

    /// <summary>The served cup, or a frozen popsicle of the named mold, or a baked cone of the named design.</summary>
    public static Node Serve(World world, LevelType kind, string design)
    {
        var customers = CustomerManager.Instance;
        UIController.Instance.ToggleMainMenuScreen(false, true);
        switch (kind)
        {
            case LevelType.Popsicle:
                var mold = Enum.Parse<PopsicleMoldType>(design);
                var popsicle = Popsicle(world, mold, world.Scenes.Active!);
                customers.Run(customers.ServePopsicle(popsicle, kind, PopsicleLevelManager.ServingTurnOf(mold), ConeMoldType.None));
                return popsicle;
            case LevelType.IceCreamCone:
                var cone = world.Pool.Spawn(Content.Cones.Of(Enum.Parse<IceCreamConeType>(design))).Find<IceCreamCone>(hiddenToo: true)!;
                (cone.cream.Active, cone.Node.Active) = (true, true);
                cone.cream.FindAll<Model>(hiddenToo: true).ForEach(dollop => dollop.Active = true);
                cone.Node.SetParent(null);
                customers.Run(customers.ServeIceCream(cone.Node, kind, default, cone.moldType));
                return cone.Node;
            default:
                var paper = Content.ServingCup.Build();
                // Rolls of the jelly served stand in it, as a regular level leaves them.
                foreach (var (stand, i) in paper.rollDropPoints.Select((stand, i) => (stand, i)))
                    stand.Add(new Model(Content.Roller.Rolled, Palette.Candy[i % 3], Finish.Satin).Scaled(Content.Roller.Standing.X, Content.Roller.Standing.Y, Content.Roller.Standing.Z));
                var cup = world.Add(paper.Node.Turned(10, 40, 0));
                customers.Run(customers.ServeCustomers(cup));
                return cup;
        }
    }

    /// <summary>A popsicle frozen in three bands of syrup.</summary>
    public static Node Popsicle(World world, PopsicleMoldType type, Node parent)
    {
        var popsicle = world.Pool.Spawn(Content.Molds.Of(type), parent);
        var parts = popsicle.Get<PopsicleMold>()!;
        // The mold hides its stick when it starts, so it freezes a frame later.
        world.Play(1 / 60f);
        parts.Freeze();
        int[] syrups = [(int)type % 13, 4, 9];
        for (int band = 0; band < 3; band++)
        {
            var layer = world.Pool.Spawn(parts.liquidFillPrefab, popsicle).Find<Model>()!;
            SyrupTable.Records[syrups[band]].popsicleLiquidMaterial.ApplyTo(layer.Material);
            (layer.Material.Queue, layer.Material["_Height"]) = (3998 - band, float.Lerp(parts.syrupStartValue, parts.syrupEndValue, (band + 1) / 3f));
        }
        return popsicle;
    }
}
