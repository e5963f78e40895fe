namespace SweetCounter.Content;

/// <summary>The café, the worktop and every manager.</summary>
public static class LevelScene
{
    // Things are created, and then started, in this order. The profile comes before all who read it, the gifts before their timer,
    // and the tools' migration before the hands that wear them. The schedule and the screens come last and need all the rest.
    public static readonly Template Scene = new(() =>
    {
        var cafe = Cafe.Build();
        Node newUI = Screens.Build(isNew: true), oldUI = Screens.Build(isNew: false);
        Node usual = Progression(Schedule.Usual), moreRevenge = Progression(Schedule.MoreRevenge), remote = Holding(new RemoteManager()).Hidden();
        foreach (var ui in (Node[])[newUI, oldUI]) ui.Get<UIController>()!.shopUpgrades.AddRange(cafe.FindAll<ShopUpgrade>());
        return new Node
        {
            Holding(new PlayerData()),
            Holding(new ABGroup { remote = remote }),
            Holding(new SoundManager { audioProperties = Sounds.Table }),
            Holding(new InputManager { checkUI = true }),
            Holding(new InputManagers()),
            Holding(new PhysicsManager()),
            Holding(new PrivacySettingsManager()),
            Catalogues(),
            RewardLists(ToolTable.Manager(newUI.Get<UIController>()!.Upgrades, oldUI.Get<UIController>()!.Upgrades)),
            Cameras.Build(),
            Effects.Build().Node,
            Hands.Build().Node,
            Holding(new CustomerData()),
            cafe,
            Worktop.Build(),
            People.Build(),
            Holding(new ABTestManager { NewUI = newUI, OldUI = oldUI, LevelManager = usual, RevengeLevelManager = moreRevenge }),
            usual, moreRevenge, newUI, oldUI, remote,
        };
    });

    /// <summary>Each manager has a node to itself, since some outlast the scene and a newer one destroys the older one's node.</summary>
    static Node Holding(Component manager) => new(manager.GetType().Name) { manager };

    static Node Group(string name, params Component[] managers) => new Node(name).WithAll(managers.Select(Holding));

    static Node Progression(Days[] days) => Holding(new LevelManager { days = days }).Hidden();

    static Node Catalogues() => Group("Catalogues",
        new IngredientManager { ingredientProperties = IngredientTable.Records, scoopIngredientProperties = IngredientTable.ScoopLevel },
        new LiquidManager { liquidProperties = LiquidTable.Records },
        new LiquidUnlockManager { liquidProperties = LiquidTable.Locks },
        new CuttingManager { cutTypeProperties = CutTable.Records },
        new ToppingManager { toppingProperties = ToppingTable.Records },
        new ScoopManager { scoopProperties = ScoopTable.Records },
        new PopsicleMoldManager { moldProperties = MoldTable.Records },
        new PopsicleIngredientManager { ingredientProperties = PopsicleIngredientTable.Records },
        new PopsicleLiquidManager { liquidProperties = SyrupTable.Records },
        new PopsicleToppingManager { toppingProperties = PopsicleToppingTable.Records },
        new IceCreamConeManager { coneProperties = ConeTable.Records },
        new IceCreamLiquidManager { liquidProperties = BatterTable.Records },
        new IceCreamFillingManager { fillingProperties = CreamTable.Records },
        new IceCreamDipManager { dipProperties = DipTable.Records });

    static Node RewardLists(UpgradeManager tools) => Group("Rewards",
        new GoalManager(),
        new UnlockManager { unlockProperties = Rewards.Main },
        new VIPUnlockManager { unlockProperties = Rewards.VIP },
        new RevengeUnlockManager { unlockProperties = Rewards.Revenge },
        new ShopUnlockManage { unlockProperties = Rewards.ShopBonus },
        new DailyUnlockManager { dailyItems = Rewards.DailyGifts },
        new TimeManager(),
        tools);
}
