/*
 * Draws a painting of four coloured quarters at several scales, and checks the bitmap's size and
 * then the colour in the middle of each quarter.
 */
using SkiaSharp;

namespace SweetCounter.Tests;

public class PaintingTests
{
    /// <summary>Four quarters of their own colours.</summary>
    static readonly Painting Quarters = new("Quarters", 200, 100, canvas =>
    {
        canvas.Clear(SKColors.Red);
        canvas.DrawRect(100, 0, 100, 50, new SKPaint { Color = SKColors.Lime });
        canvas.DrawRect(0, 50, 100, 50, new SKPaint { Color = SKColors.Blue });
        canvas.DrawRect(100, 50, 100, 50, new SKPaint { Color = SKColors.White });
    });

    [Theory]
    [InlineData(1, 200, 100)]
    [InlineData(0.5f, 100, 50)]
    [InlineData(0.01f, 2, 1)]
    public void A_painting_made_smaller_is_the_same_picture_in_fewer_pixels(float scale, int width, int height)
    {
        using var bitmap = Quarters.Render(scale);
        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        // At scale 0.01 the bitmap is 2 by 1 pixels, and one row cannot show both upper and lower
        // quarters, so just the size is checked.
        if (width < 100) return;
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White],
            new[] { (0.25f, 0.25f), (0.75f, 0.25f), (0.25f, 0.75f), (0.75f, 0.75f) }.Select(at => bitmap.GetPixel((int)(at.Item1 * width), (int)(at.Item2 * height))));
    }
}
