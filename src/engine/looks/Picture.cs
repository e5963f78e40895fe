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
}

/// <summary>A picture painted with Skia, y down as Skia has it.</summary>
public sealed class Painting(string name, int width, int height, Action<SKCanvas> paint) : Picture(name, width, height)
{
    /// <summary>Paints a new bitmap, with premultiplied alpha, which the caller disposes.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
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
