/*
 * Photographs levels while the robot plays them, and shows the icons of the menu's items without
 * playing.
 */
namespace SweetCounter.Playtest;

static class LevelSights
{
    /// <summary>With its demonstrations, from a fresh save.</summary>
    [Sight]
    static void FirstLevel(Album album)
    {
        using var game = new GameRun();
        var robot = new Robot(game.World);
        robot.Finger.Stepped += new Photographer(album, game.World, robot, filmEvery: null).Watch;
        robot.PlayLevel(Menu.Regular.Order("StrawberryMilk", "Grid"));
    }

    [Sight]
    static void Rolls(Album album) => Runs.Level(Menu.Regular, Menu.Regular.Order("Jelly", "Rainbow", "Roll", "Sprinkle", "Cherry"), album: album);

    [Sight]
    static void Icons(Album album)
    {
        // Items that share an icon give one picture, under the first one's name. Those without an
        // icon also fall together into one, which the check below drops.
        foreach (var item in Enum.GetValues<Picker>().SelectMany(Menu.ItemsOf).DistinctBy(item => item.icon))
            if (item.icon is not null) album.Show(item.name, item.icon);
    }
}
