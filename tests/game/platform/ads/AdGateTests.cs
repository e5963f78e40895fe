/*
 * Checks when NativeAdManger lets an ad through, judging by the device calls it makes. Start opens
 * the game and then begins to record calls, Pass moves the calendar, and Opened counts the open
 * calls that name a position. The counter actions shows whether the action given with a request
 * has run.
 */
namespace SweetCounter.Tests;

public sealed class AdGateTests : ScreenTest
{
    readonly List<string> calls = [];
    int actions;

    static NativeAdManger Ads => NativeAdManger.Instance;

    [Theory]
    [InlineData("level_win", 59, false)]
    [InlineData("level_win", 61, true)]
    [InlineData("exit_game", 1, true)]
    public void No_interstitial_but_the_exit_s_shows_in_the_minute_after_the_home_screen(string position, int seconds, bool shown)
    {
        Start();
        Ads.ShowgameMenu();
        Pass(seconds);
        Ads.OpenPlaqueAd(position, () => actions++);
        Assert.Equal((shown ? 1 : 0, 0), (Opened(position), actions));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void A_watched_video_buys_ten_quiet_seconds(int seconds, bool shown)
    {
        Start();
        Ads.OpenAd("dj_mfzs", () => { });
        WatchVideo();
        Pass(seconds);
        Ads.OpenPlaqueAd("level_win", () => actions++);
        // Here a refused ad runs the action at once, while a refusal in the minute after the home
        // screen leaves it out.
        Assert.Equal(shown ? (1, 0) : (0, 1), (Opened("level_win"), actions));
    }

    [Fact]
    public void While_an_interstitial_has_not_answered_every_second_request_is_skipped()
    {
        Start();
        string[] positions = ["level_win", "game_win", "game_fail"];
        foreach (string position in positions) Ads.OpenPlaqueAd(position);
        // The skipped request clears the way: the third opens although the first is still
        // unanswered.
        Assert.Equal([1, 0, 1], positions.Select(Opened));
    }

    [Fact]
    public void A_ready_position_is_reported_at_most_every_two_seconds()
    {
        Start();
        // Each position has its own two seconds: after 1 second dj_mfzs is not reported again,
        // after 2 it is, and shop_mfzs is reported right after it.
        foreach (var (wait, position, reports) in new[] { (0, "dj_mfzs", 1), (1, "dj_mfzs", 1), (1, "dj_mfzs", 2), (0, "shop_mfzs", 3) })
        {
            Pass(wait);
            Assert.True(Ads.IsAdReady(position, true));
            Assert.Equal(reports, calls.Count(call => call.Contains("ad_video_ready")));
        }
    }

    [Fact]
    public void A_video_that_is_not_ready_fails_with_one_toast_however_fast_it_is_asked_for()
    {
        Start();
        Ads.noAd = true;
        for (int i = 0; i < 2; i++) Ads.OpenAd("dj_mfzs", () => Assert.Fail("Rewarded."), () => actions++);
        Assert.Equal((2, 1), (actions, Ads.Panels!.ToastLayer.Children.Count));
        // The toast goes away although the game clock stands still, so its time must not depend on
        // the clock's scale.
        World.Clock.Scale = 0;
        World.Play(2);
        Assert.Empty(Ads.Panels.ToastLayer.Children);
    }

    [Fact]
    public void The_push_view_opens_when_its_last_hold_is_released()
    {
        Start();
        // Two closes are two holds, so the first open releases one and shows nothing.
        Ads.ClosePushView();
        Ads.ClosePushView();
        Ads.OpenPushView();
        Assert.Equal(0, Opened("mini_video"));
        Ads.OpenPushView();
        Assert.Equal(1, Opened("mini_video"));
    }

    [Fact]
    public void The_funnel_reports_each_level_once_and_no_failure_of_a_finished_one()
    {
        Start();
        foreach (int level in new[] { 0, 2, 2, 1 }) Ads.LevelSueccessStat(level);
        Ads.LevelFailStat(2);
        Ads.LevelFailStat(3);
        // Level 0 is not reported, nor is 1 once 2 is finished; a failure counts for 3 but not for
        // the finished 2.
        Assert.Equal(["finishLevel 2", "failLevel 3"], calls.Select(call => call.Trim()), StringComparer.OrdinalIgnoreCase);
    }

    void Start()
    {
        Device = new() { Ads = new(Interstitial: true, Push: true) };
        Open();
        // This is longer than the minute and the ten seconds measured above, so neither limit is
        // still running when a test begins.
        Pass(100);
        Game.Device.Called += (method, arguments) => calls.Add($"{method} {string.Join(' ', arguments)}");
    }

    void Pass(int seconds) => Calendar.Advance(TimeSpan.FromSeconds(seconds));

    int Opened(string position) => calls.Count(call => call.StartsWith("open", StringComparison.Ordinal) && call.Contains(position));
}
