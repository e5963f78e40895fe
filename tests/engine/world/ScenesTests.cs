/*
 * Checks how scenes are loaded, swapped and unloaded over several frames. The constructor
 * registers three empty scenes, and each test opens A, starts loads and runs frames until they
 * take effect.
 */
namespace SweetCounter.Tests;

public class ScenesTests() : EngineTest(new() { Scenes = { ["A"] = new(() => new()), ["B"] = new(() => new()), ["Extra"] = new(() => new()) } })
{
    [Fact]
    public void A_load_waits_for_the_host_and_its_gate_and_spares_only_survivors()
    {
        World.Scenes.Open("A");
        var (mortal, survivor) = (World.Add(new Node()), World.Add(new Node()));
        World.Scenes.Keep(survivor);
        float prepared = 0.5f;
        // The lambda reads the local variable anew, so the test moves the host's progress by
        // assigning to prepared.
        World.Scenes.Prepare = _ => () => prepared;
        var load = World.Scenes.Load(1);
        Frames(5);
        // The host's share counts for nine tenths: 0.5 × 0.9 = 0.45.
        Assert.Equal(0.45f, load.Progress);
        (prepared, load.AllowActivation) = (1, false);
        Frames(5);
        // The host is done, but the closed gate holds the load at Ready with A still active.
        Assert.Equal((SceneLoad.Ready, "A"), (load.Progress, World.Scenes.Active.Name));
        load.AllowActivation = true;
        Frames();
        Assert.Equal((true, "B", false, true), (load.IsDone, World.Scenes.Active.Name, mortal.Exists(), survivor.IsLive));
    }

    [Fact]
    public void An_additive_scene_comes_and_goes_beside_the_active_one_even_after_a_failed_load()
    {
        ExpectsFault = true;
        World.Scenes.Open("A");
        World.Scenes.Load("Nowhere");
        World.Scenes.Load("Extra", additive: true);
        // The failed load must not block the one queued after it.
        Frames(5);
        Assert.Equal((true, "A"), (World.Scenes.IsOpen("Extra"), World.Scenes.Active.Name));
        World.Scenes.Unload("Extra");
        Frames();
        Assert.Null(World.Root.FindNamed("Extra"));
        Assert.Contains("Nowhere", World.Log.FirstFault!.Message);
    }
}
