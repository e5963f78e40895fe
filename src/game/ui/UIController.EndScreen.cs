/*
 * Takes a finished level from its stars and cash back to the cafe. CompleteLevel starts
 * ShowEndScreen, which settles the prize, stars and cash before the screen appears. GetMoney cuts
 * that routine short and pays through CollectCash, which goes on to the unlock screen or straight
 * to Finish. The prize flags, starCount and currentCashAmount carry the result from step to step.
 * The rate-us reward is a separate path that pays a fixed sum and returns to the main menu.
 */
namespace SweetCounter.Game;

// Stars, cash and the unlock screen at the end of a level, and the rate-us reward.
public sealed partial class UIController
{
    const string TripleVideo = "double_mfzs", TripleLocation = "3x_coins_postlevel";
    public const int RateUsCoins = 350;

    bool isVIP, isRevenge, itemUnlocked;
    int starCount;
    Vector3 starsDefaultScale;

    public required EndScreenView End { get; init; }

    public required RateUsView RateUs { get; init; }

    public void CompleteLevel()
    {
        CustomerManager.Instance.AddFriends();
        Run(ShowEndScreen());
    }

    /// <summary>
    /// VIP and revenge levels pay what currentCashAmount already holds instead of the random sum.
    /// Two stars pay half, with ties going to the even number: 127 gives 63.5 and pays 64, while
    /// 129 gives 64.5 and also pays 64.
    /// </summary>
    public int CalculateCash(int starCount)
    {
        int cash = World.Dice.Range(126, 151);
        if (isVIP || isRevenge) cash = currentCashAmount;
        return starCount == 2 ? (int)Math.Round(cash * 0.5, MidpointRounding.ToEven) : cash;
    }

    public void SetUnlockScreen(Picture? picture, string text) => SetPrize(End.unlockImage, End.unlockText, picture, text, won: true);

    public void SetVIPUnlockScreen(Picture? picture, string text) => SetPrize(End.VIPUnlockImage, End.VIPUnlockText, picture, text, won: true);

    /// <summary>
    /// Unlike the other two setters, this one can show a prize that is not won yet:
    /// ShouldUnlockItem decides whether the unlock screen follows.
    /// </summary>
    public void SetRevengeUnlockScreen(Picture? picture, string text) =>
        SetPrize(End.RevengeUnlockImage, End.RevengeUnlockText, picture, text, RevengeUnlockManager.Instance.ShouldUnlockItem());

    public void GetMoney(bool multiply)
    {
        StopRoutines();
        End.unlockItemLoading.StopFill();
        // The star routine may have been stopped halfway, so the earned stars are put at full size
        // at once.
        EnableEndScreenStars();
        if (multiply)
        {
            Analytics.RVClicked(TripleLocation, LastMission);
            Ads.OpenAd(TripleVideo, () =>
            {
                Analytics.RVWatched(TripleLocation, LastMission);
                // The buttons take clicks while the video loads, so the cash may have been claimed already.
                if (End.Cash3XButton.Interactable) Run(CollectCash(currentCashAmount, true));
            });
            return;
        }
        // On the other kind of channel this ad has already opened in OfferCash, so each channel
        // gets it once on this path.
        if (!GlobalDate.IsOPPOChannel()) Ads.OpenPlaqueAd("level_win");
        Run(CollectCash(currentCashAmount, false));
    }

    public void FinishUnlockScreen()
    {
        StopRoutines();
        Finish();
    }

    public void ClaimRateUsReward()
    {
        // A second press while the coins fly must not pay again.
        if (!RateUs.RateUsCloseButton.Active) return;
        // The guard above reads this button, so it must be hidden before the payout starts.
        Hide(RateUs.RateUsCloseButton);
        Player.REWARDCLAIMED = 1;
        Run(GetClaimUsReward());
    }

    public void FinishRateUsReward()
    {
        Hide(RateUs.RateUsRewardScreen);
        ToggleMainMenuScreen(true, true);
    }

    static void PlayJingle(SoundType type) => World.Pool.Return(SoundManager.Instance.PlaySound(type, null), 3);

    IEnumerator ShowEndScreen()
    {
        checkRVAvailable = true;
        Hide(End.finishButton);
        Show(true, End.rewardText);
        End.CoinCollectEndScreen.Enabled = End.CoinCollectEndScreenX3.Enabled = false;
        ProgressBar.instance.Reset();
        // Sets isVIP and isRevenge, which CalculateCash reads, so it has to run before the cash is
        // worked out.
        PreviewUnlock();
        starCount = Levels.GetStars();
        currentCashAmount = CalculateCash(starCount);
        End.rewardCashText.Value = Digits(currentCashAmount);
        End.multipliedCashText.Value = Digits(currentCashAmount * 3);
        End.normalCashText.Value = "领取 " + Digits(currentCashAmount);
        ResetStars();
        yield return Wait.Seconds(0.01f);
        Levels.ChangeLevel(itemUnlocked);
        yield return Wait.Seconds(0.01f);
        OfferCash();
        // Only regular levels with tools left to win fill the tool bar, and the stars wait until
        // it is done.
        if (!End.unlockItemLoading.AllUnlocked() && !isVIP && !isRevenge) yield return End.unlockItemLoading.FillTool();
        yield return SetEndScreenStars(starCount);
    }

    /// <summary>Asks the reward list that this level plays for what it wins; the list answers through one of the unlock-screen setters.</summary>
    void PreviewUnlock()
    {
        // Some paths below call no setter, such as a VIP level with its list used up, and would
        // otherwise keep the last level's answer.
        itemUnlocked = false;
        isVIP = IsVIPLevel;
        // A revenge level whose list is used up counts as a regular one, while a VIP level in that
        // state stays VIP and wins nothing.
        isRevenge = Levels.IsRevengeLevel() && !RevengeUnlockManager.Instance.AllUnlocked();
        Hide(End.unlockItemLoading.Node);
        if (!isVIP && !isRevenge) End.unlockItemLoading.CheckFill();
        else if (!isVIP) RevengeUnlockManager.Instance.SetUnlockScreen();
        else if (!VIPUnlockManager.Instance.AllUnlocked()) VIPUnlockManager.Instance.SetUnlockScreen();
    }

    void SetPrize(Image image, Text name, Picture? picture, string text, bool won) => (image.Picture, name.Value, itemUnlocked) = (picture, text, won);

    void OfferCash()
    {
        Show(true, End.CashDeclineButton);
        // CollectCash locked both buttons and hid one of them at the last payout, so they are
        // restored here for this level.
        AllowClaims(true);
        End.Cash3XButton.Active = Ads.IsAdReady(TripleVideo, true);
        Analytics.RVImpression(TripleLocation, LastMission);
        Show(true, End.EndScreen.Node, End.sceneEndScreen);
        Ads.OpenNativeAd(0);
        Ads.LevelSueccessStat(LastMission);
        if (GlobalDate.IsOPPOChannel()) Ads.OpenPlaqueAd("level_win");
        End.EndScreen.Play("Idle");
        CameraManager.Instance.ActivateCamera(Shot.EndScreen);
        CustomerManager.Instance.VomitFinish(isRevenge, starCount == 3);
    }

    /// <summary>
    /// The flag also marks the cash as claimed: the video callback in GetMoney reads it before
    /// paying.
    /// </summary>
    void AllowClaims(bool allowed) => End.CashDeclineButton.Interactable = End.Cash3XButton.Interactable = allowed;

    void ResetStars() => PlaceStars(0);

    void EnableEndScreenStars() => PlaceStars(starCount);

    void PlaceStars(int shown)
    {
        // Stops the star animators and sets the sizes directly: with 3 stars and shown at 2, stars
        // 0 and 1 get their full size and star 2 shrinks to nothing.
        for (int i = 0; i < End.stars.Length; i++) (End.stars[i].Enabled, End.stars[i].Node.LocalScale) = (false, i < shown ? starsDefaultScale : Vector3.Zero);
    }

    IEnumerator SetEndScreenStars(int count)
    {
        // The count must lie between 0 and the number of stars, or taking the slice throws.
        foreach (var star in End.stars[..count])
        {
            star.Enabled = true;
            PlayJingle(SoundType.Star);
            yield return Wait.Seconds(0.25f);
        }
    }

    IEnumerator CollectCash(int amount, bool multiply)
    {
        checkRVAvailable = false;
        AllowClaims(false);
        // Triples the parameter itself, so the label and the payout below agree: 140 becomes 420,
        // while currentCashAmount stays at 140.
        if (multiply) End.rewardCashText.Value = Digits(amount *= 3);
        Hide(multiply ? End.CashDeclineButton : End.Cash3XButton);
        yield return ReduceCash(amount, multiply ? End.CoinCollectEndScreenX3 : End.CoinCollectEndScreen, 0.6f, 0.6f);
        yield return Wait.Seconds(0.5f);
        // The cash is paid before this choice. The unlock screen then waits for
        // FinishUnlockScreen, which leads to the same Finish.
        if (itemUnlocked) OpenUnlockScreen();
        else Finish();
    }

    void OpenUnlockScreen()
    {
        Hide(End.rewardText, End.Cash3XButton, End.CashDeclineButton);
        End.EndScreen.Play(isVIP ? "Unlock New VIP Item" : isRevenge ? "Unlock New Revenge Item" : "Unlock New Item");
        PlayJingle(SoundType.LevelCompletion);
        if (GlobalDate.IsOPPOChannel()) Ads.OpenPlaqueAd("activity_win");
        Show(true, End.finishButton);
    }

    void Finish()
    {
        if (!GlobalDate.IsOPPOChannel()) Ads.OpenPlaqueAd("activity_win");
        Ads.CloseNativeAd();
        Hide(End.EndScreen.Node, End.sceneEndScreen);
        CameraManager.Instance.ActivateCamera(Shot.Cafe);
        CustomerManager.Instance.BringCustomerCupBack();
        CustomerExit(true);
    }

    IEnumerator GetClaimUsReward()
    {
        // Waits for the coin routine, so the screen closes only after the payout has run.
        yield return ReduceCash(RateUsCoins, RateUs.CoinCollectRateUsReward, 0.6f, 0.6f);
        FinishRateUsReward();
    }
}
