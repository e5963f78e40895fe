/*
 * Checks the level scene and the shipped templates against the names, child indices and counts
 * that the rules look up, mostly without playing a level. The<T> finds a service in one static
 * sample of the scene, hidden nodes included, and the casting tests take their templates from the
 * CustomerManager found that way. The tests share that sample, so one that changed it would affect
 * the others.
 */
using System.Reflection;

namespace SweetCounter.Tests;

/// <summary>Every state, trigger, sound, effect, camera and child slot that the rules ask for exists.</summary>
public class SceneTests
{
    static readonly Node Scene = LevelScene.Scene.Sample;

    static CustomerManager Customers => The<CustomerManager>();

    static IEnumerable<Template> Roster => Customers.customerProperties.Select(person => person.customerPrefab);

    static IEnumerable<Template> Everybody =>
        [.. Roster, .. Customers.vipCustomerPrefabs, Customers.bossCustomerPrefab, Customers.nerdCustomerGiverPrefab, Customers.nerdCustomerReceiverPrefab];

    [Fact]
    public void Everybody_can_play_a_customer_and_hold_every_dessert() => Assert.All(Everybody, template =>
    {
        var person = template.Sample.Get<Customer>()!;
        Assert.All(["Walk", "Revenge Angry", "Vomit Finish"], state => Assert.True(person.anim.HasState(state), state));
        AssertTriggers(template, "Idle", "Revenge Angry", "ReceiveCup", "ReceivePopsicle", "Happy", "Sad", "Denial", "WalkWithCup");
        // The pattern asks for four mounts or more, and for at least four children under the mount
        // at index 3. Three mounts fail, and so does a fourth mount with three children.
        Assert.All([person.itemReceivePosition, person.revengeReceivePosition, person.bossReceivePosition], mounts =>
            Assert.True(mounts.IsWithin(person.Node) && mounts.Children is [_, _, _, { Children.Count: >= 4 }, ..]));
    });

    [Fact]
    public void Everybody_who_is_served_can_be_shown_in_the_friends_feed()
    {
        // The boss and the nerd who receives are left out; the casting test below gives them only
        // the receiving role.
        Assert.All([.. Roster, .. Customers.vipCustomerPrefabs, Customers.nerdCustomerGiverPrefab], template =>
        {
            var person = template.Sample.Get<Customer>()!;
            Assert.NotEmpty(person.customerName);
            // Same compares references, so the icon must be the very object that the library lists
            // under the icon's name, not a lookalike.
            Assert.Same(person.customerHeadIcon, Shipped.Library.Pictures[person.customerHeadIcon!.Name]);
        });
        Assert.All(Customers.vipCustomerPrefabs, vip => Assert.NotNull(vip.Sample.Get<Customer>()!.vipCrown));
    }

    [Fact]
    public void Every_revenge_sketch_can_be_cast_and_played()
    {
        var avengers = Customers.customerProperties.Where(person => person.isRevenge).ToList();
        // Men and women are counted apart: three avengers of one sex and one of the other would
        // fail.
        Assert.All([true, false], male => Assert.True(avengers.Count(person => person.isMale == male) >= 2));
        // The table and the prefab each state the person's sex, and the two must not drift apart.
        Assert.All(Customers.customerProperties, person => Assert.Equal(person.isMale, person.customerPrefab.Sample.Get<Customer>()!.isMale));
        // An avenger needs both roles of a Regular sketch but only the giving one opposite the
        // boss. The two nerds cover their own scenario between them.
        foreach (var person in avengers)
        {
            AssertRole(person.customerPrefab, RevengeLevelScenario.Regular, "Give");
            AssertRole(person.customerPrefab, RevengeLevelScenario.Regular, "Receive");
            AssertRole(person.customerPrefab, RevengeLevelScenario.Boss, "Give");
        }
        AssertRole(Customers.bossCustomerPrefab, RevengeLevelScenario.Boss, "Receive");
        AssertRole(Customers.nerdCustomerGiverPrefab, RevengeLevelScenario.Nerd, "Give");
        AssertRole(Customers.nerdCustomerReceiverPrefab, RevengeLevelScenario.Nerd, "Receive");
        Assert.All([Customers.revengePositions, Customers.bossRevengePositions, Customers.nerdRevengePositions], places => Assert.Equal(2, places.Length));

        // Crosses both outcomes with two kinds of level, which makes four lookups for a role. The
        // names come from CustomerManager.RevengeTrigger, so the test keeps no naming scheme of
        // its own that could fall out of step.
        static void AssertRole(Template person, RevengeLevelScenario scenario, string role) => AssertTriggers(person,
        [
            .. from fulfilled in new[] { true, false }
               from kind in new[] { LevelType.Regular, LevelType.Popsicle }
               select CustomerManager.RevengeTrigger(scenario, role, fulfilled, kind),
        ]);
    }

    [Fact]
    public void The_services_have_what_the_stages_call_for()
    {
        var sounds = The<SoundManager>().audioProperties;
        // The order is compared too, so a missing, doubled or misplaced sound fails, which lets a
        // sound's enum value serve as its index.
        Assert.Equal(Enum.GetValues<SoundType>(), sounds.Select(sound => sound.currentSoundType));
        Assert.All(sounds, sound => Assert.NotNull(sound.audioFile.Sample.Get<SoundSource>()?.Clip));

        var effects = The<EffectController>().effects;
        Assert.All(["Stage", "Level", "Smile", "Freeze", "Acid", "Poison", "Smash"], name => Assert.Contains(effects, effect => effect.name == name));
        Assert.All(effects, effect => Assert.NotNull(effect.efx.Find<Particles>()));
        Assert.NotNull(effects.First(effect => effect.name == "Smash").efx.Source);
        Assert.All(effects.Where(effect => effect.name is "Acid" or "Poison"), wanderer => Assert.True(wanderer.loopTime > 0));

        string[] grips = ["Idle", "Bottle_Holding", "Unwrap", "Spatula_Hold_Idle", "Spatula_Holding", "Spatula_Smash"];
        var gloves = The<HandController>().HandsParent;
        // Each entry of hands is turned into the number 2, so this one comparison asks for as many
        // pairs of gloves as there are entries and for two children in each pair.
        Assert.Equal(The<UpgradeManager>().hands.Select(_ => 2), gloves.Select(pair => pair.Children.Count));
        Assert.All(gloves.SelectMany(pair => pair), hand => Assert.All(grips, grip => Assert.True(hand.Find<Animator>()!.HasState(grip), grip)));
    }

    [Fact]
    public void The_cameras_stand_where_tools_follow_the_finger()
    {
        var cameras = The<CameraManager>().vCams;
        Assert.Equal(Shot.Count, cameras.Count);
        // Position and direction are tested together: the camera must stand on the positive X side
        // and look back towards the negative. One at X 3 with a forward X of -0.8 passes; turned
        // round, it fails.
        Assert.All([Shot.Pouring, Shot.Spreading], shot => Assert.True(cameras[shot].Node is { Position.X: > 1, Forward.X: < -0.1f }, $"Shot {shot}"));
        Assert.All([Shot.Scoop, Shot.Toppings, Shot.PopsicleToppings, Shot.ConeToppings], shot =>
            Assert.True(cameras[shot].Node is { Position.Z: < -1, Forward.Z: > 0.1f }, $"Shot {shot}"));
    }

    [Fact]
    public void The_cafe_has_every_piece_and_every_screen_has_room()
    {
        // A type of item may have several pieces, hence Distinct. The upgrades in the next check
        // go without it, so each type must have exactly one group. Sorting makes the order in the
        // scene irrelevant.
        Assert.Equal(Enum.GetValues<ShopItemType>(), Scene.FindAll<ShopItem>().Select(piece => piece.itemType).Distinct().Order());
        Assert.Equal(Enum.GetValues<ShopUpgradeType>(), Scene.FindAll<ShopUpgrade>().Select(group => group.upgradeType).Order());
        Assert.All(Scene.FindAll<UnlockItemLoading>(hiddenToo: true), bar => Assert.Equal(Rewards.Main.Length, bar.itemSprites.Count));
        Assert.All(Scene.FindAll<UIController>(hiddenToo: true), ui => Assert.True(ui.Day.levels.Length >= Schedule.LevelsADay));

        using var game = new GameRun().Boot();
        // Spare buttons are allowed, missing ones are not: a catalogue of 12 items needs at least
        // 12. The game stays booted while the panels' rules are read.
        Assert.All(Scene.FindAll<PickerPanel>(hiddenToo: true), panel => Assert.True(panel.Buttons.Length >= panel.Rules.Catalogue.Items.Count, $"{panel.Picker}"));
    }

    [Fact]
    public void Every_build_of_a_level_hands_the_pool_the_same_pieces()
    {
        // A template made anew in each build would leave the spares of every level played on the pool's shelf for good.
        Assert.All(Shipped.Library.Templates, pair => Assert.True(Pooled(pair.Value.Build()).SetEquals(Pooled(pair.Value.Build())), pair.Key));

        // Gathers the reusable templates that the components of a tree hold in their fields. The
        // set compares by reference, so a template made anew in the second build counts as a
        // different one even if its contents match.
        static HashSet<Template> Pooled(Node tree) => new(
            from component in tree.FindAll<Component>(hiddenToo: true)
            from type in Ancestry(component.GetType())
            from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where field.FieldType == typeof(Template)
            let template = (Template?)field.GetValue(component)
            where template is { Reusable: true }
            select template, ReferenceEqualityComparer.Instance);

        // Reflection on a derived type does not return the private fields of its base classes, so
        // each class up to Component is asked for its own. DeclaredOnly keeps inherited fields
        // from turning up again at every step.
        static IEnumerable<Type> Ancestry(Type? type)
        {
            for (; type is not null && type != typeof(Component); type = type.BaseType) yield return type;
        }
    }

    static T The<T>() where T : class => Scene.Find<T>(hiddenToo: true)!;

    static void AssertTriggers(Template person, params string[] triggers) =>
        Assert.All(triggers, trigger => Assert.True(person.Sample.Get<Customer>()!.anim.HasTrigger(trigger), $"{person.Sample.Name} lacks {trigger}"));
}
