/*
 * Builds a dialog of testing actions: money, unlocking, test groups and level skipping. The
 * GMPlanel component holds the level field and several of the actions, and joins the dialog at the
 * end. Actions on the level's screens go through InGame, which checks that a controller exists;
 * the others call the panel directly.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The hidden panel behind the version label's ten taps.</summary>
static class TesterPanel
{
    /// <summary>
    /// Two buttons of 376 centred at -202 and 202 leave a gap of 28 and span 780 in all, which is
    /// Wide.
    /// </summary>
    const float Wide = 780, Half = 376, Column = 202;

    public static Widget Build()
    {
        var entry = Plate(White, 450, 116, 40).Named("Level").With(
            Label("", 54, 380).As(out var typed),
            Label("输入关卡数", 44, 380).Also(hint => hint.Colour = LockedTint).As(out var placeholder));
        // Created before the dialog because the buttons below bind to its methods. The text field
        // is attached to the entry plate and takes at most six characters.
        var panel = new GMPlanel { level = new TextField(typed) { Placeholder = placeholder, MaxLength = 6 }.Also(entry.Add) };
        // Centres the four buttons around zero: i - 1.5 gives x from -301.5 to 301.5 in steps of
        // 201.
        var groups = "ABCD".Select((group, i) =>
            SweetButton($"{group}", Candy[i], 176, 130, InGame(() => UI.SetABTestGroup($"{group}"), closes: true)).At((i - 1.5f) * 201, -40));
        (string Caption, Action Act)[] spare = [("金币", panel.AddCoin), ("广告", panel.SpawnADFinsh), ("单车", () => panel.BikeMode(true))];
        return Dialog("测试面板", 920, 1340,
        [
            PictureButton(Symbols.Coin, "加金币", Mango, Half, 130, InGame(() => UI.AddMoney(), "金币 +10000")).At(-Column, 440),
            PictureButton(Symbols.Padlock, "全部解锁", Leaf, Half, 130, InGame(() => UI.UnlockAllIngredients(), "已全部解锁")).At(Column, 440),
            PictureButton(Glyphs.Star, "好评面板", Blueberry, Half, 130, InGame(() => UI.OpenRateUs(), closes: true)).At(-Column, 280),
            PictureButton(Glyphs.Cross, "清空存档", Cherry, Half, 130, Clicking(panel.CleanUp)).At(Column, 280),
            Heading("切换分组（会清空存档）").At(0, 80),
            .. groups,
            Heading("关卡").At(0, -170),
            entry.At(-165, -275),
            SweetButton("跳关", Teal, 300, 124, Clicking(panel.SkipLevel)).At(240, -275),
            Heading("预留（暂无效果）").At(0, -405),
            .. spare.Select((button, i) => SweetButton(button.Caption, LockedTint, 240, 104, Clicking(button.Act)).At((i - 1) * 270, -510)),
            CloseButton(Clicking(panel.Close)),
        ]).With(panel);

        // The panel outlasts every scene, and only the level scene has screens to act on.
        Action InGame(Action act, string? tip = null, bool closes = false) => Clicking(() =>
        {
            // Closing comes before the check, so a group button pressed outside the level scene
            // still closes the panel but changes no group.
            if (closes) panel.Close();
            if (!UIController.Exists) return;
            act();
            // The tip comes after the action, so it appears only when the action has run.
            if (tip is not null) NativeAdManger.Instance.PopTip(tip);
        });
    }

    /// <summary>
    /// As wide as the button block and aligned left, so headings start at the buttons' left edge.
    /// </summary>
    static Text Heading(string text) => Label(text, 42, Wide).Also(label => (label.Align, label.Colour) = (Align.Left, Caramel));
}
