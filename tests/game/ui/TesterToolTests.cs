/*
 * Works the tester tools through simulated pointer and keyboard input. OpenPanel boots a game
 * after four levels, opens the settings, taps the version ten times and picks the panel from the
 * dialog; Press then clicks the panel's controls by node name. The loading page test builds a run
 * of its own instead.
 */
namespace SweetCounter.Tests;

public class TesterToolTests : ScreenTest
{
    Node Panel => NativeAdManger.Instance.Panels!.GM!;

    [Fact]
    public void Only_ten_quick_taps_open_the_debug_dialog()
    {
        OpenSettings();
        TapVersion(9, secondsApart: 0.1f);
        // The ninth tap is followed by 0.1 + 0.5 = 0.6 seconds, which must break the run;
        // otherwise the next tap would count as the tenth.
        Play(0.5f);
        TapVersion(9, secondsApart: 0.5f);
        Assert.Null(World.Canvases.Modal);
        // Taps half a second apart still form one run, so this one completes the ten.
        TapVersion(1, secondsApart: 0.1f);
        Assert.NotNull(World.Canvases.Modal);
    }

    [Fact]
    public void The_panel_pays_unlocks_and_opens_the_rate_us_panel()
    {
        OpenPanel();
        int before = Cash;
        Press("加金币");
        Press("全部解锁");
        Press("好评面板");
        Click(UI.RateUs.RateUsRewardScreen.FindNamed("领取")!);
        // Gives the reward's count-up time to reach the wallet before the total is read.
        Play(2);
        Assert.Equal(before + 10000 + UIController.RateUsCoins, Cash);
        Assert.All(Unlockables.All, catalogue =>
            Assert.All(Enumerable.Range(0, catalogue.Items.Count), id => Assert.True(catalogue.CheckItemUnlocked(id))));
    }

    [Theory]
    [InlineData("x", true, false)]
    [InlineData("0", true, true)]
    [InlineData("1", false, false)]
    public void Skipping_needs_a_level_above_zero(string typed, bool staysOpen, bool complains)
    {
        OpenPanel();
        Press("Level");
        World.Keyboard.ReportText(typed);
        Play(0.1f);
        Press("跳关");
        Assert.Equal((staysOpen, complains), (Panel.Active, World.Root.FindAll<Text>().Exists(text => text.Value == "输入关卡数需要大于1")));
    }

    [Theory]
    [InlineData("A", 0, false)]
    [InlineData("C", 0, true)]
    [InlineData("清空存档", 1, true)]
    public void Starting_afresh_leaves_nothing_of_the_old_game_and_plays_on(string button, int revenge, bool newLayout)
    {
        // Taken on an empty save as the yardstick; OpenPanel then ends this run and boots another.
        var fresh = Census(Boot().AwaitCustomer());
        OpenPanel();
        FriendData.Current.AddFriendInf(new());
        Press("全部解锁");
        Press("加金币");
        Press(button);
        // Calls Boot on the current run, not the inherited helper, which would build a new world
        // and hide leftovers. Names keep their repeats, so a doubled manager fails too.
        Assert.Equal(fresh, Census(Game.Boot().AwaitCustomer()));
        Assert.Equal((0, 0, 0, revenge, newLayout), (Levels.LEVELCOUNT, Cash, FriendData.Current.Friends.Count, Player.NEWREVENGELEVELS, UI.isNew));
        new Robot(World).PlayLevel();
        Assert.Equal(1, Levels.LEVELCOUNT);

        // The managers and the music that outlast scenes.
        static string[] Census(GameRun game) =>
        [
            .. game.World.Root[0].FindAll<Component>()
                .Where(part => part is SoundSource || part.GetType().Name.EndsWith("Manager") && part.GetType().Namespace != "Zq")
                .Select(part => part.GetType().Name).Order(),
        ];
    }

    [Fact]
    public void The_loading_page_waits_for_its_bar_and_leads_to_a_whole_game()
    {
        // Built directly to choose the scene, so the inherited Game is unset here and the using
        // must end the run.
        using var game = new GameRun(Saves.After(4).Append(new("DailyItemIndex", Rewards.DailyGifts.Length)), scene: "LoadingPage");
        var bar = game.World.Root.Find<LoadingPagePanel>()!.loadingBar;
        game.World.Play(1);
        Assert.InRange(bar.Value, 0.5f, 0.99f);
        game.Await("the boot scene", () => MainManager.Exists).Boot().AwaitCustomer().EnterShop().LeaveShop();
        Assert.NotNull(Assert.Single(game.World.Root.FindAll<NativeAdManger>()).Panels);
    }

    void OpenSettings()
    {
        Open();
        Click(UI.Menu.settingsButton);
        Play(0.5f);
    }

    void OpenPanel()
    {
        OpenSettings();
        TapVersion(10, secondsApart: 0.1f);
        Click(World.Canvases.Modal!.FindNamed("测试面板")!);
    }

    /// <summary>
    /// Single throws unless exactly one control has the name.
    /// </summary>
    void Press(string name) => new Finger(World).Click(Panel.FindAll<Control>().Single(control => control.Node.Name == name).Node);

    void TapVersion(int times, float secondsApart)
    {
        var place = World.Root.Find<MultiTap5Button>()!.Widget.ScreenRect.Centre;
        for (int tap = 0; tap < times; tap++)
        {
            World.Pointer.Report(place, down: true);
            World.Pointer.Report(place, down: false);
            // Also runs after the last tap, so the gap carries into whatever follows.
            Play(secondsApart);
        }
    }
}
