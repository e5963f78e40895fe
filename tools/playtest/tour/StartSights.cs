namespace SweetCounter.Playtest;

static class StartSights
{
    /// <summary>From the loading screen of a new player to the first order.</summary>
    [Sight]
    static void Start(Album album)
    {
        using var game = new GameRun();
        game.Await("the bar to fill", () => game.World.Root.FindAll<Text>().Exists(text => text.Value == "90%"));
        album.Shoot(game.World, "loading");
        game.Boot();
        album.Film(game.World, "opening", frames: 9, secondsApart: 0.45f);
    }
}
