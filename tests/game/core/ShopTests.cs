/*
 * Drives the shop as a player would and checks cash, decoration levels, prices and the bonus
 * offers. Most tests go through Visit, which boots a save with chosen values, waits for the
 * customer and enters the shop; Game then buys, answers offers and leaves. Device must be set
 * before the boot, because it decides whether rewarded videos exist, and with them the second way
 * to pay and the bonus offers. Results are read from the managers, the store and the nodes that
 * are visible.
 */
namespace SweetCounter.Tests;

public sealed class ShopTests : GameTest
{
    /// <summary>
    /// Counts purchases paid in cash; one paid by video leaves it unchanged.
    /// </summary>
    const string Purchases = "SpendCoinUpgrade";

    static ShopManager Shop => ShopManager.Instance;

    /// <summary>
    /// Tells how many bonuses are unlocked but not which, as the offers do not promise a certain
    /// one.
    /// </summary>
    static int BonusesWon => Enumerable.Range(0, Rewards.ShopBonus.Length).Count(ShopUnlockManage.Instance.CheckItemUnlocked);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Two_visits_buy_every_decoration_to_the_coin_and_the_cafe_follows(int layout)
    {
        const int Savings = 10_000;
        BootAfter(1, ("NCashCount", Savings), ("UiImprovements", layout)).AwaitCustomer();
        // Remembered so that leaving the shop can be shown to bring the camera back to the same
        // place.
        var counter = World.Camera!.Node.Position;
        int spent = 0;
        // The first visit buys look 1 for all pieces, the second goes on to look 3.
        foreach (int looks in (int[])[1, 3])
        {
            Game.EnterShop();
            Assert.Same(layout == 1 ? Shop.UI.Cash : Shop.OldUI.Cash, Shop.uiCash);
            // A button pictures the look that is bought next: 1 on the first visit, 2 on the
            // second.
            Assert.All(Shop.buttons, button => Assert.EndsWith(looks == 1 ? " 1" : " 2", button.image.Picture?.Name));
            foreach (var group in Shop.upgrades)
                for (int step = group.GetLevel(); step < looks * group.shopItems.Count; step++)
                {
                    Assert.InRange(group.GetCash(), 1, 900);
                    // The price has to be read before buying, since the purchase moves the group
                    // on to its next price.
                    spent += group.GetCash();
                    Game.Buy(group.upgradeType);
                    // Clears the bonus panel that comes up after some purchases, so that the next
                    // one can go ahead.
                    Game.TakeOffer();
                    // Purchases go round the pieces before any gets its next look. With three
                    // pieces, step 4 falls on piece 4 % 3 = 1 and lifts it to 4 / 3 + 1 = 2.
                    Assert.Equal(step / group.shopItems.Count + 1, group.shopItems[step % group.shopItems.Count].level);
                }
            Game.LeaveShop();
            Assert.Equal(Savings - spent, Player.CASHCOUNT);
            Assert.All(UI.Cash, text => Assert.Equal($"{Savings - spent}", text.Value));
            Assert.Equal(Enumerable.Repeat(looks, 10), LooksShown());
            // The button leading to the shop goes once nothing is left to buy.
            Assert.Equal(looks < 3, UI.Menu.shopButton[1].IsLive);
            Assert.Equal(counter, World.Camera.Node.Position);
            Assert.False(MainManager.Instance.fadeScreen.IsLive);
        }
        // Integer division allows a total of 7,000 to 8,539, which also stays within the savings.
        Assert.InRange(spent / 140, 50, 60);

        Restart().AwaitCustomer();
        Assert.Equal(Enumerable.Repeat(3, 10), LooksShown());
        // With all bought, a further purchase must cost nothing.
        Game.EnterShop().Buy(ShopUpgradeType.Interior);
        Assert.Equal(Savings - spent, Player.CASHCOUNT);
        Assert.All(Shop.buttons, button => Assert.Equal(("满 级", false), (button.levelText.Value, button.Responds)));
    }

    [Theory]
    [InlineData(50, true, 1, 1, 0)]
    [InlineData(49, true, 1, 0, 49)]
    [InlineData(49, false, 0, 0, 49)]
    public void Short_of_cash_a_video_pays_if_there_is_one(int cash, bool videos, int level, int purchases, int left)
    {
        Device = new() { Ads = new(Rewarded: videos) };
        Visit(("NCashCount", cash));
        Game.Buy(ShopUpgradeType.Interior);
        // The first Interior upgrade costs 50, so 49 is one short. The video then gives the level
        // but takes no cash and adds no cash purchase.
        Assert.Equal((level, purchases, left), (Store.GetInt("Interior"), Store.GetInt(Purchases), Player.CASHCOUNT));
        Assert.Equal(level == 0, Shop.uiCash.cashAlert.IsLive);
        // What is left, 0 or 49, buys nothing more, so the buttons offer a video, or the cash
        // price if there are no videos.
        Assert.All(Shop.buttons, button => Assert.Equal((videos, !videos), (button.rvButton.Active, button.cashButton.Active)));
    }

    [Fact]
    public void A_video_that_is_broken_off_buys_nothing()
    {
        Visit(("NCashCount", 0));
        Shop.buttons[0].UpgradeItem();
        // Breaks the video off by the modal's own back action, as soon as one is open.
        Game.Await("the video", () => World.Canvases.Modal is not null).World.Canvases.Modal!.ModalBack!();
        // Leaves time for a reward that arrives late to show itself.
        Play(4);
        Assert.Equal(0, Store.GetInt("Interior"));
    }

    [Theory]
    [InlineData(1, true, "none", 0)]
    [InlineData(2, false, "none", 0)]
    [InlineData(2, true, "take", 1)]
    [InlineData(5, true, "watch", 1)]
    [InlineData(5, true, "decline", 0)]
    public void Every_third_cash_purchase_offers_a_bonus_and_only_the_first_is_free(int before, bool videos, string answer, int won)
    {
        Device = new() { Ads = new(Rewarded: videos) };
        // The stored count is one behind: with 2 before, the purchase below is the third and
        // brings the free offer; with 5 it is the sixth and asks for a video. Without videos not
        // even the free one appears.
        Visit(("NCashCount", 500), (Purchases, before));
        Game.Buy(ShopUpgradeType.Interior);
        Assert.Equal((answer == "take", answer is "watch" or "decline"), (Shop.btnNormal.Node.IsLive, Shop.btnUnlock.Node.IsLive));
        if (answer != "none")
        {
            Play(1.5f);
            Game.Choose(Shop.btnContinue);
            // Choosing to continue after 1.5 seconds must not close the panel yet.
            Assert.True(Shop.UnlockUI.Active);
            Play(0.5f);
            // The continue button reaches full size only on a video offer; on a free bonus it
            // stays at scale 0.
            Assert.Equal(answer == "take" ? 0 : 1, Shop.btnContinue.Node.LocalScale.X);
            Game.Choose(answer switch { "take" => Shop.btnNormal, "watch" => Shop.btnUnlock, _ => Shop.btnContinue });
        }
        Assert.Equal((false, won), (Shop.UnlockUI.Active, BonusesWon));
    }

    [Fact]
    public void The_lowest_price_rises_and_never_falls()
    {
        Visit(("NCashCount", 2000));
        List<int> lowest = [Player.MINSHOPCASH];
        foreach (var group in (ShopUpgradeType[])[ShopUpgradeType.Interior, .. Enumerable.Repeat(ShopUpgradeType.IceCreamCart, 3)])
        {
            Game.Buy(group);
            Game.TakeOffer();
            lowest.Add(Player.MINSHOPCASH);
        }
        // Interior lifts the lowest price from 50 to 70, and the three cart purchases must not
        // pull it down.
        Assert.Equal([50, 70, 70, 70, 70], lowest);
    }

    [Fact]
    public void Stored_levels_out_of_range_do_no_harm()
    {
        // Levels below zero and far beyond the maximum, in groups that are then bought from as
        // usual.
        Visit(("NCashCount", 500), ("Interior", -4), ("Chair", 99), ("IceCreamCart", 99), ("Cart", -1));
        foreach (var group in Enum.GetValues<ShopUpgradeType>()) Game.Buy(group);
        Game.TakeOffer();
        Assert.All(Shop.upgrades, group => Assert.InRange(group.GetLevel(), 1, group.maxLevel));
        // Exactly one look a piece is active: none would leave a gap in the cafe, two would
        // overlap.
        Assert.All(Shop.upgrades.SelectMany(group => group.shopItems), piece => Assert.Single(piece.Node, look => look.Active));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void A_floating_label_pays_its_whole_amount_however_soon_it_goes(float seconds)
    {
        BootAfter(1, ("NCashCount", 10));
        var label = new Cash { amount = 137, text = new("", 40, 100, 50) };
        World.Scenes.Active.Add(new Node { label });
        label.ReduceCash(1);
        // The label counts for one second: 0.1 breaks it off early, 1.2 lets it finish.
        Play(seconds);
        label.Node.Active = false;
        // Switching the node off pays whatever is still outstanding: 10 + 137 = 147, with nothing
        // lost or paid twice.
        Assert.Equal((147, "+0"), (Player.CASHCOUNT, label.text.Value));
    }

    void Visit(params (string Key, object Value)[] changes) => BootAfter(1, changes).AwaitCustomer().EnterShop();

    /// <summary>
    /// Gives the position of the first active look of each piece, or -1 if none is active.
    /// </summary>
    IEnumerable<int> LooksShown() => World.Scenes.Active.FindAll<ShopItem>().Select(piece => piece.Node.ToList().FindIndex(look => look.Active));
}
