/*
 * Checks widgets on a canvas: where they lie, which of them gets the pointer, and how buttons,
 * scroll views, toggles, sliders and text fields respond. The tests build on one canvas, centred
 * on Middle, and act through the world's pointer and keyboard as a player would. Click is a Drag
 * without movement, and Drag plays the frames that carry its reports to the widgets. Buttons made
 * by Key put their names in Heard.
 */
namespace SweetCounter.Tests;

public class CanvasTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly Canvas canvas = new("Main");

    public CanvasTests() => World.Add(canvas);

    [Fact]
    public void Anchors_pivots_and_scale_place_a_widget_and_follow_its_parent()
    {
        var corner = new Widget("", 100, 50).Pivoted(Anchor.TopRight).Pinned(Anchor.TopRight, -10, -10).Scaled(2);
        canvas.Add(new Widget { corner }.Stretched(margin: 40).As(out var panel));
        // The panel ends at (1040, 1880), and 10 less each way is (1030, 1870). The pivot pins the
        // top right corner there, so the doubled size of 200 by 100 reaches back to (830, 1770).
        Assert.Equal(new Rect(new(830, 1770), new(1030, 1870)), corner.ScreenRect);
        // Without the margin the panel ends at (1080, 1920), and the corner moves along without
        // being placed again.
        panel.Stretched();
        Assert.Equal(new(1070, 1910), corner.ScreenRect.Max);
    }

    /// <summary>
    /// The button is 200 wide, so 90 from its middle is inside and 110 is outside.
    /// </summary>
    [Theory]
    [InlineData(0, 90, "button")]
    [InlineData(0, 110, "")]
    [InlineData(110, 0, "")]
    public void A_click_begins_and_ends_on_the_button(float from, float to, string heard)
    {
        canvas.Add(Key("button"));
        Drag(Middle + new Vector2(from, 0), Middle + new Vector2(to, 0));
        AssertHeard(heard);
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("lower canvas", "back")]
    [InlineData("hidden", "back")]
    [InlineData("ignores the pointer", "back")]
    [InlineData("masked away", "back")]
    [InlineData("not interactable", "")]
    [InlineData("covered", "")]
    public void The_frontmost_widget_that_takes_the_pointer_decides(string group, string heard)
    {
        // The group is just 50 wide while its button is 200, so the button sticks out on both
        // sides.
        var front = group == "lower canvas" ? new Canvas("Under", order: -1) : new Widget("", 50, 50);
        front.Add(Key("front"));
        (front.Active, front.IgnoresPointer) = (group != "hidden", group == "ignores the pointer");
        (front.Masks, front.Interactable) = (group == "masked away", group != "not interactable");
        // Later children lie in front. The image covers everything, yet takes the pointer only
        // when it blocks.
        canvas.Add([Key("back"), front, new Image { Blocks = group == "covered" }.Stretched()]);
        // At 60 from the middle the click is outside the group but on both buttons, so a mask on
        // the group cuts the front one off. A button that is not interactable still takes the
        // click, and neither is heard.
        Click(Middle + new Vector2(60, 0));
        AssertHeard(heard);
    }

    [Fact]
    public void Widgets_are_listed_back_to_front_with_the_alpha_of_their_groups()
    {
        canvas.Add(new Widget("Group") { Alpha = 0.5f }.With(new Canvas("Over", order: 5), new Widget("Inner") { Alpha = 0.5f }));
        canvas.Add(new Widget("Last"));
        List<Shown> shown = [];
        World.Canvases.List(shown);
        // Alphas multiply down the tree, 0.5 by 0.5 giving 0.25. The inner canvas is listed last
        // for its order, but keeps the alpha of the group it sits in.
        Assert.Equal([("Main", 1), ("Group", 0.5f), ("Inner", 0.25f), ("Last", 1), ("Over", 0.5f)], shown.Select(s => (s.Widget.Name, s.Alpha)));
    }

    [Fact]
    public void A_drag_scrolls_with_inertia_and_is_not_a_click()
    {
        var view = Shelf();
        // A slip of 10 pixels is still a click, and lands on button 1, the middle one of the three
        // in view.
        Drag(Middle, Middle - new Vector2(10, 0));
        AssertHeard("1");
        Drag(Middle, Middle - new Vector2(200, 0));
        float released = view.NormalizedPosition;
        Play(3);
        AssertHeard("");
        // The view must coast on by itself after the release, and come to rest within its range.
        Assert.InRange(view.NormalizedPosition, released + 0.05f, 1);
        Assert.False(view.IsMoving);
    }

    [Fact]
    public void The_wheel_scrolls_and_the_view_springs_back_from_its_ends()
    {
        var view = Shelf();
        // The wheel needs to know where the pointer is, so it is first placed over the view.
        World.Pointer.Report(Middle, down: false);
        World.Pointer.ReportWheel(-1);
        Play(2);
        Click(Middle);
        // This is far more than the row is long. The view ends on buttons 17 to 19, which puts 18
        // under the click.
        World.Pointer.ReportWheel(-50);
        Play(2);
        Click(Middle);
        // The drag pulls past the end and the view must return to exactly 1. It is no click, so
        // nothing more is heard.
        Drag(Middle, Middle - new Vector2(500, 0));
        Play(2);
        Assert.Equal(1, view.NormalizedPosition);
        AssertHeard("2, 18");
    }

    [Fact]
    public void Toggles_flip_and_sliders_follow_the_finger_beyond_their_box()
    {
        Toggle toggle = new() { Mark = new Widget().As(out var mark) };
        Slider slider = new() { Fill = new Image().As(out var fill) };
        canvas.Add([new Widget("", 100, 100) { toggle, mark }, new Widget("", 400, 50) { slider, fill }.At(0, 300)]);
        toggle.Changed.Listen(on => Heard.Add($"{on} {mark.Active}"));
        Click(Middle);
        Click(Middle);
        // The mark has already changed when the listeners are told.
        AssertHeard("True True, False False");
        Drag(Middle + new Vector2(-100, 300), Middle + new Vector2(100, 600));
        // The slider runs from 340 to 740, and the finger ends at 640, which is 300 of 400. By
        // then it is far above the box, which must not matter.
        Assert.Equal((0.75f, 0.75f), (slider.Value, fill.Fill));
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_selected()
    {
        TextField field = new(new Text("", 40, 300, 80).As(out var display)) { MaxLength = 4 };
        canvas.Add(new Widget("", 300, 80) { field, display });
        field.Submitted.Listen(Heard.Add);
        // Backspace takes the whole emoji away, though it is two chars long. After 甜品ab the field
        // is full, so c is dropped, and the line break submits. The second click lands outside, so
        // its backspace and line break do nothing.
        foreach (var (place, typed) in new[] { (Middle, "甜🍦\b品abc\n"), (Vector2.Zero, "\b\n") })
        {
            Click(place);
            World.Keyboard.ReportText(typed);
            Frames();
        }
        AssertHeard("甜品ab");
        Assert.Equal("甜品ab", display.Value);
    }

    Widget Key(string name) => new(name, 200, 200) { new Button(() => Heard.Add(name)) };

    /// <summary>Twenty buttons in a row, three of them in view.</summary>
    ScrollView Shelf()
    {
        var row = new Widget("", 0, 200) { new Row() }.WithAll(Enumerable.Range(0, 20).Select(i => Key($"{i}")));
        canvas.Add(new Widget("", 600, 200) { row, new ScrollView(row).As(out var view) });
        return view;
    }

    void Click(Vector2 pixel) => Drag(pixel, pixel);

    void Drag(Vector2 from, Vector2 to)
    {
        for (int i = 0; i <= 6; i++)
        {
            // Six reports move the finger in fifths of the way, and the seventh lifts it where it
            // already is, so the release adds no movement.
            World.Pointer.Report(Vector2.Lerp(from, to, Math.Min(i, 5) / 5f), down: i < 6);
            Frames();
        }
    }
}
