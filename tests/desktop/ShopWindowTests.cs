/*
 * Plays two visits to the shop in one run of a real game window and checks the cash that is left.
 * Each visit opens the shop, buys at the cart and goes back, and each step waits for its trace in
 * the log or the save.
 */
using System.Text.Json;

namespace SweetCounter.Tests;

public sealed class ShopWindowTests
{
    static readonly Vector2 ShopButton = new(122, 250), Back = new(102, 1812), Cart = new(886, 360);

    [WindowFact]
    public void The_shop_can_be_visited_twice()
    {
        using ScratchFolder folder = new();
        var save = Saves.After(1);
        (save["NCashCount"], save["DailyItemIndex"]) = (1000, Rewards.DailyGifts.Length);
        File.WriteAllText(Path.Combine(folder.Path, PreferenceFile.FileName), JsonSerializer.Serialize(save));
        using GameWindow game = new(folder.Path);
        for (int visit = 1; visit <= 2; visit++)
        {
            // Clicks that come during a walk or a fade are lost, so each is repeated until it shows.
            ClickUntil(ShopButton, () => Count("ClosePushView") == visit);
            ClickUntil(Cart, () => game.SavedInt("Cart") == visit);
            // The main menu has opened once before the first visit, hence the one more.
            ClickUntil(Back, () => Count("OpenPushView") == visit + 1);
        }
        game.Close();
        // The two purchases together take 700 of the 1000.
        Assert.Equal(300, game.SavedInt("NCashCount"));

        int Count(string line) => game.Log.AsSpan().Count(line);

        void ClickUntil(Vector2 point, Func<bool> done) => game.Await(() =>
        {
            // An earlier click may have worked late. Clicking the cart again would buy twice, and
            // the count would run past the visit it is compared with.
            if (done()) return true;
            game.Click(point);
            return SpinWait.SpinUntil(done, TimeSpan.FromSeconds(2));
        }, $"a click at {point} has worked");
    }
}
