/*
 * Tests the item pickers: which marks a button carries, what a click on it leads to, and how a
 * watched video pays for an item. Stock swaps the catalogue of one picker for a single item
 * described by flag words, so each case depends on one item alone. The first test asks the rules
 * directly, and the later ones go through the panels, clicks and videos. The last test leaves the
 * catalogues as they are and walks through all pickers.
 */
using static SweetCounter.Game.PickerMarks;

namespace SweetCounter.Tests;

public sealed class PickerTests : ScreenTest
{
    /// <summary>
    /// The bool says whether a video is ready, and the last two columns give the expected marks and
    /// outcome. Similar flags do not mean the same everywhere. A topping with all three flags shows
    /// the video mark yet is free to a normal guest, while such an ingredient needs the video. A
    /// scoop that is not owned is free unless it is a video item. A revenge guest gets a revenge
    /// topping free, but for a liquid still has to watch.
    /// </summary>
    [Theory]
    [InlineData(Picker.Topping, "owned", Guest.Normal, true, New, PickOutcome.Free)]
    [InlineData(Picker.Topping, "owned vip", Guest.VIP, true, New | VIP, PickOutcome.Free)]
    [InlineData(Picker.Topping, "owned revenge", Guest.Normal, true, New, PickOutcome.Free)]
    [InlineData(Picker.Topping, "owned revenge", Guest.Revenge, true, New | Revenge, PickOutcome.Free)]
    [InlineData(Picker.Topping, "", Guest.Normal, true, Dimmed | PickerMarks.Lock, PickOutcome.LockedAlert)]
    [InlineData(Picker.Topping, "video", Guest.Normal, true, Dimmed | PickerMarks.Lock | Video, PickOutcome.Video)]
    [InlineData(Picker.Topping, "video", Guest.Normal, false, Dimmed | PickerMarks.Lock, PickOutcome.LockedAlert)]
    [InlineData(Picker.Topping, "vip video", Guest.VIP, true, VIP, PickOutcome.Free)]
    [InlineData(Picker.Topping, "vip video", Guest.Normal, true, Dimmed | VIPLock | Video, PickOutcome.Video)]
    [InlineData(Picker.Topping, "vip video", Guest.Normal, false, Dimmed | VIPLock, PickOutcome.VIPAlert)]
    [InlineData(Picker.Topping, "revenge video", Guest.Revenge, true, Revenge, PickOutcome.Free)]
    [InlineData(Picker.Topping, "vip revenge video", Guest.Normal, true, Dimmed | VIPLock | Video, PickOutcome.Free)]
    [InlineData(Picker.Ingredient, "vip revenge video", Guest.Normal, true, Dimmed | VIPLock | Video, PickOutcome.Video)]
    [InlineData(Picker.Cut, "revenge", Guest.Revenge, true, None, PickOutcome.Free)]
    [InlineData(Picker.IceCreamLiquid, "revenge video", Guest.Revenge, false, Revenge | Video, PickOutcome.Video)]
    [InlineData(Picker.Scoop, "", Guest.Normal, true, New, PickOutcome.Free)]
    [InlineData(Picker.Scoop, "video", Guest.Normal, true, New | PickerMarks.Lock | Video, PickOutcome.Video)]
    [InlineData(Picker.Scoop, "video", Guest.Normal, false, New | PickerMarks.Lock, PickOutcome.LockedAlert)]
    public void An_item_s_marks_and_its_click_follow_its_flags(Picker picker, string flags, Guest guest, bool adReady, PickerMarks marks, PickOutcome outcome)
    {
        Open(guest);
        var rules = Stock(picker, flags).Rules;
        Assert.Equal((marks, outcome), (rules.MarksOf(0, adReady), rules.OutcomeOf(0, adReady)));
    }

    /// <summary>
    /// The wording differs between pickers, down to a space, and the texts are compared exactly. A
    /// topping with day 0 names no day at all, while with day 12 it does.
    /// </summary>
    [Theory]
    [InlineData(Picker.Ingredient, 0, "第0天", "未解锁!")]
    [InlineData(Picker.Cut, 0, "第 0天", "在第0天解锁")]
    [InlineData(Picker.Topping, 0, "未解锁", "未解锁")]
    [InlineData(Picker.Topping, 12, "第12天", "在第12天解锁")]
    public void A_locked_item_says_when_it_comes_and_picks_nothing(Picker picker, int day, string lockText, string alert)
    {
        Open();
        var panel = Stock(picker, "", day);
        UI.OpenPicker(panel);
        Click(panel.Buttons[0].Node);
        Assert.Equal((lockText, alert), (panel.Buttons[0].LockText.Value, UI.Pickers.dayUnlockAlert.Find<Text>()!.Value));
        Assert.True(panel.Node.Active && UI.Pickers.dayUnlockAlert.Active);
        // The catalogue holds one item, so the panel's other buttons must be hidden.
        Assert.Single(panel.Buttons, button => button.Node.Active);
        World.Play(2);
        Assert.False(UI.Pickers.dayUnlockAlert.Active);
    }

    [Fact]
    public void A_watched_video_pays_for_an_item_until_its_picker_closes_and_an_unwatched_one_for_nothing()
    {
        Open();
        // Stock comes before the listener, because it adds the manager whose picks are counted.
        var button = Stock(Picker.Topping, "video").Buttons[0];
        int picks = 0;
        ToppingManager.Instance.Picked.Listen(_ => picks++);
        UI.SetToppingPanel();

        Click(button.Node);
        // Backing out of the video gives no item, so the count must still be 0.
        World.Keyboard.ReportBack();
        World.Play(0.5f);
        Assert.Equal(0, picks);

        Click(button.Node);
        WatchVideo();
        // With videos switched off, another pick can only come from the one already watched.
        Game.Device.Settings = new() { Ads = new(Rewarded: false) };
        Click(button.Node);
        Assert.Equal((2, Dimmed, true), (picks, button.Marks, button.SelectionMark.Active));

        // Closing the picker ends what the video paid for. No new video can be had, so the next
        // click must pick nothing.
        UI.DisableToppingMenu();
        UI.SetToppingPanel();
        Click(button.Node);
        Assert.Equal((2, false), (picks, button.SelectionMark.Active));
    }

    [Fact]
    public void Two_clicks_before_the_video_answers_start_the_stage_once()
    {
        Open();
        Stock(Picker.IceCreamLiquid, "video");
        int picks = 0;
        IceCreamLiquidManager.Instance.Picked.Listen(_ => picks++);
        UI.SetIceCreamLiquidPanel();
        UI.SetIceCreamLiquid(0);
        // Comes while the first request still waits for its video. Both wait for the same answer,
        // which may start only one stage.
        UI.SetIceCreamLiquid(0);
        WatchVideo();
        Assert.Equal((1, false), (picks, UI.IceCreamLiquidMenu.Node.Active));
    }

    [Fact]
    public void Every_picker_has_a_button_for_each_item_and_the_last_can_be_brought_on_screen()
    {
        Open();
        foreach (var picker in Enum.GetValues<Picker>())
        {
            var panel = UI.PanelOf(picker);
            Assert.Equal((picker, panel.Rules.Catalogue.Items.Count), (panel.Picker, panel.Buttons.Length));
            // Unlocking all items brings up as many buttons as possible, so the last one is as far
            // down as it can get.
            panel.Rules.Catalogue.UnlockAll();
            UI.OpenPicker(panel);
            // Scrolls to the end. Panels without a scroll view skip this and must fit their
            // buttons on screen.
            panel.Scroll?.NormalizedPosition = 1;
            World.Play(0.5f);
            var last = panel.Buttons.Last(button => button.Node.Active).Widget;
            // Being on screen is not enough: the pointer must reach the button itself, with
            // nothing lying over it at this spot.
            Assert.Same(last, World.Canvases.HitTest(last.ScreenRect.At(new(0.9f, 0.5f))));
            // Hidden again, so this panel cannot cover the next one.
            panel.Node.Active = false;
        }
    }

    /// <summary>Replaces a picker's catalogue by one with a single item.</summary>
    PickerPanel Stock(Picker picker, string flags, int day = 0)
    {
        // Call Open first, since this works on the running game's menus.
        UI.ToggleMainMenuScreen(false, false);
        World.Add(new Node().With(picker switch
        {
            Picker.Ingredient => new IngredientManager { ingredientProperties = One<IngredientProperties>(), scoopIngredientProperties = new() },
            Picker.Cut => new CuttingManager { cutTypeProperties = One<CutTypeProperties>() },
            Picker.Scoop => new ScoopManager { scoopProperties = One<ScoopProperties>() },
            Picker.IceCreamLiquid => new IceCreamLiquidManager { liquidProperties = One<IceCreamLiquidProperties>() },
            _ => new ToppingManager { toppingProperties = One<ToppingProperties>() },
        }));
        var panel = UI.PanelOf(picker);
        // Written in both cases, so an earlier unlock of item 0 cannot carry over into a locked
        // case.
        panel.Rules.Catalogue.SetItemUnlock(0, flags.Contains("owned"));
        return panel;

        T[] One<T>() where T : ItemProperties, new() =>
            [new() { name = "Probe", dayToUnlock = day, isRV = flags.Contains("video"), isVIP = flags.Contains("vip"), isRevenge = flags.Contains("revenge") }];
    }
}
