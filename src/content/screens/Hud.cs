/*
 * Lays out what is drawn over a running level: stage dots, a progress bar, gesture hints, the two
 * side buttons, a word of praise and the banner with a customer's goal. Build and GoalBanner are
 * separate entry points, each adding its widgets to the given canvas and returning a view with the
 * references that the game logic needs. Much of it starts hidden or with its animator disabled, so
 * nothing plays until that logic turns it on.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>What shows over a running level. Only the Done and Flip buttons take the pointer.</summary>
static class Hud
{
    const float ButtonsY = 460;

    public static HudView Build(Widget canvas)
    {
        Widget[] hints = Hints.Build();
        var screen = Layer("Gameplay").Hidden().WithAll(hints).With(
            DotRow("Stages", 9, out var dots).Pinned(Anchor.Top, 0, -90).SlidingIn(0, 140).As(out var stages),
            Card(628, 88, 44).Named("Progress").Pinned(Anchor.Top, 0, -196).SlidingIn(0, 80).As(out var bar).With(
                new Image(Decorations.Groove).With(new Image(Decorations.PinkCandy) { Fill = 0 }.As(out var fill)),
                Title("0/100", 48, 300).At(0, 3).As(out var percent)),
            SideButton(Glyphs.Tick, "完成", Mango, Anchor.BottomRight, () => UI.FinishTopping()).As(out var done),
            SideButton(Symbols.Flip, "翻面", Blueberry, Anchor.BottomLeft, () => UI.FlipPopsicle()).As(out var flip));
        // The progress bar and the joystick are added to the canvas and not to the screen, so
        // hiding the Gameplay layer does not hide them with it. The bar needs fill and percent,
        // which are assigned while the screen is built.
        canvas.With(screen, Greeting().As(out var greeting), new ProgressBar { BarImg = fill, BarText = percent }, new Joystick().As(out var joystick));
        return new()
        {
            GameplayScreen = screen,
            progressBar = bar,
            DoneButton = done,
            PopsicleFlipButton = flip,
            joystick = joystick,
            stageProgressParent = stages,
            stages = dots,
            defaultStageSprite = Symbols.WaitingDot,
            currentStageSprite = Symbols.CurrentDot,
            completedStageSprite = Symbols.DoneDot,
            Tutorials = hints,
            greetText = greeting,
            greetings = ["太棒了！", "完美！", "真厉害！", "好手艺！", "漂亮！", "香极了！"],
        };
    }

    public static GoalView GoalBanner(Widget canvas)
    {
        // The banner is 400 wide and pinned to the left edge, so at Out it spans -460 to -60,
        // wholly off the screen, and at In it spans -50 to 350.
        const float Y = -400, In = 150, Out = -260;
        var banner = Card(400, 190, 60).Named("Goal").Pinned(Anchor.TopLeft, Out, Y).Untouchable().Hidden().With(
            Icon(Symbols.Imp, 110).At(-76, 0),
            Icon(Glyphs.Disc, 160).Tinted(Grape.Lighter(0.55f)).At(96, 0).With(Icon(null, 150).Rocking(8).As(out var wish)),
            Icon(Symbols.DoneDot, 96).At(170, -62).Hidden().As(out var tick));
        // The state names are what callers play. Goal_In overshoots to 174 before settling at 150.
        // Goal_Out_Right nudges the banner right by 40, then leaves by the left edge like
        // Goal_Out, but 120 higher.
        canvas.Add(banner.With(new Animator(
            new State("Away", new Clip(0.01f).Move(banner, _ => new(Out, Y, 0))),
            new State("Goal_In", new Clip(0.3f).Move(banner, (0, Out, Y, 0), (0.2f, In + 24, Y, 0), (0.3f, In, Y, 0))),
            new State("Goal_Out", new Clip(0.3f).Move(banner, (0, In, Y, 0), (0.3f, Out, Y, 0))),
            new State("Goal_Out_Right", new Clip(0.3f).Move(banner, (0, In, Y, 0), (0.1f, In + 40, Y + 20, 0), (0.3f, Out, Y + 120, 0)))).As(out var moves)));
        // The tick has its own animator, so it can pop while the banner's animator holds or plays
        // another state.
        tick.Add(new Animator(new State("Pop", new Clip(0.4f).Scale(tick, (0, 0), (0.22f, 1.5f), (0.4f, 1)))).As(out var pop));
        // The goal pictures keep the order of LiquidTable.Records, so an index into one fits the
        // other.
        return new() { goalAnim = moves, levelGoalImage = wish, Tick = pop, liquidGoalSprites = [.. LiquidTable.Records.Select(liquid => liquid.icon)] };
    }

    static Image SideButton(Picture picture, string caption, Colour colour, Vector2 corner, Action onClick)
    {
        // Gives 1 for a left corner (X = 0) and -1 for a right one (X = 1), so one formula serves
        // both sides: Done sits at -128 and slides in from +220, Flip the reverse.
        float inwards = 1 - 2 * corner.X;
        return RoundButton(picture, colour, 176, Clicking(onClick)).Named(caption).Pinned(corner, 128 * inwards, ButtonsY).SlidingIn(-220 * inwards, 0).Hidden()
            .With(Title(caption, 48, 170).At(0, -84));
    }

    /// <summary>A word of praise that springs up among sparkles and is gone within a second.</summary>
    static Widget Greeting()
    {
        var greeting = new Widget("Greeting").Pinned(Anchor.Top, 0, -420).Untouchable().Hidden()
            .With(Title("", 140, 900, Strawberry.Darker(0.35f)).As(out var word));
        // The clip lasts exactly one second, so t doubles as progress from 0 to 1 in the sparkles'
        // functions below. Another length would need t to be scaled there.
        var clip = new Clip(1)
            .Scale(word, (0, 0.2f), (0.16f, 1.18f), (0.3f, 1), (0.95f, 1.06f))
            .Turn(word, (0, 0, 0, -14), (0.2f, 0, 0, 6), (0.4f, 0, 0, 3))
            .Fade(greeting, (0, 0), (0.08f, 1), (0.72f, 1), (0.95f, 0));
        // Ten pieces stand 36 degrees apart on an ellipse of 400 by 150. The odd ones take
        // Candy[0] to Candy[4], so at least five colours are needed.
        for (int i = 0; i < 10; i++)
        {
            var sparkle = Icon(i % 2 == 0 ? Glyphs.Sparkle : Glyphs.Star, 70).Tinted(i % 2 == 0 ? Lemon : Candy[i / 2]);
            var reach = new Vector3(Cos(i * Tau / 10 + 0.2f) * 400, Sin(i * Tau / 10 + 0.2f) * 150, 0);
            greeting.Add(sparkle);
            // Each piece starts halfway out, at 0.5 of its reach, and eases to the full distance
            // while it shrinks.
            clip.Move(sparkle, t => reach * (0.5f + 0.5f * Ease.OutCubic(t))).Scale(sparkle, (0, 0), (0.25f, 1.1f), (0.95f, 0.3f))
                .Turn(sparkle, t => new(0, 0, 120 * t));
        }
        // Disabled at first, so the praise does not play until the animator is enabled.
        return greeting.With(new Animator(new State("Greet", clip)) { Enabled = false });
    }
}
