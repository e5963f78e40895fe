using SkiaSharp;

namespace SweetCounter.Engine;

/// <summary>A texture or a sprite.</summary>
public abstract class Picture(string name, int width, int height)
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Pixels along each edge that keep their size when an image stretches the picture.</summary>
    public float Border { get; init; }

    /// <summary>Repeats beyond its edges, as a material's texture usually should.</summary>
    public bool Tiles { get; init; }

    /// <summary>Pixels along an edge at a scale, never none.</summary>
    public static int Scaled(int pixels, float scale) => Math.Max((int)MathF.Round(pixels * scale), 1);
}

/// <summary>A picture painted with Skia, y down as Skia has it.</summary>
public sealed class Painting(string name, int width, int height, Action<SKCanvas> paint) : Picture(name, width, height)
{
    /// <summary>Paints a new bitmap, with premultiplied alpha, which the caller disposes. A scale below 1 paints it smaller.</summary>
    public SKBitmap Render(float scale = 1)
    {
        var bitmap = new SKBitmap(Scaled(Width, scale), Scaled(Height, scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        paint(canvas);
        return bitmap;
    }
}

/// <summary>A picture of a model on a clear ground, taken by the renderer when first shown. The subject is framed to fill it.</summary>
public sealed class Photograph(string name, Template subject, int size = 256) : Picture(name, size, size)
{
    public Template Subject => subject;

    /// <summary>The direction in which the camera stands, seen from the subject.</summary>
    public Vector3 From { get; init; } = new(0.25f, 0.5f, -1);

    /// <summary>The part of the subject to show, when not all of it.</summary>
    public Bounds? Crop { get; init; }
}
