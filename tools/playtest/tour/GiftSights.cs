/*
 * Pictures the rewards and side panels: daily gifts, the tool shop, tools at work, the VIP level
 * and friends. Most sights stage a game, put the save or the managers into the state wanted and
 * then call Shoot, which performs an action, plays the world on and takes the picture. Steps
 * within a sight share one game, so each starts from what the last one left. ToolsAtWork and
 * VipRoad also use a Robot to play by pointer.
 */
namespace SweetCounter.Playtest;

static class GiftSights
{
    static UIController UI => UIController.Instance;

    [Sight]
    static void DailyGifts(Album album)
    {
        // New layout first, starting at gift 0, then the old one at gift 5.
        foreach (int layout in new[] { 1, 0 })
        {
            var save = Saves.After(4);
            (save["UiImprovements"], save["DailyItemIndex"]) = (layout, layout == 1 ? 0 : 5);
            using var game = new GameRun(save).Boot();
            Shoot(album, game, "due", () => { }, seconds: 1.2f);
            Shoot(album, game, "claiming", UI.GetDailyReward, seconds: 0.5f);
            // An empty action only lets time run on: this is the same claim, 1.5 s after the
            // picture before.
            Shoot(album, game, "claimed", () => { }, seconds: 1.5f);
        }
        using var later = Staging.AtCounter(levels: 4);
        (DailyUnlockManager.Instance.DAILYITEMINDEX, DailyUnlockManager.Instance.DAILYITEMUNLOCKED) = (9, 1);
        // The index and the unlocked flag are set before this call and before the screen opens, so
        // the screen is built from them.
        TimeManager.Instance.SetTime();
        Shoot(album, later, "one more", () => UI.ToggleDailyRewardScreen(true));
    }

    [Sight]
    static void ToolShop(Album album)
    {
        foreach (bool newLayout in new[] { true, false })
        {
            using var game = Staging.AtCounter(levels: 13, newLayout: newLayout);
            Shoot(album, game, "gloves", () => UI.ToggleUpgradeShop(true));
            UI.OpenUpgradeTab((int)UpgradeItemType.Spatula);
            // Shot 0.6 s after the press, while the draw is under way; the next picture comes 2 s
            // later, once it has ended.
            Shoot(album, game, "roulette", UI.UnlockRandomUpgrade);
            Shoot(album, game, "bought", () => { }, seconds: 2);
            UI.OpenUpgradeTab((int)UpgradeItemType.Cup);
            UI.UnlockRandomUpgrade();
            // Lets the first cup's draw finish, so that the second press is a purchase of its own.
            game.World.Play(3);
            Shoot(album, game, "too dear", UI.UnlockRandomUpgrade);
            // Buys each look directly, past the draw, and only then opens the tab again for the
            // picture.
            for (int look = 0; look < ToolTable.LooksOfEach; look++) UpgradeManager.Instance.BuyCupItem(look);
            Shoot(album, game, "every cup", () => UI.OpenUpgradeTab((int)UpgradeItemType.Cup), seconds: 1.5f);
        }
    }

    [Sight]
    static void ToolLooks(Album album)
    {
        foreach (var icon in CupLooks.Icons.Concat(SpatulaLooks.Icons)) album.Show(icon.Name, new Photograph(icon.Name, icon.Subject, 300) { From = icon.From });
    }

    /// <summary>Each look at work: the spatulas and gloves on the plate, and the cup under the shaker.</summary>
    [Sight]
    static void ToolsAtWork(Album album)
    {
        for (int look = 0; look < ToolTable.LooksOfEach; look++)
        {
            var save = Menu.Regular.Save;
            // One index dresses all three tools, so a level shows a matching set.
            save["Spatula"] = save["Hand"] = save["Cup"] = look;
            using var game = new GameRun(save);
            var robot = new Robot(game.World);
            // Taken strictly in order: topping isn't looked at until the smashing picture has been
            // made.
            var due = new Queue<(string Stage, float Percent)>([("smashing", 30), ("topping", 90)]);
            robot.Finger.Stepped += () =>
            {
                // Checked at each step of the finger. Progress must be less than 9 points from the
                // target, so 30 accepts anything between 21 and 39, and Dequeue makes sure a stage
                // is shot once.
                if (due.TryPeek(out var next) && robot.Stage == next.Stage && Math.Abs(ProgressBar.instance.FillPercentage - next.Percent) < 9)
                    album.Shoot(game.World, due.Dequeue().Stage);
            };
            // Look 3, for example, uses liquid 3, Grid and topping 6, so the topping table must
            // reach twice the highest look. The handler above has to be attached by now, as the
            // level is played within this call.
            robot.PlayLevel(Menu.Regular.Order("Jelly", LiquidTable.Records[look].name, look % 2 == 0 ? "Roll" : "Grid", $"Topping:{ToppingTable.Records[look * 2].name}"));
        }
    }

    /// <summary>From the VIP's start screen to the prize and the next customer, by pointer.</summary>
    [Sight]
    static void VipRoad(Album album)
    {
        using var game = Staging.AtCounter(levels: 12, vip: true);
        var robot = new Robot(game.World);
        DailyUnlockManager.Instance.DAILYITEMINDEX = 3;
        Shoot(album, game, "start", UI.RefreshMenuButtons);
        // Moves past the last daily gift before the robot starts; the 3 above served the start
        // picture only.
        DailyUnlockManager.Instance.DAILYITEMINDEX = Rewards.DailyGifts.Length;
        robot.Begin(Menu.Regular.Order("Jelly"));
        // Listed in the order the level reaches them, since the robot only plays forward. The
        // finger is lifted before each shot so that no press is held while time passes.
        foreach (var screen in (Node[])[UI.Kinds.GameplayMenu, UI.IngredientMenu.Node, UI.End.EndScreen.Node])
        {
            robot.PlayUntil(() => screen.IsLive);
            Shoot(album, game, screen.Name, robot.Finger.Lift, seconds: 1.2f);
        }
        Shoot(album, game, "prize", () => robot.Finger.Click(UI.End.CashDeclineButton), seconds: 2.6f);
        Shoot(album, game, "next customer", () => robot.PlayUntil(() => UI.Menu.PlayButton.IsLive));
    }

    [Sight]
    static void PanelsWithAds(Album album)
    {
        using var game = Staging.AtCounter(levels: 13, device: new() { Channel = "oppo", Ads = new(Banner: true, Native: true, Push: true) });
        Shoot(album, game, "menu", () => { });
        Shoot(album, game, "tools", () => UI.ToggleUpgradeShop(true));
        // Each panel is closed before the next opens, or they would overlap in the pictures.
        UI.ToggleUpgradeShop(false);
        Shoot(album, game, "no gifts left", () => UI.ToggleDailyRewardScreen(true));
        UI.ToggleDailyRewardScreen(false);
        Shoot(album, game, "no friends", UI._friendsScreen.OpenScreen);
    }

    [Sight]
    static void Friends(Album album)
    {
        using var game = Staging.AtCounter(levels: 13);
        DailyUnlockManager.Instance.DAILYITEMINDEX = 3;
        Shoot(album, game, "menu", UI.RefreshMenuButtons);
        CustomerManager.Instance.AddFriends();
        Shoot(album, game, "one friend", UI._friendsScreen.OpenScreen);
        // Needs the friend added above. The copies made from it differ only in picture, name, time
        // and praise.
        var latest = FriendData.Current.Friends[0];
        // Times run from 40 hours ago to 4 hours ago, and praise from 120 down to 9, so the list
        // shows a spread of values.
        foreach (var (i, portrait) in People.Portraits.Skip(3).Take(4).Index())
            FriendData.Current.AddFriendInf(latest with
            {
                headImageUrl = portrait.Name,
                nickName = portrait.Name,
                time = FriendInfo.Stamp(game.World.Now.AddHours(i * 12 - 40)),
                praise = 120 - i * 37,
            });
        Shoot(album, game, "five friends", UI._friendsScreen.UpdateFriendItem);
        Shoot(album, game, "exchanging", UI._friendsScreen.OnClickChange);
    }

    static void Shoot(Album album, GameRun game, string name, Action open, float seconds = 0.6f)
    {
        open();
        game.World.Play(seconds);
        album.Shoot(game.World, name);
    }
}
