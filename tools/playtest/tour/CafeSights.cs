/*
 * Takes the pictures of the café and its shop. Cafe, Shop and CafeGlide stage a game at the
 * counter, set its cash or camera through the Instance objects, let some world time pass and then
 * shoot, while CafeLooks photographs furniture models without a game. Staging comes first in each,
 * since the Instance objects are used to steer the staged game.
 */
namespace SweetCounter.Playtest;

static class CafeSights
{
    /// <summary>The café as it grows by a third of all purchases at a time, in the shop and from behind the counter.</summary>
    [Sight]
    static void Cafe(Album album)
    {
        using var game = Staging.AtCounter(2);
        for (int round = 0; round <= 3; round++)
        {
            // Passes the gap to 4000, not 4000 itself, so that each round can pay for its
            // purchases whatever the last one left.
            UIController.Instance.UpdateCash(4000 - PlayerData.Instance.CASHCOUNT);
            game.EnterShop();
            // Buys each group up to round times its item count: a group of four items is taken to
            // levels 0, 4, 8 and 12.
            foreach (var group in ShopManager.Instance.upgrades)
                while (group.GetLevel() < round * group.shopItems.Count)
                {
                    game.Buy(group.upgradeType);
                    // A purchase can bring up an offer, so it is taken before the next one.
                    game.TakeOffer();
                }
            game.World.Play(2);
            album.Shoot(game.World, $"shop at look {round}");
            album.Shoot(game.LeaveShop().World, $"counter at look {round}");
        }
    }

    [Sight]
    static void Shop(Album album)
    {
        // Three games run in turn, each in its own block so that it is disposed of before the next
        // is staged.
        using (var game = Staging.AtCounter(2, newLayout: true))
        {
            PlayerData.Instance.CASHCOUNT = 700;
            game.EnterShop().Buy(ShopUpgradeType.Interior);
            album.Film(game.World, "new chairs", frames: 3, secondsApart: 0.2f);
            // Buys until an offer appears, shoots it after 2.2 s and takes it, which clears the
            // way for the second. What is bought depends on the cash left: floor and walls above
            // 400, interior otherwise.
            foreach (string offer in (string[])["free offer", "video offer"])
            {
                while (!ShopManager.Instance.UnlockUI.Active) game.Buy(PlayerData.Instance.CASHCOUNT > 400 ? ShopUpgradeType.FloorAndWalls : ShopUpgradeType.Interior);
                game.World.Play(2.2f);
                album.Shoot(game.World, offer);
                game.TakeOffer();
            }
            game.World.Play(1);
            album.Shoot(game.World, "for videos");
        }
        using (var game = Staging.AtCounter(2, newLayout: false, device: new() { Ads = new(Rewarded: false) }))
        {
            PlayerData.Instance.CASHCOUNT = 1610;
            game.EnterShop();
            foreach (var group in (ShopUpgradeType[])[.. Enumerable.Repeat(ShopUpgradeType.IceCreamCart, 3), ShopUpgradeType.Interior]) game.Buy(group);
            game.World.Play(1.2f);
            album.Shoot(game.World, "old layout, short of cash");
        }
        using (var game = Staging.AtCounter(2, vip: true))
        {
            game.World.Play(1);
            album.Shoot(game.World, "the way in, with a VIP waiting");
        }
    }

    [Sight]
    static void CafeLooks(Album album)
    {
        // Floors, walls and lights yield an empty list and so no pictures. For other pieces each
        // child is a look, rebuilt from the source of its first child to stand alone, away from
        // its place in the café.
        foreach (var piece in Content.Cafe.Build().FindAll<ShopItem>())
            foreach (var look in piece.itemType is ShopItemType.Floor or ShopItemType.Wall or ShopItemType.Light ? [] : piece.Node.Children)
                album.Show($"{piece.itemType} {look.Name}", look[0].Source!.Build);
    }

    [Sight]
    static void CafeGlide(Album album)
    {
        using var game = Staging.AtCounter(2);
        // Lifts the cap on the glide's length before the camera is sent off.
        game.World.Camera!.LongestGlide = float.PositiveInfinity;
        CameraManager.Instance.ActivateCamera(Shot.Pouring);
        UIController.Instance.Node.Active = false;
        // With this head start the five frames fall at 0.13, 0.20, 0.27, 0.34 and 0.41 s into the
        // glide.
        game.World.Play(0.13f);
        album.Film(game.World, "to the plate", frames: 5, secondsApart: 0.07f);
    }
}
