namespace SweetCounter.Playtest;

/// <summary>A kind of level as the playtest knows it: how to get one next, and which pickers it opens.</summary>
public sealed record Menu(string Name, LevelType Kind, params Picker[] Pickers)
{
    public static readonly Menu Regular = new("regular", LevelType.Regular, Picker.Ingredient, Picker.Liquid, Picker.Cut, Picker.Topping),
        Scoop = new("scoop", LevelType.Regular, Picker.Scoop, Picker.Liquid, Picker.Cut, Picker.Topping),
        Popsicle = new("popsicle", LevelType.Popsicle, Picker.PopsicleMold, Picker.PopsicleIngredient, Picker.PopsicleLiquid, Picker.PopsicleTopping),
        Cone = new("cone", LevelType.IceCreamCone, Picker.IceCreamCone, Picker.IceCreamLiquid, Picker.IceCreamDip, Picker.IceCreamFilling, Picker.Topping);

    public static readonly Menu[] All = [Regular, Scoop, Popsicle, Cone];

    readonly Lazy<Dictionary<string, object>> save = new(() => OwningEverything(scoop: Name == "scoop"));

    /// <summary>A save that owns every item and stage, and whose next level can be of this kind.</summary>
    public Dictionary<string, object> Save => new(save.Value);

    public static IReadOnlyList<ItemProperties> ItemsOf(Picker picker) => picker switch
    {
        Picker.Ingredient => IngredientTable.Records,
        Picker.Liquid => LiquidTable.Records,
        Picker.Cut => CutTable.Records,
        Picker.Topping => ToppingTable.Records,
        Picker.Scoop => ScoopTable.Records,
        Picker.PopsicleMold => MoldTable.Records,
        Picker.PopsicleIngredient => PopsicleIngredientTable.Records,
        Picker.PopsicleLiquid => SyrupTable.Records,
        Picker.PopsicleTopping => PopsicleToppingTable.Records,
        Picker.IceCreamCone => ConeTable.Records,
        Picker.IceCreamLiquid => BatterTable.Records,
        Picker.IceCreamFilling => CreamTable.Records,
        _ => DipTable.Records,
    };

    /// <summary>The menu that has an ingredient, and an order of it with the other items named.</summary>
    public static (Menu Menu, Order Order) For(IngredientType ingredient, params string[] others) => ingredient == IngredientType.Scoop
        ? (Scoop, Scoop.Order(others))
        : (Regular, Regular.Order([$"{Picker.Ingredient}:{ingredient}", .. others]));

    /// <summary>An order of the items named. A name that several pickers know goes to the first, unless it is written as Picker:Name.</summary>
    public Order Order(params IEnumerable<string> names)
    {
        var known = Pickers.SelectMany(picker => ItemsOf(picker).Select((item, id) => (Picker: picker, Id: id, Names: new[] { item.name, $"{picker}:{item.name}" }))).ToList();
        var picks = names.Select(name => known.Find(item => item.Names.Contains(name, StringComparer.OrdinalIgnoreCase)) is { Names: not null } found
            ? found : throw new ArgumentException($"A {Name} level has no item \"{name}\". Choose from: {string.Join(' ', known.Select(item => item.Names[0]))}"));
        return new(Kind) { Items = picks.GroupBy(pick => pick.Picker).ToDictionary(group => group.Key, group => group.Select(pick => pick.Id).ToArray()) };
    }

    static Dictionary<string, object> OwningEverything(bool scoop)
    {
        using var game = new GameRun().Boot();
        var (levels, player) = (LevelManager.Instance, PlayerData.Instance);
        while (levels.LEVELCOUNT < 4 || levels.ISVIPLEVEL == 1 || levels.IsRevengeLevel() || levels.IsScoopLevel() != scoop) Saves.CloseLevel();
        foreach (var catalogue in Unlockables.All)
            for (int id = 0; id < catalogue.Items.Count; id++) catalogue.SetItemUnlock(id, true);
        (player.TOPPINGSUNLOCKED, player.DIPUNLOCKED, player.LEVELTYPESUNLOCKED) = (1, 1, 2);
        return new(game.World.Preferences.All) { ["DailyItemIndex"] = Rewards.DailyGifts.Length };
    }
}
