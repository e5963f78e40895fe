/*
 * Builds every texture through Tile, which clears the ground once and then runs the recipe nine
 * times, for the tile itself and its eight neighbours. Recipes draw in pixels and take their
 * random choices from the dice handed to them. They must not cover the whole canvas themselves,
 * since later copies paint over earlier ones.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;

namespace SweetCounter.Content;

/// <summary>Painted textures that repeat without a seam. Each call makes a new recipe: keep it in a static field.</summary>
public static class Patterns
{
    public const int Size = 256;

    /// <summary>Paints a tile. Whatever sticks out on one side comes back on the other.</summary>
    public static Painting Tile(string name, Colour ground, Action<SKCanvas, Dice> paint, int size = Size) => new(name, size, size, canvas =>
    {
        canvas.Clear(ground);
        // Copy 4 is the tile in place and copy 5 its right-hand neighbour. Each copy gets new dice
        // made from the same number, because its shapes must fall in the same places for the edges
        // to meet.
        for (int copy = 0; copy < 9; copy++) canvas.At((copy % 3 - 1) * size, (copy / 3 - 1) * size, () => paint(canvas, new(size + name.Length)));
    })
    { Tiles = true };

    /// <summary>Upright bands, or slanting ones that wind like a candy cane's.</summary>
    public static Painting Stripes(Colour ground, Colour stripe, int count = 4, bool slanted = false) => Tile("Stripes", ground, (canvas, _) =>
    {
        float pitch = (float)Size / count;
        // A slanted band moves one whole tile sideways on its way down, so it runs on into the
        // diagonal copy. At 45 degrees the bands lie 0.71 of a pitch apart, so a width of 0.35
        // still covers about half.
        for (int i = 0; i < count; i++)
            canvas.DrawLine((i + 0.5f) * pitch, 0, (i + 0.5f) * pitch + (slanted ? Size : 0), Size, Pen(stripe, pitch * (slanted ? 0.35f : 0.5f)));
    });

    public static Painting Checks(Colour ground, Colour check) => Tile("Checks", ground, (canvas, _) =>
    {
        canvas.DrawRect(0, 0, Size / 2, Size / 2, Fill(check));
        canvas.DrawRect(Size / 2, Size / 2, Size / 2, Size / 2, Fill(check));
    });

    public static Painting Dots(Colour ground, Colour dot, int count = 4, float share = 0.22f) => Tile("Dots", ground, (canvas, _) =>
    {
        // Odd rows shift by half a pitch, so an even count carries the stagger across the edge;
        // with 3, the unshifted rows 2 and 0 would meet.
        float pitch = (float)Size / count;
        for (int i = 0; i < count * count; i++) canvas.DrawCircle((i % count + i / count % 2 * 0.5f) * pitch, (i / count + 0.5f) * pitch, pitch * share, Fill(dot));
    });

    /// <summary>Crumbs, seeds or chips of several colours.</summary>
    public static Painting Speckles(Colour ground, int count, float radius, params Colour[] specks) => Tile("Speckles", ground, (canvas, dice) =>
    {
        for (int i = 0; i < count; i++)
            canvas.At(dice.Value * Size, dice.Value * Size, () => canvas.Pill(-radius, -radius * 0.7f, radius * 2, radius * 1.4f, radius * 0.6f, Fill(specks[i % specks.Length])),
                dice.Spread(180), dice.Range(0.5f, 1.2f));
    });

    /// <summary>Ribbons of sauce stirred into a ground.</summary>
    public static Painting Swirls(Colour ground, Colour ribbon, float blur = 3) => Tile("Swirls", ground, (canvas, dice) =>
    {
        using var pen = Pen(ribbon, 1);
        pen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        for (int i = 0; i < 9; i++)
        {
            // One pen can serve all the ribbons because At paints before it returns, so a new
            // width doesn't touch those already drawn.
            pen.StrokeWidth = dice.Range(5f, 13f);
            canvas.At((i % 3 + dice.Value * 0.5f) * Size / 3, (i / 3 + dice.Value * 0.5f) * Size / 3,
                () => canvas.Trace("M-46 24C-30-34 38-38 34 2C31 28-8 26-6 4C-5-6 8-8 10 0", pen), dice.Spread(180), dice.Range(0.7f, 1.1f));
        }
    });

    public static Painting Waffle(Colour dough, int cells = 6) => Tile("Waffle", dough.Lighter(0.15f), (canvas, _) =>
    {
        float pitch = (float)Size / cells;
        for (int i = 0; i < cells * cells; i++)
        {
            // Margins of 0.14 on both sides of a 0.72 pit fill the pitch and leave ridges 0.28 of
            // it wide.
            float left = (i % cells + 0.14f) * pitch, top = (i / cells + 0.14f) * pitch;
            canvas.Pill(left, top, pitch * 0.72f, pitch * 0.72f, pitch * 0.14f, Blend(top, top + pitch * 0.72f, dough.Darker(0.5f), dough.Darker(0.18f)));
        }
    });

    /// <summary>Upright planks with a soft grain.</summary>
    public static Painting Planks(Colour wood, int count = 4, int size = 512) => Tile("Planks", wood.Darker(0.22f), (canvas, dice) =>
    {
        float pitch = (float)size / count;
        for (int i = 0; i < count; i++)
        {
            // Leaves 1.5 pixels of the dark ground on both sides, which makes a gap of 3 between
            // planks.
            canvas.DrawRect(i * pitch + 1.5f, 0, pitch - 3, size, Fill(wood.Lighter(i % 2 * 0.13f)));
            for (int streak = 0; streak < 7; streak++)
                canvas.Pill(i * pitch + dice.Range(0.1f, 0.85f) * pitch, dice.Range(0f, 0.6f) * size, 2.5f, dice.Range(0.15f, 0.4f) * size, 2, Fill(wood.Darker(0.3f).Faded(0.14f), 1));
        }
    }, size);
}
