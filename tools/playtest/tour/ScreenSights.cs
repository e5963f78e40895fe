/*
 * Opens the game's screens one by one and photographs them. Staging supplies a game at the counter
 * with a made-up save, the sights call the UI controller directly instead of tapping, and Shoot
 * lets a screen settle before its picture. Screens stay open until something closes them, so the
 * calls between pictures clear the way for the next one. Where a sight needs a different save, it
 * disposes of its game and starts another.
 */
namespace SweetCounter.Playtest;

static class ScreenSights
{
    /// <summary>
    /// Given to AtCounter as the number of levels already completed, which makes the next customer
    /// one for the revenge screens.
    /// </summary>
    const int RevengeLevel = 6;

    /// <summary>
    /// Looked up at each use, because several sights go through more than one game and must not
    /// hold on to the controller of an earlier one.
    /// </summary>
    static UIController UI => UIController.Instance;

    [Sight]
    static void Menus(Album album)
    {
        // The block ends this game before the next begins, since both are reached through the same
        // static instances.
        using (var game = Staging.AtCounter(levels: 13))
        {
            Shoot(album, game, "start", () => { });
            Shoot(album, game, "settings", () => UI.ToggleSettingsMenu(true));
            Shoot(album, game, "sound off", UI.ToggleSound);
            UI.ToggleSettingsMenu(false);
            Shoot(album, game, "exit", game.World.Keyboard.ReportBack);
            NativeAdManger.Instance.OnCloseExit();
            Shoot(album, game, "video again", NativeAdManger.Instance.OpenAgainPanel);
            NativeAdManger.Instance.CloseAgainPanel();
            Shoot(album, game, "toast", () => NativeAdManger.Instance.PopTip("视频广告未加载完成，请稍后再试！"));
            game.World.Play(1.2f);
            UI.ToggleMainMenuScreen(false, false);
            Shoot(album, game, "rate us", () => UI.RateUs.RateUsRewardScreen.Active = true);
        }
        using (var game = Staging.AtCounter(levels: 4, vip: true)) Shoot(album, game, "VIP", () => { });
        using (var game = Staging.AtCounter(RevengeLevel)) Shoot(album, game, "revenge", () => { });
    }

    [Sight]
    static void MenuMotion(Album album)
    {
        using var game = Staging.AtCounter(levels: 4);
        game.World.Play(1);
        UI.StartGame();
        // Films at once, without waiting for the menu, because the change between screens is the
        // subject.
        album.Film(game.World, "to the kinds", frames: 5, secondsApart: 0.1f);
        UI.StartLevel((int)LevelType.Regular);
        album.Film(game.World, "to the picker", frames: 5, secondsApart: 0.1f);
    }

    [Sight]
    static void ScreensWithAds(Album album)
    {
        DeviceSettings device = new() { Channel = "oppo", Email = "hello@example.com", Ads = new(Banner: true, Native: true, Push: true) };
        using var game = Staging.AtCounter(levels: 4, device: device);
        Shoot(album, game, "start", () => { });
        Shoot(album, game, "settings", () => UI.ToggleSettingsMenu(true));
        UI.ToggleSettingsMenu(false);
        UI.ToggleMainMenuScreen(false, false);
        Shoot(album, game, "picker", () => UI.OpenLevel((int)LevelType.Regular));
        // FinishLevel hides the main menu but no picker, so the open one is closed here.
        UI.IngredientMenu.Node.Active = false;
        Shoot(album, game, "end", () => Staging.FinishLevel(game), seconds: 2);
    }

    [Sight]
    static void LevelKinds(Album album)
    {
        // The new layout comes first. Both layouts use the same two picture names, so only their
        // order tells them apart.
        foreach (int layout in new[] { 1, 0 })
            foreach (bool vip in new[] { false, true })
            {
                using var game = Staging.AtCounter(vip ? 12 : 4, vip, newLayout: layout == 1);
                UI.StartGame();
                // A kind can be chosen only from the menu, so its picture waits until the menu is
                // live.
                game.Await("the menu of kinds", () => UI.Kinds.GameplayMenu.IsLive);
                Shoot(album, game, vip ? "VIP" : "cones locked", () => UI.StartLevel(vip ? 4 : 3));
            }
    }

    [Sight]
    static void Pickers(Album album)
    {
        using var game = Staging.AtCounter(RevengeLevel);
        UI.ToggleMainMenuScreen(false, false);
        foreach (var panel in UI.Pickers.Panels)
        {
            Shoot(album, game, panel.Picker.ToString(), () => UI.OpenPicker(panel));
            if (panel == UI.IngredientMenu) ShowLockedEnd(panel);
            // Without this the panels would pile up, each over the last.
            panel.Node.Active = false;
        }

        void ShowLockedEnd(PickerPanel panel)
        {
            // All three changes are made in one go, so the picture 0.6 s later has the scrolled
            // list, the alert and the goal animation together.
            Shoot(album, game, "locked end", () =>
            {
                panel.Scroll!.NormalizedPosition = 0.8f;
                UI.ShowUnlockAlert(UI.Pickers.dayUnlockAlert, 4);
                UI.Run(UI.PlayGoalAnim(true));
            });
            // Gives the alert and the animation time to play on before the next panel opens.
            game.World.Play(2);
        }
    }

    [Sight]
    static void HeadsUp(Album album)
    {
        using var game = Staging.AtCounter(levels: 4);
        UI.ToggleMainMenuScreen(false, false);
        CameraManager.Instance.ActivateCamera(Shot.Pouring);
        UI.GameplayScreen.Active = UI.progressBar.Active = true;
        UI.SetStageProgress(6);
        UI.CompleteStage();
        game.World.Play(1);
        for (int hint = 0; hint < UI.Hud.Tutorials.Length; hint++)
        {
            // Gives each hint a different fill: hint 0 has an empty bar and hint 3 a half full
            // one.
            ProgressBar.instance.UpdateProgress(hint / 6f);
            UI.ShowTutorial(hint);
            Shoot(album, game, $"hint {hint}", () => { }, seconds: 0.8f);
            // Takes the hint away again, so that each picture has just one.
            UI.DisableTutorial(false);
        }
        UI.SetToppingPanel();
        UI.HighlightButton(UI.ToppingMenu, 1);
        UI.DoneButton.Active = UI.PopsicleFlipButton.Active = true;
        UI.ShowGreetText();
        game.World.Play(0.1f);
        album.Film(game.World, "greeting", frames: 3, secondsApart: 0.35f);
    }

    [Sight]
    static void EndScreens(Album album)
    {
        using (var game = Staging.AtCounter(levels: 4))
        {
            Staging.FinishLevel(game);
            game.World.Play(0.9f);
            album.Film(game.World, "stars", frames: 2, secondsApart: 1.2f);
            // Starts the payout, which the coins and then the unlock screen follow.
            UI.GetMoney(false);
            game.World.Play(0.3f);
            album.Film(game.World, "coins", frames: 2, secondsApart: 0.4f);
            // The wait is the opening action, so the 0.8 s begin only once the button is live.
            Shoot(album, game, "unlock", () => game.Await("the unlock screen", () => UI.End.finishButton.IsLive), seconds: 0.8f);
        }
        // The VIP customer is satisfied and the revenge customer is not, so one flag chooses the
        // save, the outcome and the name.
        foreach (bool vip in new[] { true, false })
        {
            using var game = Staging.AtCounter(vip ? 4 : RevengeLevel, vip);
            Shoot(album, game, vip ? "VIP" : "revenge missed", () => Staging.FinishLevel(game, satisfied: vip), seconds: 2);
            UI.GetMoney(false);
            // Nothing is left to open; the empty action just lets 2.6 s pass after the payout has
            // begun.
            Shoot(album, game, "its prize", () => { }, seconds: 2.6f);
        }
    }

    /// <summary>
    /// Runs the action, plays the world for the given seconds and only then takes the picture, so
    /// that animations started by the action can get under way or finish.
    /// </summary>
    static void Shoot(Album album, GameRun game, string name, Action open, float seconds = 0.6f)
    {
        open();
        game.World.Play(seconds);
        album.Shoot(game.World, name);
    }
}
