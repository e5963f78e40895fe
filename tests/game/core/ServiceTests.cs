/*
 * Exercises the services that levels lean on: sound, cameras, physics, effects, hands,
 * configuration, the loading bar and stored values. Most tests boot the game, call a manager
 * through its Instance, let game time pass with Play and then look at the nodes or the store. The
 * lens test needs no game, as FieldOfView depends only on its arguments.
 */
namespace SweetCounter.Tests;

public class ServiceTests : GameTest
{
    [Fact]
    public void The_music_is_one_object_that_the_sound_setting_pauses_and_resumes()
    {
        Boot().AwaitCustomer();
        var sounds = SoundManager.Instance;
        var music = sounds.bgm!;
        Assert.True(music.IsPlaying);
        // Asking for music that is already playing must reuse the object, or two tracks would
        // sound together.
        sounds.PlayBGM();
        Assert.Same(music, sounds.bgm);
        UI.ToggleSound();
        // SOUNDENABLED runs backwards: 1 means muted and 0 means audible.
        Assert.Equal((1, 0f, false), (sounds.SOUNDENABLED, World.Listener.Volume, music.IsPlaying));
        UI.ToggleSound();
        Assert.Equal((0, 1f, true, music), (sounds.SOUNDENABLED, World.Listener.Volume, music.IsPlaying, sounds.bgm));
        // Counts the sources directly under the manager's node, so a second music object made by
        // the toggles would show up here.
        Assert.Single(World.Root.FindAll<SoundSource>(), source => source.Node.Parent == sounds.Node);
    }

    [Theory]
    [InlineData(0.45f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5625f, 2)]
    [InlineData(0.6f, 2)]
    [InlineData(0.75f, 3)]
    public void A_lens_widens_with_the_screen_and_the_bounds_belong_to_the_narrower(float aspect, float fieldOfView) =>
        Assert.Equal(fieldOfView, new CameraProperties("", null!, 1, 2, 3).FieldOfView(aspect));

    [Fact]
    public void One_camera_is_live_and_a_number_outside_the_list_leaves_none()
    {
        Boot().AwaitCustomer();
        var cameras = CameraManager.Instance;
        cameras.ActivateCamera(3);
        Assert.Equal([3], cameras.vCams.Index().Where(entry => entry.Item.Node.Active).Select(entry => entry.Index));
        // Count is the first number past the end; it must switch the live camera off without
        // throwing.
        cameras.ActivateCamera(cameras.vCams.Count);
        Assert.DoesNotContain(cameras.vCams, camera => camera.Node.Active);
    }

    [Fact]
    public void Gravity_compounds_and_comes_back_exactly()
    {
        Boot().AwaitCustomer();
        var (physics, start) = (PhysicsManager.Instance, World.Physics.Gravity);
        physics.MultiplyGravity(2);
        physics.MultiplyGravity(2);
        // Two doublings make four, so the factor applies to the gravity in force and not to the
        // default.
        Assert.Equal(start * 4, World.Physics.Gravity);
        physics.ResetGravity();
        // The comparison is exact, which a reset by dividing the factors out again could miss
        // through rounding.
        Assert.Equal(start, World.Physics.Gravity);
    }

    [Fact]
    public void A_wandering_effect_stays_in_its_box_and_stops_once_it_is_switched_off()
    {
        Boot().AwaitCustomer();
        var effects = EffectController.instance;
        var acid = effects.effects.First(effect => effect.name == "Acid");
        var box = new Bounds(new(-1, -5, -1), new(1, 5, 1));
        float height = acid.efx.Position.Y;
        effects.SetPositionAndPlay("Acid", loopAndChangePosition: true, bounds: box);
        // Three and a half loops give the effect time for several moves before it is checked.
        Play(acid.loopTime * 3.5f);
        Assert.True(box.Contains(acid.efx.Position));
        // The box reaches from -5 to 5 in height, yet Y must not change: the effect wanders only
        // across X and Z.
        Assert.Equal(height, acid.efx.Position.Y);
        effects.DisableEffect("Acid");
        var resting = acid.efx.Position;
        // A loop still running after DisableEffect would move the effect within these three loop
        // times.
        Play(acid.loopTime * 3);
        Assert.Equal(resting, acid.efx.Position);
        Assert.Null(effects.SpawnEffect("Nothing", default));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void A_borrowed_hand_reaches_its_tool_in_the_time_given(float seconds)
    {
        Boot().AwaitCustomer();
        var hands = HandController.Instance;
        var tool = new Node("Tool") { Position = new(3, 2, 1) };
        World.Add(tool);
        hands.Run(hands.MoveHand(0, tool, seconds, takeRotation: true));
        // With 0 seconds there is no halfway point to check, and the extra 0.05 below lets the
        // move finish.
        Play(seconds * 0.5f);
        if (seconds > 0) Assert.NotEqual(Vector3.Zero, hands.Hands[0].LocalPosition);
        Play(seconds * 0.5f + 0.05f);
        // The hand's local position is measured from the tool, so zero means that it has arrived
        // there.
        Assert.Equal(Vector3.Zero, hands.Hands[0].LocalPosition);
        hands.ResetHandPositions(playIdle: true);
        Assert.Equal(hands.HandStartPositions[0], hands.Hands[0].Position);
    }

    [Fact]
    public void The_packaged_configuration_and_the_VIP_list_read_back_as_stored()
    {
        Boot();
        Assert.Equal(("0", ""), (GlobalDate.getCustomConfigXmlByKey("isMarketing"), GlobalDate.getCustomConfigXmlByKey("noSuchKey")));
        GlobalDate.UnLockVipItem("7");
        GlobalDate.UnLockVipItem("3");
        GlobalDate.UnLockVipItem("7");
        // Items are stored in the order of unlocking, each followed by a comma, and the second 7
        // adds nothing.
        Assert.Equal("7,3,", Store.GetString("unLockVipItem"));
        Assert.True(GlobalDate.IsUnLock("3"));
    }

    [Fact]
    public void The_first_level_bar_rests_at_ninety_and_closes_at_a_hundred()
    {
        Boot();
        var boot = MainManager.Instance;
        boot.ToggleFirstLevelLoadingScreen(true);
        // The bar needs less than this to fill to 90%, where it must wait until loading is
        // reported as done.
        Play(1.5f);
        Assert.Equal(("90%", 0.9f), (boot.firstLevelLoadingProgress.Value, boot.firstLevelLoadingFill.Fill));
        boot.ToggleFirstLevelLoadingScreen(false);
        Play(0.15f);
        // At 0.15 seconds the full bar is still shown; by 0.4 the screen is gone, so the player
        // gets to see 100%.
        Assert.Equal(("100%", true), (boot.firstLevelLoadingProgress.Value, boot.firstLevelLoadingScreen.Active));
        Play(0.25f);
        Assert.False(boot.firstLevelLoadingScreen.Active);
    }

    [Fact]
    public void A_stored_value_saves_its_record_on_a_change_only()
    {
        Boot();
        var record = Zv.Data.FriendsData;
        List<int> heard = [];
        var value = new StoredValue<int>(record);
        value.OnValueChanged += heard.Add;
        // An int starts at 0, so this assignment changes nothing and must neither notify nor write
        // the record.
        value.Value = 0;
        Assert.Equal("", Store.GetString("FriendsData"));
        value.Value = 5;
        Assert.Equal([5], heard);
        Assert.NotEqual("", Store.GetString("FriendsData"));
        // Without a record the value still works: a list starts as an object, a string as null.
        Assert.NotNull(new StoredValue<List<int>>(null).Value);
        Assert.Null(new StoredValue<string>(null).Value);
    }
}
