namespace SweetCounter.Tests;

public sealed class ExitPanelTests : GameTest
{
    /// <summary>Back as the level scene fades in stops the clock mid-fade; the panel must still be seen and answer over the fade.</summary>
    [Theory]
    [InlineData("继续", false)]
    [InlineData("退出", true)]
    public void The_exit_panel_answers_over_a_fade_that_it_stopped(string answer, bool quits)
    {
        using var game = new GameRun(calendar: Calendar);
        game.Await("the level's fade", () => MainManager.Exists && MainManager.Instance.isFading && UIController.Exists);
        game.World.Keyboard.ReportBack();
        game.World.Play(0.5f);
        var button = game.World.Root.FindAll<Button>().Single(button => button.Node.Name == answer);
        var centre = button.Widget.ScreenRect.Centre;
        Assert.Same(button, game.World.Canvases.HitTest(centre)?.FindAbove<Control>());
        game.World.Pointer.Report(centre, down: true);
        game.World.Pointer.Report(centre, down: false);
        game.World.Play(1);
        Assert.Equal((quits, quits ? 0 : 1), (game.World.Device.WantsToQuit, game.World.Clock.Scale));
        Assert.Equal(quits, MainManager.Instance.fadeCanvas.Active);
    }
}
