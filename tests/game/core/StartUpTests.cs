/*
 * Checks what is settled while the game starts: the test group, the advertising channel and the
 * set of managers after a scene change. Device stands for the phone, so it is filled in before
 * Boot or Restart reads it. The last test loads the level scene twice and compares the managers
 * before and after.
 */
namespace SweetCounter.Tests;

public class StartUpTests : GameTest
{
    [Theory]
    [InlineData("A", false, false)]
    [InlineData("B", true, false)]
    [InlineData("C", false, true)]
    [InlineData("D", true, true)]
    [InlineData("remote", false, false)]
    public void An_installation_keeps_the_group_that_it_first_started_in(string group, bool revenge, bool newLayout)
    {
        Device = new() { AbGroup = group };
        Boot();
        // The second start reports a group that would flip the revenge levels: D for an
        // installation without them, A for one with them. Following it would change the result
        // below.
        Device = new() { AbGroup = revenge ? "A" : "D" };
        Restart();
        Assert.Equal((revenge, newLayout), (Levels.GetLevels().Exists(level => level.revengeLevel.revengeLevelType != LevelType.None), UI.isNew));
    }

    [Theory]
    [InlineData("opposd", GlobalDate.Channel.OPPOSD)]
    [InlineData("oppo2", GlobalDate.Channel.OPPO)]
    [InlineData("my-vivo-oppo", GlobalDate.Channel.VIVO)]
    [InlineData("OPPO", GlobalDate.Channel.CSJ)]
    [InlineData("", GlobalDate.Channel.CSJ)]
    public void The_channel_comes_from_the_native_side(string name, GlobalDate.Channel expected)
    {
        Device = new() { Channel = name };
        Boot();
        // The name is searched for known parts, with case counting. "opposd" must not stop at
        // "oppo", vivo wins over oppo when both occur, and anything unknown becomes CSJ.
        Assert.Equal(expected, GlobalDate.gameChannel);
    }

    [Fact]
    public void Loading_the_level_scene_again_leaves_one_of_everything()
    {
        Boot().AwaitCustomer();
        var (older, gravity) = (Levels, World.Physics.Gravity);
        var census = Census();
        // Gravity is changed first, so that a new manager taking the current value for its default
        // would be caught.
        PhysicsManager.Instance.MultiplyGravity(10);
        MainManager.SwitchScene(MainManager.LevelScene);
        Game.Boot().AwaitCustomer();

        Assert.True(older.IsDestroyed);
        Assert.Equal(census, Census());
        Assert.Equal(gravity, PhysicsManager.Instance.defaultGravity);
        Assert.Equal((30, 1), (World.Device.TargetFrameRate, Store.GetInt("ShowgameMenu")));
        Assert.False(MainManager.Instance.fadeCanvas.Active);

        // Names are sorted but repeats are kept, so a manager that is doubled or lost changes the
        // array.
        string[] Census() => [.. World.Root.FindAll<Component>().Select(part => part.GetType().Name).Where(name => name.Contains("Manage")).Order()];
    }
}
