/*
 * Has the robot play a level for one ingredient after another and takes up to five pictures in
 * each. The moments are tried in their listed order, and only the next one is tested at each step
 * of the finger, so a moment that never comes due holds back the ones after it.
 */
namespace SweetCounter.Playtest;

static class IngredientSights
{
    /// <summary>A row of five pictures for each ingredient.</summary>
    [Sight]
    static void Ingredients(Album album)
    {
        foreach (var ingredient in Ingredient.All) Strip(album, ingredient.Type);
    }

    static void Strip(Album album, IngredientType type)
    {
        var (menu, order) = Menu.For(type, "Milk", "Roll");
        using var game = new GameRun(menu.Save);
        var robot = new Robot(game.World);
        // World time of the last stage change or picture, whichever came later. Waited counts from
        // here.
        double since = 0;
        int taken = 0;
        // An opening that is flicked, and not dragged, leaves the bar empty, so time has to tell when it is half open.
        (string Name, Func<bool> Due)[] moments =
        [
            ("closed", () => robot.Stage == "opening" && (IsHinted() || Waited(2.5f)) || robot.Stage == "pouring"),
            ("half open", () => Done() >= (type == IngredientType.Banana ? 55 : 35) || Done() == 0 && Waited(0.9f)),
            ("on the plate", () => robot.Stage == "pouring" && Waited(0.45f)),
            ("half smashed", () => robot.Stage == "smashing" && Done() >= 50),
            ("served", () => robot.Stage == "serving" && Waited(3)),
        ];
        string stage = "";
        robot.Finger.Stepped += () =>
        {
            // Comes before the test below, so that time spent in the last stage does not count
            // towards a wait in the new one.
            if (robot.Stage != stage) (stage, since) = (robot.Stage, game.World.Clock.Time);
            if (taken == moments.Length || !moments[taken].Due()) return;
            // The index moves on while the name is built, so a step takes one picture at most.
            album.Shoot(game.World, $"{type} {moments[taken++].Name}");
            since = game.World.Clock.Time;
        };
        robot.Begin(order);
        robot.PlayUntil(() => robot.Stage == "end screen");

        bool Waited(float seconds) => game.World.Clock.Time - since >= seconds;
    }

    static float Done() => ProgressBar.instance.FillPercentage;

    static bool IsHinted() => UIController.Instance.Hud.Tutorials.Any(hint => hint.Active);
}
