/*
 * Drives the daily gift screen from state held by DailyUnlockManager and TimeManager.
 * SetDailyRewardScreen derives the buttons and rows from that state, and runs again on opening,
 * after a claim that leaves gifts over, and when the countdown ends. GetDailyReward chooses
 * between a free claim, a video and an alert; both kinds of claim go through ClaimDailyReward,
 * which closes the screen once nothing is left.
 */
namespace SweetCounter.Game;

// The daily gifts: one free each day, and then more for videos.
public sealed partial class UIController
{
    const string DailyVideo = "sign_mfzs", DailyLocation = "daily_reward";

    public required DailyRewardView Daily { get; init; }

    public Animator CoinCollectDailyReward => Daily.CoinCollectDailyReward;

    static DailyUnlockManager Gifts => DailyUnlockManager.Instance;

    static TimeManager GiftTimer => TimeManager.Instance;

    /// <summary>
    /// The &amp;&amp; binds tighter than the ||: a TIMESET of 0 makes the gift free by itself,
    /// while otherwise nothing may have been claimed and the timer must be over.
    /// </summary>
    static bool IsGiftFree => GiftTimer.TIMESET == 0 || Gifts.DAILYITEMUNLOCKED == 0 && GiftTimer.timeOver;

    public void ToggleDailyRewardScreen(bool enable)
    {
        Daily.DailyRewardScreen.Active = enable;
        if (enable)
        {
            Ads.ClosePushView();
            CoinCollectDailyReward.Enabled = false;
            Hide(Daily.dailyUnlockAlert);
            SetDailyRewardScreen();
            return;
        }
        Ads.OpenPushView();
        // SetDailyRewardScreen raises this flag while a gift is on offer for a video, so closing
        // has to lower it.
        checkDailyRVAvailable = false;
        Levels.Init();
        RefreshMenuButtons();
    }

    public void SetDailyRewardScreen()
    {
        bool noneLeft = Gifts.AllUnlocked(), forVideo = !noneLeft && Gifts.DAILYITEMUNLOCKED == 1;
        // Holds from the third gift on, index 2, when the free one is taken and no video has been
        // watched; a new player then gets the No Thanks button in place of the close button.
        bool urged = forVideo && Gifts.DAILYITEMINDEX >= 2 && Gifts.DAILYRVWATCHED == 0;
        // While a free gift waits, counting and mayLeave are both false, so neither the close nor
        // the back button shows.
        bool counting = !noneLeft && GiftTimer is { TIMESET: 1, timeOver: false }, mayLeave = noneLeft || counting;
        checkDailyRVAvailable = forVideo;
        if (urged) Analytics.RVImpression(DailyLocation, LastMission);
        // The button is shown or hidden only on the next line, so the search has to include hidden
        // nodes.
        if (noneLeft) Daily.dailyRewardClaimButton.Find<Text>(hiddenToo: true)!.Value = "全部已解锁！";
        Show(!forVideo, Daily.dailyRewardClaimButton);
        Show(noneLeft, Daily.dailyRewardTint);
        Show(forVideo && Ads.IsAdReady(DailyVideo, true), Daily.dailyRewardRVButton);
        Show(isNew && mayLeave && !urged, Daily.dailyRewardScreenCloseButton);
        Show(isNew && urged, Daily.dailyRewardScreenNoThanksButton);
        Show(!isNew && mayLeave, Daily.dailyRewardScreenBackButton);
        Show(counting, Daily.remainingTime);
        Daily.remainingTime.Value = GiftTimer.GetRemainingTime();
        for (int i = 0; i < Daily.DailyItemsPanel.Children.Count; i++) FillGiftRow(Daily.DailyItemsPanel[i], i);
    }

    public void GetDailyReward()
    {
        if (IsGiftFree) Run(ClaimDailyReward(isRV: false));
        else if (Gifts is { DAILYITEMUNLOCKED: 1, DAILYITEMINDEX: >= 1 })
        {
            Analytics.RVClicked(DailyLocation, LastMission);
            Ads.OpenAd(DailyVideo, () =>
            {
                Analytics.RVWatched(DailyLocation, LastMission);
                Run(ClaimDailyReward(isRV: true));
            });
        }
        else ShowAlert(Daily.dailyUnlockAlert);
    }

    public IEnumerator ClaimDailyReward(bool isRV)
    {
        Hide(Daily.dailyUnlockAlert);
        Ads.Tj_Sign(Gifts.DAILYITEMINDEX);
        yield return Locking(Daily.DailyRewardScreen, Gifts.UnlockDailyItem(isRV));
        if (Gifts.AllUnlocked()) ToggleDailyRewardScreen(false);
        else SetDailyRewardScreen();
    }

    public IEnumerator ShowDailyItemUnlock(Picture? item)
    {
        PlayJingle(SoundType.LevelCompletion);
        (Daily.dailyItemUnlockImage.Picture, Daily.dailyItemUnlock.Active) = (item, true);
        try { yield return Wait.Seconds(1); }
        finally { Hide(Daily.dailyItemUnlock); }
    }

    static void FillGiftRow(Node row, int index)
    {
        // The assignment is also the test: with 5 gifts and 7 rows, rows 5 and 6 are hidden and
        // left unfilled.
        if (!(row.Active = index < Gifts.dailyItems.Count)) return;
        var gift = Gifts.dailyItems[index];
        // With DAILYITEMINDEX at 2 and today's gift claimed, rows 0 and 1 show child 3, and row 2
        // shows child 4 instead of child 0.
        bool isCash = gift.itemType == DailyItemType.Cash, isNext = index == Gifts.DAILYITEMINDEX, claimedToday = Gifts.DAILYITEMUNLOCKED == 1;
        (row[0].Active, row[4].Active) = (isNext && !claimedToday, isNext && claimedToday);
        (row[1].Active, row[2].Active, row[3].Active) = (isCash, !isCash, index < Gifts.DAILYITEMINDEX);
        row[isCash ? 1 : 2].Find<Image>(hiddenToo: true)!.Picture = gift.itemSprite;
        if (isCash) row[1].Find<Text>(hiddenToo: true)!.Value = Digits(gift.value);
    }

    void TickGiftTimer()
    {
        if (!Daily.remainingTime.IsLive) return;
        // The rebuild hides the countdown, since counting is false once the time is over, and so
        // later ticks do not rebuild again.
        if (GiftTimer.timeOver) SetDailyRewardScreen();
        else Daily.remainingTime.Value = GiftTimer.GetRemainingTime();
    }
}
