/*
 * Builds the sheets that stand in for a phone's own pages: a text page, a table of facts and a
 * toast. Page and Debug work out their height from the number of rows and pass the rows to Dialog,
 * which adds the veil, title and close button. The methods build widgets and leave showing and
 * removing them to the caller.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The pages that a phone would open outside the game.</summary>
public static class DeviceSheets
{
    /// <summary>
    /// The card is 920 wide, so rows of 780 keep a margin of 70 on each side.
    /// </summary>
    const float Width = 920, Inner = 780;

    /// <summary>Each line of <paramref name="text"/> is a paragraph.</summary>
    public static Widget Page(string title, string text, Action close)
    {
        const float Paragraph = 150;
        // Split returns at least one entry, so an empty text still gives one blank row.
        string[] lines = text.Split('\n');
        // The 400 leaves room for title and button: three lines make 400 + 3 * 150 = 850. Rows are
        // 18 shorter than their step, which is the gap between them.
        return Dialog(title, Strawberry, 400 + lines.Length * Paragraph, close,
        [
            .. lines.Select((line, i) => Plate(White, Inner + 40, Paragraph - 18, 36).Pinned(Anchor.Top, 0, -190 - i * Paragraph).With(
                Sweet(Candy[i % Candy.Length], 40, 42, 20).Pinned(Anchor.Left, 48),
                Label(line, 40, Inner - 80, Paragraph - 34).At(36, 0).Also(label => label.Align = Align.Left))),
            SweetButton("知道了", Leaf, 420, 140, close).Pinned(Anchor.Bottom, 0, 135),
        ]);
    }

    /// <summary>
    /// Name and value share a row without touching: the name spans -350 to -110 and the value -90
    /// to 350.
    /// </summary>
    public static Widget Debug((string Name, string Value)[] facts, Action openTesterPanel, Action close) =>
        Dialog("调试信息", Blueberry, 400 + facts.Length * 104, close,
        [
            .. facts.Select((fact, i) => Plate(White, Inner, 88, 32).Pinned(Anchor.Top, 0, -170 - i * 104).With(
                Label(fact.Name, 40, 240).At(-230, 0).Also(label => (label.Align, label.Colour) = (Align.Left, Caramel)),
                Label(fact.Value, 40, 440).At(130, 0).Also(label => label.Align = Align.Right))),
            SweetButton("测试面板", Mango, 480, 140, openTesterPanel).Pinned(Anchor.Bottom, 0, 135),
        ]);

    /// <summary>
    /// Sets no time limit itself, so the caller has to take the toast away.
    /// </summary>
    public static Widget Toast(string text) =>
        Plate(Ink.Faded(0.85f), 820, 130, 64).Pinned(Anchor.Bottom, 0, 360).With(new Text(text, 42, 740, 110)).Popping();

    /// <summary>A card over a veil, with its title on a sweet across its top edge and a close button at its corner.</summary>
    public static Widget Dialog(string title, Colour colour, float height, Action close, IEnumerable<IPart> parts) => new Widget("Dialog")
    {
        Veil(),
        Card(Width, height, 64).WithAll(parts).With(
            Sweet(colour, 540, 140).Pinned(Anchor.Top).With(Title(title, 68, 460, colour.Darker(0.85f)).At(0, 6)),
            CloseButton(close).Pinned(Anchor.TopRight, -30, -24)).Popping(),
    }.Stretched();

    /// <summary>
    /// Comes without a position, which each caller sets by pinning it to a corner.
    /// </summary>
    public static Image CloseButton(Action close) => RoundButton(Glyphs.Cross, Cherry, 116, close).Named("Close");
}
