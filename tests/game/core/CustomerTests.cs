namespace SweetCounter.Tests;

public class CustomerTests : GameTest
{
    static CustomerManager Customers => CustomerManager.Instance;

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
        Game.Await("the end screen", () => Levels.LEVELCOUNT == 5);
        Assert.Equal(guest.customerName, Assert.Single(FriendData.Current.Friends).nickName);

        LeaveEndScreen();
        Play(0.8f);
        Assert.Equal((tasty, guest.itemReceivePosition[0]), (cup.Active, cup.Parent));
        Assert.True(cup.Up.Y > 0.999f && cup.LocalPosition == default && Vector3.Distance(cup.LocalScale, Vector3.One) < 0.001f);
        AwaitNextCustomer(guest);
        Assert.True(cup.IsDestroyed);
        Assert.NotEqual(roster, CustomerData.Instance.CUSTOMER);
    }

    [Fact]
    public void A_refused_VIP_leaves_with_empty_hands()
    {
        BootAfter(4, ("IsVipLevel", 1)).AwaitCustomer();
        var vip = Guest;
        Assert.Contains(vip.Node.Source, Customers.vipCustomerPrefabs);
        UI.RejectVIPLevel();
        AwaitNextCustomer(vip);
        Assert.Same(Customers.customerProperties[CustomerData.Instance.CUSTOMER].customerPrefab, Guest.Node.Source);
    }

    [Theory]
    [InlineData(6, true, Shot.Revenge)]
    [InlineData(6, false, Shot.Revenge)]
    [InlineData(38, true, Shot.BossRevenge)]
    [InlineData(46, false, Shot.NerdRevenge)]
    public void A_revenge_sketch_plays_to_the_end_screen_and_is_cleared_away(int level, bool fulfilled, int shot)
    {
        BootAfter(level).AwaitCustomer();
        var giver = Guest;
        Levels.revengeSatisfied = fulfilled;
        var cup = ServeCup();
        Game.Await("the receiver", () => Customers.revengeCustomer is not null);
        var receiver = Customers.revengeCustomer!;
        Play(0.1f);
        Assert.True(CameraManager.Instance.vCams[shot].IsRunning);
        Assert.Contains(fulfilled ? "Receive_Vomit" : "Receive_Happy", receiver.anim.Current);

        Game.Await("the end screen", () => Levels.LEVELCOUNT > level);
        LeaveEndScreen();
        AwaitNextCustomer(giver);
        Assert.True(receiver.IsDestroyed && cup.IsDestroyed);
        Assert.Single(World.Root.FindAll<Customer>());
    }

    [Fact]
    public void With_nobody_who_fits_somebody_still_comes()
    {
        BootAfter(6).AwaitCustomer();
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
        Customers.Run(Customers.ServePopsicle(cup, LevelType.Regular, default, ConeMoldType.None));
        return cup;
    }

    void LeaveEndScreen()
    {
        Play(0.2f);
        UI.FinishUnlockScreen();
    }

    void AwaitNextCustomer(Customer last) => Game.Await("the customer to leave", () => last.IsDestroyed).AwaitCustomer();
}
