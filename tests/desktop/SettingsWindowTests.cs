/*
 * Drives a real game window to check that the sound switch outlives the process. Two games run in
 * turn on one scratch folder: the first switches the sound off and leaves through the exit panel,
 * the second finds the value saved and switches it back. The helpers follow the game by counting
 * lines in its log, and those counts grow through a run, so the order of the calls matters.
 */
namespace SweetCounter.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    /// <summary>
    /// Here 1 stands for sound off and 0 for on, the reverse of what the key suggests.
    /// </summary>
    const string SoundOffKey = "SoundEnabled";

    static readonly Vector2 Gear = new(102, 1812), SoundSwitch = new(360, 1160), Leave = new(350, 770), Stay = new(730, 770);

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void The_sound_setting_survives_leaving_through_the_exit_panel()
    {
        File.WriteAllText(Path.Combine(folder.Path, PreferenceFile.FileName), $$"""{ "NlevelCount": 1, "NLevel": 1, "DailyItemIndex": {{Rewards.DailyGifts.Length}} }""");
        using (GameWindow game = new(folder.Path))
        {
            SwitchSound(game, off: 1);
            PressBack(game, times: 1);
            // One such line may be there before the panel closes, so it takes a second to show
            // that it did.
            ClickUntil(game, Stay, () => Count(game, "OpenBanner") > 1, "the exit panel closes");
            PressBack(game, times: 2);
            ClickUntil(game, Leave, () => game.HasExited, "the game ends");
        }
        using (GameWindow game = new(folder.Path))
        {
            Assert.Equal(1, game.SavedInt(SoundOffKey));
            SwitchSound(game, off: 0);
            game.Close();
        }
    }

    static int Count(GameWindow game, string line) => game.Log.AsSpan().Count(line);

    static void SwitchSound(GameWindow game, int off)
    {
        game.Await(() => Count(game, "OpenPushView") > 0, "the main menu opens");
        ClickUntil(game, Gear, () => Count(game, "ClosePushView") > 0, "the settings open");
        // A further click would switch the sound back, so it comes only when three seconds have
        // passed without the value being saved.
        ClickUntil(game, SoundSwitch, () => game.SavedInt(SoundOffKey) == off, "the setting is saved");
    }

    static void PressBack(GameWindow game, int times)
    {
        game.PressBack();
        // The count covers the whole run, so the second press has to pass 2, not 1.
        game.Await(() => Count(game, "---Not SupportExit") == times, "the exit panel opens");
    }

    /// <summary>A control that is still easing in can be missed, so the click is repeated after a good while.</summary>
    static void ClickUntil(GameWindow game, Vector2 point, Func<bool> done, string what) => Eventually.True(() =>
    {
        game.Click(point);
        return SpinWait.SpinUntil(done, TimeSpan.FromSeconds(3));
    }, what);
}
