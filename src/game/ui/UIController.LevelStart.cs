namespace SweetCounter.Game;

// From the Play button to an open level, by way of the level-kind menu when the player has a choice.
public sealed partial class UIController
{
    const int Regular = (int)LevelType.Regular, Popsicle = (int)LevelType.Popsicle, Cone = (int)LevelType.IceCreamCone, ConeUnlockDay = 3;

    public required KindMenuView Kinds { get; init; }

    public void StartGame()
    {
        PlayButtonSound();
        if (Levels.LEVELCOUNT > 0 && IsVIPLevel)
        {
            Analytics.RVClicked(VIPLocation, LastMission);
            Ads.OpenAd("home_mfzs", AcceptVIPLevel);
            return;
        }
        ToggleMainMenuScreen(false, true);
        // The menu is gone by now, so a kind that is still locked must not leave the player with no screen at all.
        if (Levels.LEVELCOUNT == 0 || Levels.IsScoopLevel()) StartLevel(Regular);
        else if (Levels.IsRevengeLevel()) StartOrOpen((int)Levels.GetRevengeLevelType());
        else if (Levels.LEVELCOUNT == 2 && IsOpen(Popsicle)) StartLevel(Popsicle);
        else OpenGameplayMenu();
    }

    public void SetGameplayMenu()
    {
        for (int i = 0; i < Cone; i++)
        {
            var button = Kinds.gameplayButtons[i];
            bool unlocked = i <= Player.LEVELTYPESUNLOCKED;
            button.Face.Colour = button.Picture.Colour = unlocked ? Colour.White : Kinds.lockedColour;
            button.Padlock.Active = !unlocked;
            button.VIPBadge.Active = unlocked && IsVIPLevel;
        }
        CheckGameplayNotification();
    }

    public void CheckGameplayNotification()
    {
        int[] alerts = IsVIPLevel ? [] : [Player.REGULARALERT, Player.POPSICLEALERT, Player.ICECREAMALERT];
        for (int i = 0; i < Kinds.gameplayButtons.Length; i++) Kinds.gameplayButtons[i].Notification.Active = alerts.ElementAtOrDefault(i) == 1;
    }

    /// <param name="levelType">A <see cref="LevelType"/>, or a higher number for a kind that is still to come.</param>
    public void StartLevel(int levelType)
    {
        if (levelType > Cone)
        {
            ShowAlert(Kinds.comingSoonAlert);
            return;
        }
        Hide(Kinds.comingSoonAlert);
        if (IsOpen(levelType))
        {
            if (levelType == Cone && Player.ICECREAMNEW == 0) Player.ICECREAMNEW = 1;
            if (levelType == Popsicle && Player.POPSICLENEW == 0) Player.POPSICLENEW = 1;
            OpenLevel(levelType);
        }
        else if (levelType == Cone) ShowUnlockAlert(Kinds.gameplayUnlockAlert, ConeUnlockDay);
    }

    public void OpenLevel(int levelType)
    {
        Hide(Kinds.gameplayUnlockAlert, Kinds.GameplayMenu);
        GameplayScreen.Active = true;
        if (GlobalDate.gameState == GlobalDate.GameState.MENU) EnterPlay();
        DisableGameplayScreen();
        Run(Levels.StartLevel((LevelType)levelType, 0));
        if (levelType == Regular && !Levels.IsScoopLevel() && Levels.LEVELCOUNT != 1) EnableCustomerBubble();
    }

    static bool IsOpen(int levelType) => Player.LEVELTYPESUNLOCKED + 1 >= levelType;

    static void EnterPlay()
    {
        Ads.ClosePushView();
        GlobalDate.gameState = GlobalDate.GameState.PLAY;
    }

    /// <summary>The customer of a revenge level asks for the kind, so it is played even if the player has not yet opened it.</summary>
    void StartOrOpen(int levelType)
    {
        if (IsOpen(levelType)) StartLevel(levelType);
        else OpenLevel(levelType);
    }

    void AcceptVIPLevel()
    {
        var rewards = VIPUnlockManager.Instance;
        Analytics.OptionalLevelStart(LastMission, rewards.VIPUNLOCKINDEX, rewards.GetVIPLevelString("vip_"));
        checkVIPRVAvailable = false;
        Hide(VIPStart.VIPRewardAlert);
        ToggleMainMenuScreen(false, true);
        OpenGameplayMenu();
    }

    void OpenGameplayMenu()
    {
        SetGameplayMenu();
        Kinds.GameplayMenu.Active = true;
        EnterPlay();
    }
}
