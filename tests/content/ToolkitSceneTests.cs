/*
 * Exercises the toolkit's scenes in two ways. The first test drives a KitchenVisit with random
 * strokes and then checks where the models have ended up; the others open a real GameWindow and
 * rely on it to survive the input or to log the right message.
 */
namespace SweetCounter.Tests;

public sealed class ToolkitSceneTests
{
    /// <summary>
    /// Worktop bounds the points of the strokes, and its Z is dropped; AroundTheDish is relative to
    /// the showcase and is moved there before use.
    /// </summary>
    static readonly Bounds Worktop = new(new(300, 750, 0), new(780, 1200, 0)), AroundTheDish = new(new(-5.5f, -1.5f, -5.5f), new(5.5f, 9, 5.5f));

    public static TheoryData<string> Scenes => ["SoftBodies", "Jiggle", "RayMarch", "Fractal", "Slicer"];

    [Theory]
    [InlineData("SoftBodies")]
    [InlineData("Jiggle")]
    [InlineData("Slicer")]
    public void Every_exhibit_survives_rough_play_and_stays_by_its_dish(string scene)
    {
        using var visit = new KitchenVisit(scene);
        // The fixed seed repeats the same strokes on every run, so a failure can be reproduced.
        var (showcase, dice) = (visit.World.Root.Find<Showcase>()!, new Dice(5));
        foreach (var (index, exhibit) in showcase.Exhibits.Index())
        {
            visit.Order(index);
            // The exhibit just ordered is expected as the last child; the comparison with its
            // template proves that it is not another one.
            var served = showcase.Node.Children[^1];
            Assert.Same(exhibit.Template, served.Source);
            for (int stroke = 0; stroke < (scene == "Slicer" ? 6 : 25); stroke++)
            {
                visit.Hold(dice.Inside(Worktop).XY(), dice.Inside(Worktop).XY(), dice.Range(0.05f, 0.5f));
                visit.Release(0.1f);
            }
            visit.Release(3);
            var room = AroundTheDish.Moved(showcase.Node.Position);
            Assert.All(served.FindAll<Model>(), model => Assert.True(room.Contains(model.Bounds.Centre), $"{model} is at {model.Bounds.Centre}."));
        }
    }

    [WindowTheory]
    [MemberData(nameof(Scenes))]
    public void A_scene_plays_in_the_window(string scene)
    {
        using var folder = new ScratchFolder();
        using GameWindow game = new(folder.Path, scene);
        game.Drag(new(400, 1300), new(650, 700));
        game.Click(Showcase.ButtonOf(1, 3));
        game.Drag(new(700, 1000), new(350, 900), seconds: 1);
        game.Close();
    }

    [WindowFact]
    public void Without_compute_shaders_the_effect_is_left_out_with_one_message()
    {
        using var folder = new ScratchFolder();
        using GameWindow game = new(folder.Path, "RayMarch", ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "3.3"));
        game.Drag(new(400, 1300), new(650, 700));
        Assert.False(game.HasExited);
        Assert.Single(game.Log.Split('\n'), line => line.Contains("no compute shaders"));
    }
}
