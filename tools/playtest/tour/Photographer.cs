namespace SweetCounter.Playtest;

/// <summary>Follows the robot through a level: a picture soon after each stage begins and one when it is half done, or else one every so many seconds.</summary>
sealed class Photographer(Album album, World world, Robot robot, float? filmEvery)
{
    string stage = "";
    double due = double.MaxValue, filmed;
    bool halfShot;

    public void Watch()
    {
        if (robot.Stage == "loading" || world.Canvases.Modal is not null) return;
        double now = world.Clock.Time;
        float done = ProgressBar.instance.FillPercentage;
        if (robot.Stage != stage) (stage, due) = (robot.Stage, now + robot.Stage switch { "serving" => 3, "end screen" => 2, "start screen" => 0.4, _ => 1.6 });
        halfShot &= done >= 55;
        if (filmEvery is { } period ? now < filmed + period : now < due && (halfShot || done < 55)) return;
        album.Shoot(world, $"{stage} {now:0.0}s");
        (filmed, due, halfShot) = (now, now < due ? due : double.MaxValue, done >= 55);
    }
}
