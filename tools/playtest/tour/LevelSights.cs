namespace SweetCounter.Playtest;

static class LevelSights
{
    [Sight]
    static void FirstLevel(Album album)
    {
        using var game = new GameRun();
        var robot = new Robot(game.World);
        double next = 3;
        robot.Finger.Stepped += () =>
        {
            if (game.World.Clock.Time < next) return;
            next += 1;
            album.Shoot(game.World, $"{robot.Stage} {game.World.Clock.Time:0}s");
        };
        robot.PlayLevel(new() { Items = { [Picker.Liquid] = [3], [Picker.Cut] = [int.Parse(Environment.GetEnvironmentVariable("CUT") ?? "0")] } });
    }
}
