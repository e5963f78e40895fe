/*
 * Checks the device that answers the game's Android calls on a desktop, from refused requests and
 * videos to packaged files and analytics. The constructor installs one on the test's world, and
 * the tests then go through the game's own managers rather than call it directly. Answers come as
 * callbacks while the world plays, so a test makes its request, plays some frames and then looks
 * at what was heard. Where a test needs a fresh world or a data folder, it installs another
 * device.
 */
using System.Linq.Expressions;
using System.Reflection;
using Zq;

namespace SweetCounter.Tests;

public class DesktopDeviceTests : EngineTest
{
    readonly DesktopDevice device;

    public DesktopDeviceTests() => device = DesktopDevice.Install(World);

    [Fact]
    public void Every_operation_of_every_android_class_is_known_and_nothing_else_is()
    {
        int calls = 0;
        device.Called += (_, _) => calls++;
        // The classes are found by the end of their names, and their own public methods are called
        // on new instances with made-up arguments. An operation the device does not know throws,
        // as formatDisk does below, and so fails the test.
        foreach (var type in typeof(PlatformBase).Assembly.GetTypes().Where(type => type.Name.EndsWith("Android")))
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                method.Invoke(Activator.CreateInstance(type), [.. method.GetParameters().Select(Sample)]);
        // Without a lower bound the test would pass even if the name filter found no class at all.
        Assert.InRange(calls, 240, 300);
        Assert.Throws<MissingMethodException>(() => AndroidBridge.Instance.CallFun("formatDisk"));

        // This one parameter needs a rectangle in JSON, which the "x" from Blank is not.
        static object? Sample(ParameterInfo parameter) =>
            parameter.Name == "rectInfo" ? """{"showRect":{"w":1,"h":1,"x":0,"y":0}}""" : Blank(parameter.ParameterType);
    }

    [Fact]
    public void Every_request_that_reaches_it_is_refused_in_the_form_its_caller_waits_for()
    {
        Component[] managers =
        [
            CoreManager.Instance, PayManager.Instance, SocialManager.Instance, CashManager.Instance, NetCashManager.Instance, InviteManager.Instance,
            PvpManager.Instance, HbGroupManager.Instance,
        ];
        // These are left out of the check. InitGameConfig, for one, may rightly answer true, as
        // the test of remote values shows.
        string[] others = [nameof(CoreManager.InitGameConfig), nameof(PayManager.SetInventoryCallBack), nameof(PayManager.QueryOrderInGame)];
        int refused = 0;
        foreach (var (manager, request) in managers.SelectMany(manager => manager.GetType().GetMethods().Select(method => (manager, method))))
        {
            // GetMethods lists inherited methods too, and those are dropped here.
            if (request.DeclaringType != manager.GetType() || others.Contains(request.Name)) continue;
            // A request is known by its first delegate parameter, which is taken to be the
            // callback that gets the answer.
            if (request.GetParameters().FirstOrDefault(p => p.ParameterType.IsSubclassOf(typeof(Delegate))) is not { } callback) continue;
            // A world for each, so that no request finds an earlier one waiting.
            using var world = new World();
            bool reached = false;
            DesktopDevice.Install(world).Called += (_, _) => reached = true;
            List<object?> answers = [];
            // Instance is read again now that the new world has its device, instead of using the
            // manager from the list. FlattenHierarchy is what lets reflection find a static
            // property declared on a base class.
            object instance = manager.GetType()
                .GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.GetValue(null)!;
            request.Invoke(instance, [.. request.GetParameters().Select(p => p == callback ? Recorder(p.ParameterType, answers) : Blank(p.ParameterType))]);
            // An answer within the call itself would reach a caller that is not yet waiting for
            // it, so it may come only once the world plays.
            Assert.Empty(answers);
            world.Play(0);
            // Some requests are dealt with before they get to the device, and those are not
            // judged.
            if (!reached) continue;
            // The pattern wants exactly one answer, and not one of the values for success: [false]
            // passes, while [], [true] and [false, false] fail.
            Assert.True(answers is [not (true or 1 or 1000 or PayStatus.PaySuccess or CDKeyState.Success)],
                $"{request} was answered [{string.Join(", ", answers)}].");
            refused++;
        }
        // The range keeps the skips above from quietly emptying the test.
        Assert.InRange(refused, 90, 120);
    }

    [Theory]
    [InlineData("watch", ADResult.Success)]
    [InlineData("close", ADResult.Failed)]
    [InlineData("back", ADResult.Failed)]
    public void A_video_holds_the_game_and_rewards_only_when_watched_to_its_end(string player, ADResult expected)
    {
        // The game's canvas has the high order of 500 and the video must still cover it. The
        // button notes a click that gets through, the spy a touch or a back press.
        World.Add(new Canvas("Game", 500) { new Button(() => Heard.Add("clicked through")), new Spy(callback =>
        {
            if (callback == "frame" && (World.Pointer.IsTouching || World.Keyboard.BackPressed)) Heard.Add("felt through");
        }) });
        ADManager.Instance.OpenAd("dj_mfzs", (result, _) => Heard.Add($"{result}"), (_, _) => Heard.Add("started"));
        Click(Screen.Size / 2);
        Play(2.7f);
        AssertHeard("started");
        // After 2.7 seconds of frames the world's clock still reads 0, so the video must run on
        // time of its own.
        Assert.Equal((0, true), (World.Clock.Time, World.Listener.Paused));

        if (player == "close") Click(((Widget)World.Root.FindNamed("Close")!).ScreenRect.Centre);
        if (player == "back") World.Keyboard.ReportBack();
        // By now a watched video has had about 3.3 seconds, enough to reach its end, while a
        // closed one has had 0.6 seconds to go away.
        Play(0.6f);
        AssertHeard($"{expected}");
        Assert.Equal((true, false), (World.Clock.Time > 0, World.Listener.Paused));
    }

    [Fact]
    public void House_cards_are_off_by_default_and_fill_their_rectangles_when_on()
    {
        var (ads, panel) = (ADManager.Instance, new Widget("Panel", 600, 300).At(100, -200));
        World.Add(new Canvas("Game") { panel });
        ads.OpenAd("banner");
        ads.OpenAd("level_win", (result, _) => Heard.Add($"{result}"));
        ads.OpenYsAdWhenReady(panel, "load_msg");
        Play(1.5f);
        // With the default settings the level_win request alone reports back; the one for the
        // panel keeps waiting.
        AssertHeard("NotReady");
        Assert.Null(World.Root.FindNamed("HouseCard"));

        // No new request is made: the one still waiting is met as soon as native ads are ready.
        device.Settings = new() { Ads = new(Native: true) };
        Play(1);
        Assert.Equal(panel.ScreenRect, ((Widget)World.Root.FindNamed("HouseCard")!).ScreenRect);
        ads.CloseAd("load_msg");
        Play(0.3f);
        Assert.Null(World.Root.FindNamed("HouseCard"));
    }

    /// <summary>
    /// A name that is refused gives empty text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("CustomConfig.xml", true)]
    [InlineData("GameConfig.xml", true)]
    [InlineData("../packaged/GameConfig.xml", false)]
    [InlineData("/etc/passwd", false)]
    public void Only_packaged_files_can_be_read(string name, bool found) => Assert.Equal(found, CoreManager.Instance.getAssetsFileData(name) != "");

    [Theory]
    [InlineData(true, "True 1")]
    [InlineData(false, "False ")]
    public void Remote_values_are_there_once_they_are_fetched(bool fetches, string expected)
    {
        device.Settings = new() { RemoteConfig = { ["hbsh"] = "1" }, RemoteConfigFetches = fetches };
        // The setting is already there, but the game must not see it before the fetch.
        Assert.Equal("", CoreManager.Instance.GetConfigValue("hbsh"));
        // A failed fetch calls back as well, with false and a value that is still empty, which
        // gives "False " with its trailing space.
        CoreManager.Instance.InitGameConfig(2, ok => Heard.Add($"{ok} {CoreManager.Instance.GetConfigValue("hbsh")}"));
        Frames();
        AssertHeard(expected);
    }

    [Fact]
    public void Analytics_go_to_a_bounded_file()
    {
        using var folder = new ScratchFolder();
        DesktopDevice.Install(World, dataFolder: folder.Path);
        // These 20,001 events take at least 34 characters each, over 680,000 bytes in all. That is
        // more than the 524,288 allowed below, so older lines have to go.
        for (int i = 0; i <= 20_000; i++) TjManager.Instance.TJCustomEvent("shop", new Dictionary<string, string> { ["cup"] = $"{i}" });
        // The world is disposed before the file is read, so that the last event is in it.
        // EngineTest disposes it once more afterwards, which must do no harm.
        World.Dispose();
        Assert.EndsWith("""TJCustomEvent ["shop",{"cup":"20000"}]""", File.ReadLines(Path.Combine(folder.Path, DesktopDevice.AnalyticsFileName)).Last());
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 512 << 10);
    }

    /// <summary>
    /// Gives a harmless argument for a type: some text, a zero value or a filled PayParam. Other
    /// types, delegates among them, get null.
    /// </summary>
    static object? Blank(Type type) =>
        type == typeof(string) ? "x" : type == typeof(string[]) ? new[] { "x" } : type.IsValueType ? Activator.CreateInstance(type)
        : type == typeof(PayParam) ? new PayParam(1, "", "", 1, 1, "", "", "", "", "") : null;

    /// <summary>A callback of any type, which notes its first argument.</summary>
    static Delegate Recorder(Type type, List<object?> answers)
    {
        // The lambda is built with the delegate's own parameter types, because a callback of
        // another type could not be passed by reflection. The delegate must have at least one
        // parameter and return nothing, as Add does.
        var parameters = type.GetMethod("Invoke")!.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Call(Expression.Constant(answers), "Add", null, Expression.Convert(parameters[0], typeof(object))),
            parameters).Compile();
    }

    void Click(Vector2 pixel)
    {
        // Both reports come before any frame. The pointer gives press and release a frame each, so
        // with fewer than two frames the release would go unseen.
        World.Pointer.Report(pixel, down: true);
        World.Pointer.Report(pixel, down: false);
        Frames(3);
    }
}
