using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The detail that toppings are too coarse to carry in their shape.</summary>
static class ToppingSkins
{
    /// <summary>A biscuit from above. The corners are its cream.</summary>
    public static readonly Painting Cookie = Glyphs.Drawn("Cookie", canvas =>
    {
        Colour biscuit = 0x45291F, relief = 0x6E4635;
        canvas.Clear(White);
        canvas.DrawCircle(50, 50, 52, Fill(biscuit));
        canvas.Trace(Outlines.Heart(19), 50, 50, Fill(relief));
        for (int i = 0; i < 12; i++) canvas.At(50, 50, () => canvas.DrawCircle(0, 31, 4.2f, Fill(relief)), i * 30);
    });

    /// <summary>The foot is the green of the leaves.</summary>
    public static readonly Painting Strawberry = Glyphs.Drawn("Strawberry", canvas =>
    {
        canvas.DrawRect(0, 0, 100, 100, Blend(0, 100, 0xE81E3C, 0xF5304A, 0xFF5A5F));
        canvas.DrawRect(0, 90, 100, 10, Fill(0x4FB548));
        for (int i = 0; i < 50; i++) canvas.DrawOval(i % 10 * 10 + 2.5f + i / 10 % 2 * 5, 25 + i / 10 * 11.5f, 0.95f, 2.3f, Fill(0xFFE9A0));
    });

    public static readonly Painting Almond = Patterns.Stripes(White, 0xE3CDBA, count: 11),
        Wafer = Patterns.Stripes(0xF7D394, 0x7A4228, count: 2, slanted: true),
        Pretzel = Patterns.Speckles(0xC9752F, 9, 15, White);
}
