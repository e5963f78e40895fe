/*
 * Checks buying, wearing and paying for tool looks by clicking through the upgrade shop. OpenShop
 * boots a save after twelve levels with chosen cash and owned looks, then enters the shop from the
 * menu. A purchase takes the coins early and keeps the shop locked while it plays out, so tests
 * wait for the screen to be interactable again or cut the purchase short on purpose.
 */
namespace SweetCounter.Tests;

public sealed class ToolShopTests : ScreenTest
{
    /// <summary>
    /// Looked up on each use, so it follows the new UI after a restart.
    /// </summary>
    static UpgradeShopView Shop => UI.Upgrades;

    static UpgradeManager Tools => UpgradeManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_tool_is_bought_with_free_coins_to_the_coin(int layout)
    {
        OpenShop(cash: 499, ("UiImprovements", layout));
        var finger = new Finger(World);
        int videos = 0;
        foreach (var kind in (UpgradeItemType[])[UpgradeItemType.Hand, UpgradeItemType.Cup, UpgradeItemType.Spatula])
        {
            if (kind != UI.currentUpgradeItemType) finger.Click(Shop.upgradeButtons[(int)kind].Node);
            while (Shop.unlockUpradeButton.Active)
            {
                // Read before the click, because buying or watching a video can change it.
                bool tooDear = Shop.unlockUpgradeButtonTint.Active;
                finger.Click(Shop.unlockUpradeButton);
                Assert.Equal(tooDear, Shop.alertNoCoins.IsLive && Shop.UpgradeShopScreen.Interactable);
                if (tooDear)
                {
                    // One video may not cover the price; the loop then meets the tint again and
                    // watches another.
                    finger.Click(Shop.freeCoinsButton);
                    WatchVideo();
                    videos++;
                }
                Game.Await("the buttons", () => Shop.UpgradeShopScreen.Interactable);
            }
            Assert.All(Tools.GetItemProperties(kind), look => Assert.True(UpgradeManager.IsOwned(look)));
        }
        // Each tool's five purchases cost 4500, so 13500 in all. From 499 coins that takes at
        // least 21 videos: 499 + 13650 - 13500 = 649.
        Assert.Equal(499 + videos * 650 - 3 * (500 + 700 + 900 + 1100 + 1300), Cash);
        finger.Click(Shop.shopBackButton);
        Assert.True(UI.Menu.upgradeItemButton.IsLive && !UI.Menu.upgradeItemButton[1].Active);
    }

    [Fact]
    public void An_owned_look_is_worn_for_nothing_and_is_the_one_in_the_level()
    {
        OpenShop(cash: 0, ("Cup_3", 1), ("Spatula_2", 1), ("Glove_4", 1));
        foreach (var (kind, owned) in new[] { (UpgradeItemType.Cup, 3), (UpgradeItemType.Spatula, 2), (UpgradeItemType.Hand, 4) })
        {
            Click(Shop.upgradeButtons[(int)kind].Node);
            Click(Shop.Slot(kind, owned).Node);
            // Look 5 is not owned, so clicking it must not replace the one being worn.
            Click(Shop.Slot(kind, 5).Node);
            Assert.Equal(500, Tools.GetRequiredCash(kind));
        }
        var robot = new Robot(World);
        robot.Begin(Menu.Regular.Order("Jelly"));
        robot.PlayUntil(() => robot.Stage == "topping");
        // The position of the first active child is the number of the look on show.
        var worn = World.Scenes.Active.FindAll<UpgradeItem>().Select(tool => (tool.itemType, tool.Node.Children.ToList().FindIndex(look => look.Active)));
        Assert.Equal([(UpgradeItemType.Spatula, 2), (UpgradeItemType.Hand, 4), (UpgradeItemType.Cup, 3)], worn.Distinct().Order());
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1.2f, true)]
    [InlineData(0.1f, false)]
    public void A_purchase_that_is_cut_short_is_paid_and_delivered(float seconds, bool quit)
    {
        OpenShop(cash: 800);
        Click(Shop.unlockUpradeButton);
        Play(seconds);
        if (quit) Restart();
        else UI.StopRoutines();
        // The first look costs 500 of the 800 coins, and must be charged and granted whether
        // routines stop or the game restarts from its save.
        Assert.Equal((300, 2, 1, true), (Cash, Tools.HANDSINDEX, Store.GetInt("Glove_1"), Shop.UpgradeShopScreen.Interactable));
    }

    [Fact]
    public void The_shortest_roulette_keeps_the_shop_locked_until_it_is_paid_for()
    {
        // With looks 1 to 4 owned only the fifth is left to win. It costs 1300, leaving 499, one
        // coin short of another tool's first look.
        OpenShop(cash: 1799, [("NHandsIndex", 5), .. Enumerable.Range(1, 4).Select(id => ($"Glove_{id}", (object)1))]);
        Click(Shop.unlockUpradeButton);
        Game.Await("the buttons", () => Shop.UpgradeShopScreen.Interactable);
        Assert.Equal(499, Cash);
        Assert.DoesNotContain(Shop.upgradeButtons, tab => tab.Node[3].Active);
    }

    [Fact]
    public void The_shop_opens_by_itself_once_when_the_tools_are_unlocked()
    {
        BootAfter(13, ("Hands_Opened", 0), ("Spatulas_Opened", 0), ("Cups_Opened", 0)).AwaitCustomer();
        Assert.True(Shop.upgradeScreens[(int)UpgradeItemType.Hand].IsLive && !UI.Menu.StartScreen.IsLive);
        Click(Shop.upgradeButtons[(int)UpgradeItemType.Cup].Node);
        // Only the tab that was clicked is recorded as visited.
        Assert.Equal((0, 1), (Store.GetInt("Buttons_0"), Store.GetInt("Buttons_2")));
        Click(Shop.shopBackButton);
        Assert.True(UI.Menu.StartScreen.IsLive && !Shop.UpgradeShopScreen.IsLive);
    }

    void OpenShop(int cash, params (string, object)[] changes)
    {
        // Later entries overwrite earlier ones, so changes can override the cash.
        BootAfter(12, [("NCashCount", cash), .. changes]).AwaitCustomer();
        Click(UI.Menu.upgradeItemButton);
    }
}
