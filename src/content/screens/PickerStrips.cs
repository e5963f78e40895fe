/*
 * Builds the strips from which the player picks ingredients, moulds, toppings and the like. Build
 * turns each row of Table into a hidden strip through Strip, which fills it with item buttons from
 * Button, then adds three shared alerts over them. The buttons leave here without an item picture
 * or lock text; the view carries the panels, through which those parts can be reached. NewBadge is
 * also used by the menu of dessert kinds.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The thirteen pickers: each a strip of sweets along the bottom of the screen, under a tab that names it.</summary>
static class PickerStrips
{
    const float Height = 290, AlertY = 430;
    /// <summary>
    /// Up to five items stand still at size 186: with four gaps of 22 they take 1018. From the
    /// sixth on, the buttons grow to 208 and the strip scrolls.
    /// </summary>
    const int FitOnScreen = 5;

    /// <summary>
    /// Item counts come from the record tables, so a new record gets its button without a change
    /// here. The order of rows becomes the order of Panels.
    /// </summary>
    static readonly (Picker Picker, string Title, Colour Colour, int Items)[] Table =
    [
        (Picker.Ingredient, "选食材", Blush, IngredientTable.Records.Length),
        (Picker.Liquid, "选饮品", Sky, LiquidTable.Records.Length),
        (Picker.Cut, "选造型", Mint, CutTable.Records.Length),
        (Picker.Topping, "选配料", Blush, ToppingTable.Records.Length),
        (Picker.Scoop, "选口味", Sky, ScoopTable.Records.Length),
        (Picker.PopsicleMold, "选模具", Sky, MoldTable.Records.Length),
        (Picker.PopsicleIngredient, "加果料", Mint, PopsicleIngredientTable.Records.Length),
        (Picker.PopsicleLiquid, "选糖浆", Sky, SyrupTable.Records.Length),
        (Picker.PopsicleTopping, "选配料", Blush, PopsicleToppingTable.Records.Length),
        (Picker.IceCreamCone, "选蛋筒", Sky, ConeTable.Records.Length),
        (Picker.IceCreamLiquid, "选面糊", Mint, BatterTable.Records.Length),
        (Picker.IceCreamFilling, "选奶油", Sky, CreamTable.Records.Length),
        (Picker.IceCreamDip, "选脆皮", Blush, DipTable.Records.Length),
    ];

    public static PickersView Build(Widget canvas)
    {
        PickerPanel[] panels = [.. Table.Select(row => Strip(row.Picker, row.Title, row.Colour, row.Items))];
        // The alerts come after the strips so that they lie over them. A strip's tab is centred at
        // 290 and is 100 tall, so it ends at 340, below the alerts' centre at 430.
        canvas.WithAll(panels.Select(panel => panel.Node)).With(
            Alert("", Symbols.Padlock).Pinned(Anchor.Bottom, 0, AlertY).As(out var day),
            Alert("贵宾订单专属", Symbols.Crown).Pinned(Anchor.Bottom, 0, AlertY).As(out var vip),
            Alert("无广告加载", Symbols.Video).Pinned(Anchor.Bottom, 0, AlertY).As(out var video));
        return new() { Panels = panels, dayUnlockAlert = day, scrollBarVIPAlert = vip, scrollBarRewardAlert = video, scrollBarLockedColour = LockedTint };
    }

    /// <summary>
    /// Makes a new badge on each call, since every button needs one of its own.
    /// </summary>
    public static Image NewBadge() => Sweet(Cherry, 76, 68, 34).Named("New").With(new Text("新", 40, 64, 50).At(0, 4)).Breathing(0.12f);

    /// <summary>
    /// Returns the panel component, not the strip. Adding the panel to the strip at the end is what
    /// lets Build find the strip again through panel.Node.
    /// </summary>
    static PickerPanel Strip(Picker picker, string title, Colour colour, int items)
    {
        bool scrolls = items > FitOnScreen;
        PickerButton[] buttons = [.. Enumerable.Range(0, items).Select(_ => Button(colour.Lighter(0.3f), scrolls ? 208 : 186))];
        var row = new Widget("Row", 0, Height) { new Row(gap: 22, padding: 34) }.WithAll(buttons.Select(button => button.Node));
        var scroll = scrolls ? new ScrollView(row) : null;
        var window = new Widget("Window", Screen.Width, Height) { row }.At(0, -10);
        // The scroll view sits on the window, which keeps the screen's width, and moves the row
        // inside it. A strip that fits has none, and its panel's Scroll is null.
        if (scroll is not null) window.Add(scroll);
        // The card is 140 taller than the strip and is lowered by half of that, 70, so its top
        // edge still meets the strip's top.
        var strip = new Widget($"{picker} picker", Screen.Width, Height).Pinned(Anchor.Bottom, 0, Height / 2).Blocking().SlidingIn(0, -340).Hidden().With(
            // The card reaches below the screen, so that no gap shows when the strip overshoots.
            Card(Screen.Width + 40, Height + 140, 70).At(0, -70),
            Plate(Cream, 250, 100, 44).At(0, Height / 2).With(Label(title, 44, 210).At(0, 12)),
            window);
        return new PickerPanel { Picker = picker, Buttons = buttons, Scroll = scroll }.Also(strip.Add);
    }

    /// <summary>
    /// Children are layered in the order given: the dull cover lies over the coloured face but
    /// under the icon, and the locks and badges lie over both. Just the selection mark and the
    /// video cover start hidden; the rest show until something switches them off.
    /// </summary>
    static PickerButton Button(Colour colour, float size)
    {
        var face = Sweet(colour, size, size, 48).Named("Item").With(
            Sweet(Pebble, size, size, 48).As(out var dull),
            new Image(Decorations.Selection).Stretched(-12).Hidden().As(out var selection),
            Icon(null, size - 26).At(0, 8).As(out var icon),
            Plate(Cocoa, size - 16, 56, 28).Pinned(Anchor.Bottom, 0, 22).As(out var lockBox)
                .With(Icon(Symbols.Padlock, 50).Pinned(Anchor.Left, 28, 3), new Text("", 36, size - 80, 50).At(20, 1).As(out var lockText)),
            Plate(Mango.Darker(0.25f), size - 40, 56, 28).Pinned(Anchor.Bottom, 0, 22).As(out var vipLock)
                .With(Icon(Symbols.Crown, 56).Pinned(Anchor.Left, 34, 4), new Text("贵宾", 36, size - 110, 50).At(24, 1)),
            NewBadge().Pinned(Anchor.TopLeft, 36, -22).As(out var fresh),
            Corner(Symbols.Crown).As(out var vip),
            Corner(Symbols.Imp).As(out var revenge),
            Corner(Symbols.Video).With(Plate(Ink.Faded(0.55f), 78, 58, 16).At(0, -7).Hidden().As(out var cover)).As(out var video));
        // Badges maps each mark to its node, so a new PickerMarks value that should show something
        // needs an entry here. NotReadyCover is not a mark: it is a child of the video badge and
        // disappears with it.
        var button = new PickerButton
        {
            Icon = icon,
            LockText = lockText,
            NotReadyCover = cover,
            SelectionMark = selection,
            Badges = new Dictionary<PickerMarks, Node>
            {
                [PickerMarks.Dimmed] = dull,
                [PickerMarks.Lock] = lockBox,
                [PickerMarks.VIPLock] = vipLock,
                [PickerMarks.New] = fresh,
                [PickerMarks.VIP] = vip,
                [PickerMarks.Revenge] = revenge,
                [PickerMarks.Video] = video,
            },
        };
        // Attaching the button to the face gives it the Node that Strip puts in the row.
        face.With(button, new Squash());
        return button;
    }

    /// <summary>
    /// Crown, imp and video badges share this corner, so two shown together would overlap.
    /// </summary>
    static Image Corner(Picture picture) => Icon(picture, 82).Pinned(Anchor.TopRight, -34, -20);
}
