/*
 * Tests the start screens, the menu of kinds, the progress bar and the saved friends list. Most
 * tests open the game for a certain guest or after a number of levels, click through and check
 * which screens are live. Short stretches of played time between the steps let the screens change.
 */
namespace SweetCounter.Tests;

public sealed class MenuTests : ScreenTest
{
    [Fact]
    public void A_VIP_is_served_only_after_the_video_and_a_locked_kind_opens_nothing()
    {
        Open(Guest.VIP);
        Click(UI.VIPStart.VIPPlayButton);
        // Leaves the video early, so the VIP must not be served and the start screen has to come
        // back.
        World.Keyboard.ReportBack();
        World.Play(0.5f);
        Assert.True(UI.Menu.StartScreen.IsLive && !UI.Kinds.GameplayMenu.IsLive);

        Click(UI.VIPStart.VIPPlayButton);
        WatchVideo();
        // A locked kind only raises the alert and keeps the menu open, so the player can still
        // choose kind 0 below.
        Click(UI.Kinds.gameplayButtons[2].Face);
        Assert.True(UI.Kinds.GameplayMenu.IsLive && UI.Kinds.gameplayUnlockAlert.IsLive);

        Click(UI.Kinds.gameplayButtons[0].Face);
        World.Play(0.5f);
        Assert.True(UI.IngredientMenu.Node.IsLive && UI.Menu.customerBubble.IsLive);
        Assert.False(UI.Kinds.GameplayMenu.IsLive || UI.Menu.settingsButton.IsLive);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(14, true)]
    public void A_kind_that_is_still_locked_leaves_the_player_a_way_on(int levels, bool revenge)
    {
        BootAfter(levels, ("levelTypesUnlocked", 0)).AwaitCustomer();
        Assert.Equal(revenge, Levels.IsRevengeLevel());
        Click(revenge ? UI.RevengeStart.RevengePlayButton : UI.Menu.PlayButton);
        World.Play(0.5f);
        // The kinds that the unlocks have opened stay open whatever the flag says, so Play leads on to the popsicle.
        Assert.True(UI.PanelOf(Picker.PopsicleMold).Node.IsLive);
        Assert.False(UI.Menu.PlayButton.IsLive);
    }

    [Fact]
    public void A_refused_VIP_makes_way_for_a_normal_customer()
    {
        Open(Guest.VIP);
        Click(UI.VIPStart.VIPRejectButton);
        Game.Await("the next customer", () => UI.Menu.PlayButton.IsLive);
        Assert.False(UI.VIPStart.VIPPrompt.IsLive);
    }

    /// <summary>
    /// Shows what can lie over a level, including all seven hints, and then probes the screen for
    /// anything that would catch a touch meant for the level.
    /// </summary>
    [Fact]
    public void Nothing_over_a_level_takes_the_pointer()
    {
        Open(Guest.Revenge);
        UI.ToggleMainMenuScreen(false, false);
        UI.GameplayScreen.Active = UI.progressBar.Active = true;
        UI.SetStageProgress(5);
        UI.ShowGreetText();
        UI.Run(UI.GoalEnter());
        for (int hint = 0; hint < 7; hint++) UI.ShowTutorial(hint);
        foreach (float seconds in new[] { 0.05f, 0.6f })
        {
            World.Play(seconds);
            // Probes the middle of each 60-pixel cell, 18 across and 32 down, which covers 1080 ×
            // 1920. This happens twice, shortly after everything appears and again 0.6 seconds
            // later.
            for (int i = 0; i < 18 * 32; i++) Assert.Null(World.Canvases.HitTest(new(i % 18 * 60 + 30, i / 18 * 60 + 30)));
        }
    }

    [Fact]
    public void The_progress_bar_fills_itself_and_a_reset_outlasts_a_glide()
    {
        Open();
        var bar = ProgressBar.instance;
        (bar.Speed, bar.state) = (0.25f, ProgressState.Progress_Start);
        World.Play(1.5f);
        // 1.5 seconds at 0.25 a second make 0.375, shown rounded down. Three more would pass 1, so
        // the bar has to stop at 100.
        Assert.Equal("37/100", bar.BarText.Value);
        World.Play(3);
        Assert.Equal("100/100", bar.BarText.Value);
        bar.UpdateProgress(0.5f, overTime: true);
        // Has to end the glide as well as empty the bar, or the bar would climb again in the next
        // half second.
        bar.Reset();
        World.Play(0.5f);
        Assert.Equal("0/100", bar.BarText.Value);
    }

    [Fact]
    public void The_friends_list_keeps_five_and_all_their_likes_through_a_save()
    {
        Open();
        for (int i = 0; i < 6; i++)
        {
            FriendData.Current.AddFriendInf(new() { nickName = $"Friend {i}" });
            FriendData.Current.UpdateInfoParseCount(0);
        }
        // Nothing here saves explicitly, so adding friends and likes must have stored them
        // already.
        Zv.Data.FriendsData.Load();
        FriendData again = new();
        again.Load();
        // The sixth friend pushes out Friend 0, but the six likes given along the way still count
        // in full.
        Assert.Equal((5, "Friend 1", 6), (again.Friends.Count, again.Friends[0].nickName, again.AllPariseCount()));

        // Broken text must not throw, and must leave an empty list rather than the five friends
        // loaded before.
        Zv.Data.FriendsData.friendsData = "{\"_friendInfos\": 3";
        again.Load();
        Assert.Empty(again.Friends);
    }
}
