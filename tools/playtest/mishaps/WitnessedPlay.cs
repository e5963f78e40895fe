namespace SweetCounter.Playtest;

/// <summary>
/// The game that the crash runs kill: the robot plays on at a person's pace, on the real save in a data folder, and each
/// frame tells on standard output how the store and the screen stand.
/// </summary>
static class WitnessedPlay
{
    /// <summary>Plays until killed, or until so many levels are done when <paramref name="levels"/> is above 0.</summary>
    /// <param name="shop">Visits the shop before each level, once it is open.</param>
    /// <param name="paced">Holds each frame to its length on the clock; otherwise plays as fast as it can.</param>
    /// <param name="hurry">Plays as fast as it can until the robot's stage ends with this.</param>
    /// <param name="window">Also draws every frame, in a hidden window, and so always keeps to the clock.</param>
    public static void Run(string folder, int seed, int levels, bool shop, bool paced, string? hurry, bool window)
    {
        // What a window shows is baked behind its loading bars in the clock's time, which a hurried game would not wait for.
        if (window) (paced, hurry) = (true, null);
        using var file = PreferenceFile.Open(folder, warning => Witness.Tell("warn", warning.ReplaceLineEndings(" ")));
        using var game = new GameRun(seed: seed, storage: new Witness(file));
        using var screen = window ? new Window((270, 480), hidden: true) : null;
        var renderer = screen is null ? null : new Renderer();
        renderer?.Oven.Serve(game.World);
        var (robot, dice) = (new Robot(game.World, seed), new Random(seed));
        Follow(game.World, robot, paced, hurry, renderer is null ? null : world => renderer.Present(world, screen!));
        robot.Await("the level scene", () => MainManager.Instance.sceneState == MainManager.SceneState.Run);
        for (int done = 0; levels == 0 || done < levels;)
        {
            if (shop && UIController.Instance.Menu.shopButton.IsLive) VisitShop(game.World, robot, dice);
            robot.PlayLevel(new() { WatchesVideos = true });
            Witness.Tell("level", $"{++done}");
        }
    }

    /// <summary>Every frame of the robot's goes through here, to be timed and told.</summary>
    static void Follow(World world, Robot robot, bool paced, string? hurry, Action<World>? draw)
    {
        var (due, store, at) = (Environment.TickCount64, "", "");
        robot.Finger.Step = seconds =>
        {
            world.Step(seconds, draw);
            if (Witness.Hash(world.Preferences.All) is var now && now != store) Witness.Tell("state", store = now);
            if ($"{(world.Pointer.IsDown ? "down" : "up")} {(ShopManager.Exists ? "shop" : robot.Stage)}" is var place && place != at) Witness.Tell("at", at = place);
            if (hurry is not null && at.EndsWith(hurry)) hurry = null;
            if (!paced || hurry is not null) return;
            // A frame that ran late is not made up for by rushing the next ones.
            due = Math.Max(due + (long)(seconds * 1000), Environment.TickCount64 - 100);
            if (due - Environment.TickCount64 is > 0 and var rest) Thread.Sleep((int)rest);
        };
    }

    /// <summary>Buys whatever the cash or a video will buy, a couple of times, and goes back; not while a panel covers the way in.</summary>
    static void VisitShop(World world, Robot robot, Random dice)
    {
        for (int tries = 0; !robot.Finger.TryClick(UIController.Instance.Menu.shopButton); tries++)
        {
            if (tries == 10) return;
            robot.Finger.Wait(0.3f);
        }
        robot.Await("the shop", () => ShopManager.Exists && !MainManager.Instance.isFading);
        var shop = ShopManager.Instance;
        for (int tries = 0; tries < 3; tries++)
        {
            robot.Finger.TryClick(dice.GetItems([.. shop.buttons], 1)[0].Node);
            robot.Await("the end of the video", () => world.Canvases.Modal is null);
            robot.Finger.Wait(0.5f);
            // A purchase may bring up the bonus offer, which is taken or turned down.
            if (shop.UnlockUI.Active) robot.Finger.TryClick((shop.btnNormal.Node.Active ? shop.btnNormal : shop.btnUnlock).Node);
            robot.Await("the end of the video", () => world.Canvases.Modal is null);
        }
        robot.Finger.Click(shop.uiCash.Node.FindNamed(Glyphs.Back.Name)!);
        robot.Await("the way back from the shop", () => !ShopManager.Exists && !MainManager.Instance.isFading);
    }
}
