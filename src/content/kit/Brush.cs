using SkiaSharp;

namespace SweetCounter.Content;

/// <summary>Short ways to paint with Skia. Its y runs down.</summary>
public static class Brush
{
    public static SKPaint Fill(Colour colour, float blur = 0) =>
        new() { Color = colour, IsAntialias = true, MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null };

    public static SKPaint Pen(Colour colour, float width) =>
        new() { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Colours blended from one height down to another.</summary>
    public static SKPaint Blend(float top, float bottom, params Colour[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [.. colours.Select(SKColor (c) => c)], SKShaderTileMode.Clamp),
    };

    public static void Pill(this SKCanvas canvas, float left, float top, float width, float height, float radius, SKPaint paint) =>
        canvas.DrawRoundRect(left, top, width, height, radius, radius, paint);

    /// <summary>Draws SVG path data.</summary>
    public static void Trace(this SKCanvas canvas, string svg, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws an outline, whose y runs up, around a point.</summary>
    public static void Trace(this SKCanvas canvas, Vector2[] outline, float x, float y, SKPaint paint) =>
        canvas.Trace("M" + string.Join('L', outline.Select(p => FormattableString.Invariant($"{x + p.X:F2} {y - p.Y:F2}"))) + "Z", paint);

    /// <summary>Writes bold lettering centred on a point.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float size, Colour colour, Colour? outline = null)
    {
        using var font = new SKFont(Fonts.Bold, size);
        if (outline is { } edge) canvas.DrawText(text, x, y + size * 0.4f, SKTextAlign.Center, font, Pen(edge, size * 0.2f));
        canvas.DrawText(text, x, y + size * 0.37f, SKTextAlign.Center, font, Fill(colour));
    }

    /// <summary>Paints with the origin moved to a point, turned and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    /// <summary>A sweet: a darker lip below, a gradient face, a shine on top.</summary>
    public static void Sweet(this SKCanvas canvas, float left, float top, float width, float height, float radius, Colour colour, float lip)
    {
        canvas.Pill(left, top, width, height, radius, Fill(colour.Darker(0.55f)));
        canvas.Pill(left, top, width, height - lip, radius, Blend(top, top + height - lip, colour.Lighter(0.3f), colour));
        float inset = Min(radius * 0.62f, width * 0.3f), shine = Math.Clamp(height * 0.13f, 5, 22);
        canvas.Pill(left + inset, top + shine * 0.55f, width - 2 * inset, shine, shine / 2, Fill(Colour.White.Faded(0.38f)));
    }
}
