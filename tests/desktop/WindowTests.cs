/*
 * Starts the game as a process of its own, to check that clicks land in windows of odd shapes and
 * that a start which cannot succeed is refused. The click test follows a counter in the saved
 * preferences, while the refusals share one helper that looks at the exit code and the output.
 */
namespace SweetCounter.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Near opposite corners of the sampler's big button, so that a small error in mapping the pointer misses it.</summary>
    static readonly Vector2[] TwentyClicks = [.. Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? new Vector2(350, 405) : new(730, 515))];

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void No_quick_click_is_lost_whatever_the_shape_of_the_window()
    {
        using GameWindow game = new(folder.Path, "Sampler");
        int clicks = 0;
        foreach (var (width, height) in new[] { (270, 480), (900, 400), (200, 700) })
        {
            game.Resize(width, height);
            // The drag starts on the button but is let go at the middle of the screen, well below
            // or above it, so it must not count as a click.
            game.Drag(TwentyClicks[0], Screen.Size / 2, seconds: 0.1f);
            game.Click(TwentyClicks);
            clicks += 20;
            game.Await(() => game.SavedInt(Sampler.ClicksKey) >= clicks, $"{clicks} clicks are saved");
        }
        game.Close();
        // The wait above also accepts too many clicks; this exact count does not.
        Assert.Equal(60, game.SavedInt(Sampler.ClicksKey));
    }

    [Theory]
    [InlineData("--colour", "--help")]
    [InlineData("--scene Attic", "Sampler")]
    [InlineData("--size big", "540x960")]
    public void A_wrong_option_is_refused_with_advice(string arguments, string advice) => AssertRefused(advice, arguments.Split(' '));

    [WindowFact]
    public void Without_a_display_it_says_so() => AssertRefused("no display");

    [Fact]
    public void A_second_game_on_the_folder_is_refused()
    {
        // The preferences stay open until the test ends, so the game started next finds the folder
        // taken.
        using var first = PreferenceFile.Open(folder.Path, Assert.Fail);
        AssertRefused("Another game");
    }

    void AssertRefused(string advice, params string[] arguments)
    {
        using var game = GameWindow.Start(["--data", folder.Path, .. arguments]);
        // A refusal is exit code 1 with a single line of output, so a stack trace would fail here.
        Assert.Equal(1, game.Finish());
        Assert.Contains(advice, Assert.Single(game.Output));
    }
}
