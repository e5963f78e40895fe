using SkiaSharp;

namespace SweetCounter.Desktop;

/// <summary>Everything that decides how a text looks, with the scale from screen pixels to those of its bitmap.</summary>
public readonly record struct Lettering(string Value, float FontSize, Vector2 Box, Colour Colour, Colour? Outline, Align Align, float Scale)
{
    const float LineHeight = 1.22f;

    /// <summary>Room kept around the box for outlines.</summary>
    public float Margin => FontSize * 0.2f;

    /// <summary>The largest size at which the text fits its box, and its lines at that size.</summary>
    public (float Size, List<string> Lines) Fit()
    {
        using var font = new SKFont(Fonts.Bold);
        for (font.Size = FontSize; ; font.Size *= 0.95f)
        {
            var lines = Wrap(font);
            if (font.Size < 4 || font.Size * (1 + (lines.Count - 1) * LineHeight) <= Box.Y) return (font.Size, lines);
        }
    }

    public SKBitmap Render()
    {
        var (size, lines) = Fit();
        var pixels = Vector2.Max((Box + new Vector2(2 * Margin)) * Scale, Vector2.One);
        var bitmap = new SKBitmap((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Fonts.Bold, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = size * 0.2f, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Scale(Scale);
        canvas.Translate(Margin + Box.X * (int)Align / 2, Margin + Box.Y / 2 + size * (0.37f - (lines.Count - 1) * LineHeight / 2));
        var align = (SKTextAlign)Align;
        if (Outline is { } outline) Draw(outline, stroke: true, drop: size * 0.03f);
        Draw(Colour, stroke: false, drop: 0);
        return bitmap;

        void Draw(Colour colour, bool stroke, float drop)
        {
            (paint.Color, paint.IsStroke) = (colour, stroke);
            for (int i = 0; i < lines.Count; i++) canvas.DrawText(lines[i], 0, i * size * LineHeight + drop, align, font, paint);
        }
    }

    /// <summary>Chinese breaks anywhere but before punctuation; other writing breaks at a blank when it has one.</summary>
    List<string> Wrap(SKFont font)
    {
        List<string> lines = [];
        foreach (string paragraph in Value.Split('\n'))
        {
            string rest = paragraph;
            while (rest.Length > 1 && font.MeasureText(rest) > Box.X)
            {
                int fits = Math.Clamp(font.BreakText(rest, Box.X), 1, rest.Length - 1), cut = fits;
                while (cut > 0 && (char.IsPunctuation(rest[cut]) || (rest[cut] is > ' ' and < '\x7f' && rest[cut - 1] is > ' ' and < '\x7f'))) cut--;
                lines.Add(rest[..(cut > 0 ? cut : fits)].TrimEnd());
                rest = rest[(cut > 0 ? cut : fits)..].TrimStart();
            }
            lines.Add(rest);
        }
        return lines;
    }
}
