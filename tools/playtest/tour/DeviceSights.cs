/*
 * Shows the pages, dialogs and ads that the game asks its device to open. Phone builds a world
 * with a desktop device and a plain scene, and both sights open things in it through the managers,
 * let time pass and shoot.
 */
using Zq;

namespace SweetCounter.Playtest;

static class DeviceSights
{
    [Sight]
    static void Intermission(Album album)
    {
        using var world = Phone();
        ADManager.Instance.OpenAd("dj_mfzs");
        world.Play(0.3f);
        // After the 0.3 s above, the ten frames run from 0.3 s to 3.0 s into the video.
        album.Film(world, "video", frames: 10, secondsApart: 0.3f);
    }

    [Sight]
    static void DevicePages(Album album)
    {
        using var world = Phone();
        // Fetched after Phone has opened its scene, as the managers serve that world.
        var (core, ads) = (CoreManager.Instance, ADManager.Instance);
        Visit("privacy", core.OpenPrivacyPolicy);
        Visit("terms", core.OpenUserAgreementByWeb);
        Visit("feedback", core.OpenFeedback);
        Visit("web page", () => core.OpenActivityWeb("https://help.example.org/tx/txsm.html?appid=sweet-counter", "提现说明"));
        Visit("more games", PayManager.Instance.OpenMoreGame);
        Visit("debug dialog", core.ShowQGDebugDialog);
        Visit("interstitial", () => ads.OpenAd("level_win"));
        // Several cards and a toast go up within one visit, so they share a picture.
        Visit("house cards", () =>
        {
            ads.OpenAd(ADManager.Banner);
            ads.OpenYsAd("load_msg", 900, 400, 90, 900);
            ads.OpenYsAd("mini_video", 260, 320, 40, 300);
            ToolManager.Instance.ShowToast("已保存");
        });

        void Visit(string name, Action open)
        {
            open();
            world.Play(0.5f);
            album.Shoot(world, name);
            // All visits share one world, so a back press and 0.3 s give each page the chance to
            // leave before the next opens.
            world.Keyboard.ReportBack();
            world.Play(0.3f);
        }
    }

    static World Phone()
    {
        var world = new World { Library = Shipped.Library };
        DesktopDevice.Install(world, new() { Email = "hello@example.org", Ads = new(true, true, true, true, true) });
        world.Scenes.Open("Sampler");
        return world;
    }
}
