/*
 * Reaches screens that take special settings or tester calls: the red envelope with its withdrawal
 * windows, the loading page and the tester panel. Each sight walks one path through them, using
 * Settle to let 0.6 s pass before a picture.
 */
using HongbaoStarter;

namespace SweetCounter.Playtest;

/// <summary>What a player does not come across by default.</summary>
static class HiddenSights
{
    /// <summary>
    /// Shared by the staged game and the debugging scene, so both run under the same channel and
    /// remote setting.
    /// </summary>
    static readonly DeviceSettings WithEnvelope = new() { Channel = "opposd", RemoteConfig = { ["hbsh"] = "1" } };

    [Sight]
    static void RedEnvelope(Album album)
    {
        using (var game = Staging.AtCounter(4, device: WithEnvelope))
        {
            game.Await("the envelope", HongbaoUIs.inst.isShowing<HongbaoWin>).World.Play(0.1f);
            album.Film(game.World, "envelope", frames: 2, secondsApart: 0.5f);
            game.World.Root.Find<HongbaoWin>()!.OnClick_ButtonClaim();
            Settle(album, game, "withdrawal");
            // This window is there to be found only after the claim above has opened it.
            game.World.Root.Find<TixianWin>()!.OnClick_ButtonTixian();
            Settle(album, game, "refusal");
        }
        using var debugging = new GameRun(device: WithEnvelope, scene: "RedEnvelope");
        debugging.World.Play(0.2f);
        // Clears what the scene opened by itself, leaving its own page in view.
        HongbaoUIs.inst.HideAll();
        Settle(album, debugging, "debugging scene");
    }

    [Sight]
    static void TesterTools(Album album)
    {
        using (var start = new GameRun(scene: "LoadingPage")) Settle(album, start, "loading page");
        using var game = Staging.AtCounter(4);
        UIController.Instance.ToggleSettingsMenu(true);
        Settle(album, game, "version label");
        NativeAdManger.Instance.OpenGM();
        Settle(album, game, "tester panel");
        game.World.Root.Find<GMPlanel>()!.CleanUp();
        // Shot without playing on, to catch the moment right after the clean-up; the same game is
        // then booted again.
        album.Shoot(game.World, "reloading");
        game.Boot().AwaitCustomer();
        Settle(album, game, "started afresh");
    }

    static void Settle(Album album, GameRun game, string name)
    {
        game.World.Play(0.6f);
        album.Shoot(game.World, name);
    }
}
