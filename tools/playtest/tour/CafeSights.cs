namespace SweetCounter.Playtest;

static class CafeSights
{
    [Sight]
    static void Cafe(Album album)
    {
        foreach (bool whole in new[] { false, true })
            for (int look = 0; look < 4; look++)
            {
                using var game = Staging.AtCounter(2);
                foreach (var piece in Enum.GetNames<ShopItemType>()) game.World.Preferences.SetInt(piece, look);
                game.World.Scenes.Active.FindAll<ShopUpgrade>().ForEach(group => group.UpdateShop());
                if (whole) { UIController.Instance.Node.Active = false; game.World.Scenes.Active.Add(VirtualCamera.Aimed(new(3, 14, 36), new(0.2f, 3.4f, 62), 44).Node); }
                game.World.Play(1);
                album.Shoot(game.World, $"look {look}");
            }
    }
}
