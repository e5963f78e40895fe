/*
 * Follows customers from their arrival through the serving to the moment the next one replaces
 * them, including VIPs and revenge levels with a giver and a receiver. A test boots at a chosen
 * level, sets the outcome on Levels, serves a dessert and waits for the level count to rise. It
 * then leaves the end screen and checks that the old customer and what they held are gone. One
 * theory lets a robot play the level instead of setting the outcome by hand.
 */
namespace SweetCounter.Tests;

public class CustomerTests : GameTest
{
    static CustomerManager Customers => CustomerManager.Instance;

    /// <summary>
    /// Read anew at each use, so it changes when the next customer comes. Tests that need the old
    /// one keep it in a local first.
    /// </summary>
    static Customer Guest => Customers.customer!;

    [Fact]
    public void The_first_customer_is_a_woman_whose_level_starts_by_itself()
    {
        Boot().AwaitCustomer();
        Play(0.3f);
        Assert.False(Guest.isMale);
        Assert.Equal((LevelType.Regular, GlobalDate.GameState.PLAY), (Levels.currentLevelType, GlobalDate.gameState));
        Assert.Single(World.Root.FindAll<PickerPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_served_cup_stays_upright_in_the_hand_and_only_a_happy_customer_takes_it_home(bool tasty)
    {
        BootAfter(4).AwaitCustomer();
        var (guest, roster) = (Guest, CustomerData.Instance.CUSTOMER);
        Levels.customerSatisfied = tasty;
        var cup = ServeCup();
        // The count starts at 4 here, and its rise marks the level as finished.
        Game.Await("the end screen", () => Levels.LEVELCOUNT == 5);
        Assert.Equal(guest.customerName, Assert.Single(FriendData.Current.Friends).nickName);

        LeaveEndScreen();
        Play(0.8f);
        // The cup stays in the same hand either way. After a bad one it is only switched off.
        Assert.Equal((tasty, guest.itemReceivePosition[0]), (cup.Active, cup.Parent));
        // ServeCup tips the cup by 10 degrees, which gives an Up.Y of about 0.985, so this fails
        // unless the hand sets it upright.
        Assert.True(cup.Up.Y > 0.999f && cup.LocalPosition == default && Vector3.Distance(cup.LocalScale, Vector3.One) < 0.001f);
        AwaitNextCustomer(guest);
        Assert.True(cup.IsDestroyed);
        // The same customer may not come twice running.
        Assert.NotEqual(roster, CustomerData.Instance.CUSTOMER);
    }

    [Fact]
    public void A_refused_VIP_leaves_with_empty_hands()
    {
        BootAfter(4, ("IsVipLevel", 1)).AwaitCustomer();
        var vip = Guest;
        // Source is the prefab a node was made from, which tells a VIP from a regular customer.
        Assert.Contains(vip.Node.Source, Customers.vipCustomerPrefabs);
        UI.RejectVIPLevel();
        AwaitNextCustomer(vip);
        Assert.Same(Customers.customerProperties[CustomerData.Instance.CUSTOMER].customerPrefab, Guest.Node.Source);
    }

    public static TheoryData<int, bool> RevengeSketches
    {
        get
        {
            var rows = new TheoryData<int, bool>();
            // Each sketch gives two rows, one for each outcome. A row holds only the index, and
            // the test looks the sketch up.
            foreach (int sketch in Enumerable.Range(0, Desserts.Sketches.Length)) foreach (bool fulfilled in new[] { true, false }) rows.Add(sketch, fulfilled);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(RevengeSketches))]
    public void A_revenge_sketch_plays_to_the_end_screen_and_is_cleared_away(int sketch, bool fulfilled)
    {
        var (level, moreRevenge, scenario, kind, design) = Desserts.Sketches[sketch];
        BootAfter(level, ("MoreRevengeLevels", moreRevenge ? 1 : 0)).AwaitCustomer();
        // Makes sure that the level and the stored setting lead to the scenario and kind the
        // sketch names, before the rest relies on them.
        Assert.Equal((scenario, kind), (Levels.GetRevengeLevelScenario(), Levels.GetRevengeLevelType()));
        var giver = Guest;
        Assert.Equal(scenario == RevengeLevelScenario.Nerd, giver.Node.Source == Customers.nerdCustomerGiverPrefab);
        // Set before serving, because it decides the animations and whether the dessert is
        // dropped.
        Levels.revengeSatisfied = fulfilled;
        var dessert = Desserts.Serve(World, kind, design);
        Game.Await("the receiver", () => Customers.revengeCustomer is not null);
        var receiver = Customers.revengeCustomer!;
        Play(0.1f);
        int shot = scenario switch { RevengeLevelScenario.Boss => Shot.BossRevenge, RevengeLevelScenario.Nerd => Shot.NerdRevenge, _ => Shot.Revenge };
        Assert.True(CameraManager.Instance.vCams[shot].IsRunning);
        // A fulfilled revenge makes people sick. With the boss and a popsicle, the giver plays
        // Boss_Give_Vomit_Popsicle and the receiver Boss_Receive_Vomit_Popsicle.
        string prefix = scenario == RevengeLevelScenario.Boss ? "Boss_" : "Revenge_", outcome = fulfilled ? "_Vomit" : "_Happy";
        string suffix = kind == LevelType.Regular ? "" : "_Popsicle";
        Assert.Equal((prefix + "Give" + outcome + suffix, prefix + "Receive" + outcome + suffix), (giver.anim.Current, receiver.anim.Current));
        // The nerd scenario shares the boss mounts. Only the regular one has its own.
        var mounts = scenario == RevengeLevelScenario.Regular ? giver.revengeReceivePosition : giver.bossReceivePosition;
        Assert.Same(Slot(mounts, kind, design), dessert.Parent);

        // Leaving the giver's mount is the sign of the hand-over. The receiver's mount is checked
        // right after it, before a drop can happen.
        Game.Await("the hand-over", () => dessert.Parent != Slot(mounts, kind, design));
        var hand = Slot(scenario == RevengeLevelScenario.Regular ? receiver.revengeReceivePosition : receiver.bossReceivePosition, kind, design);
        Assert.Same(hand, dessert.Parent);
        Game.Await("the end screen", () => Levels.LEVELCOUNT > level);
        if (fulfilled)
        {
            // Dropped, it lies on the floor at the receiver's feet.
            var place = dessert.Get<PopsicleMold>()?.middle.Position ?? dessert.Position;
            Assert.Same(World.Scenes.Active, dessert.Parent);
            Assert.InRange(place.Y - receiver.Node.Position.Y, 0, 1.5f);
            // Height is taken out of both points, so this measures the distance along the floor
            // only.
            Assert.InRange(Vector3.Distance(place with { Y = 0 }, receiver.Node.Position with { Y = 0 }), 0, 4);
        }
        else
        {
            // Kept, it is still the right way up: a popsicle hangs from its stick, and a cup or a cone stands.
            Assert.Same(hand, dessert.Parent);
            var up = dessert.Get<PopsicleMold>() is { } popsicle ? popsicle.stick.Rotation.Turn(Vector3.UnitZ) : dessert.Up;
            // 0.9 allows a lean of about 26 degrees.
            Assert.InRange(up.Y, 0.9f, 1.001f);
        }

        LeaveEndScreen();
        AwaitNextCustomer(giver);
        Assert.True(receiver.IsDestroyed && dessert.IsDestroyed);
        Assert.Single(World.Root.FindAll<Customer>());
        Assert.False(Customers.bossOffice?.Active ?? false);
        Assert.False(Customers.nerdBackground?.Active ?? false);
    }

    /// <summary>
    /// The robot's own play decides the outcome here, so this covers the way from its choice to the
    /// receiver's reaction.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(6, false)]
    [InlineData(14, true)]
    [InlineData(14, false)]
    [InlineData(46, true)]
    [InlineData(46, false)]
    public void A_robot_that_takes_revenge_or_not_sees_the_receiver_sick_or_delighted(int level, bool takesRevenge)
    {
        BootAfter(level).AwaitCustomer();
        var robot = new Robot(World, seed: level);
        robot.Begin(new() { TakesRevenge = takesRevenge });
        robot.PlayUntil(() => Customers.revengeCustomer is not null);
        var receiver = Customers.revengeCustomer!;
        Play(0.1f);
        Assert.Contains(takesRevenge ? "Receive_Vomit" : "Receive_Happy", receiver.anim.Current);
        robot.PlayUntil(() => UI.End.EndScreen.Node.IsLive);
        // Gives the stars time to grow, since a star counts only above half size.
        Play(2);
        Assert.Equal(takesRevenge ? 3 : 2, UI.End.stars.Count(star => star.Node.LocalScale.X > 0.5f));
        robot.PlayUntil(() => Levels.LEVELCOUNT > level && UI.Menu.PlayButton.IsLive);
        Assert.True(receiver.IsDestroyed);
    }

    [Fact]
    public void With_nobody_who_fits_somebody_still_comes()
    {
        BootAfter(6).AwaitCustomer();
        // The roster is one man, who is also the guest now present. Picking somebody new, or a
        // matching receiver, is impossible, so both calls must settle for him at index 0.
        CustomerProperties[] alone = [new() { customerPrefab = Guest.Node.Source!, isMale = true }];
        typeof(CustomerManager).GetProperty(nameof(CustomerManager.customerProperties))!.SetValue(Customers, alone);
        Customers.RandomizeCustomers();
        Customers.SpawnRevengeCustomers();
        Assert.Equal(0, CustomerData.Instance.CUSTOMER);
        Assert.NotNull(Customers.revengeCustomer);
    }

    /// <summary>Any node will do for a cup. It comes a little tipped, as it might from the worktop.</summary>
    Node ServeCup()
    {
        var cup = World.Add(new Node("Cup").Turned(10, 40, 0));
        UI.ToggleMainMenuScreen(false, true);
        // Serving runs as a routine, so the cup is returned while it is still on its way to the
        // hand.
        Customers.Run(Customers.ServePopsicle(cup, LevelType.Regular, default, ConeMoldType.None));
        return cup;
    }

    /// <summary>Where a dessert of this kind and design sits among a hand's mounts.</summary>
    static Node Slot(Node mounts, LevelType kind, string design) => kind switch
    {
        LevelType.Regular => mounts[0],
        LevelType.Popsicle => mounts[1],
        _ => design switch { "Pattern1" => mounts[2], "Fish" => mounts[3][0], "EiffelTower" => mounts[3][3], _ => mounts[3] },
    };

    void LeaveEndScreen()
    {
        Play(0.2f);
        UI.FinishUnlockScreen();
    }

    /// <summary>
    /// Waits for the old customer to be destroyed first, as otherwise AwaitCustomer could be met by
    /// the one still leaving.
    /// </summary>
    void AwaitNextCustomer(Customer last) => Game.Await("the customer to leave", () => last.IsDestroyed).AwaitCustomer();
}
