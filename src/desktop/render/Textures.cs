using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace SweetCounter.Desktop;

/// <summary>Pictures on the graphics card, each painted or photographed once.</summary>
sealed unsafe class Textures(GL gl, bool fine, Func<Photograph, float, SKBitmap> photograph)
{
    /// <summary>
    /// Pictures with more pixels a side than this are made at half size for a software renderer, which keeps them all in memory.
    /// Models and photographs show them smaller than that anyway; the canvas, which may stretch them, has its own whole.
    /// </summary>
    const int Sharp = 128;

    readonly Dictionary<Picture, uint> uploaded = [];
    readonly ConditionalWeakTable<Picture, object> shownWhole = [];
    // Paintings that a template makes anew in every copy are painted ahead for nothing, and must not be kept for good.
    readonly ConditionalWeakTable<Painting, Lazy<SKBitmap>> painted = [];

    public bool Has(Picture picture) => uploaded.ContainsKey(picture);

    /// <summary>Taking a photograph draws, so ask for textures before setting up a pass that uses them.</summary>
    public uint this[Picture picture]
    {
        get
        {
            if (uploaded.TryGetValue(picture, out uint texture)) return texture;
            using var bitmap = picture is Painting painting ? Painted(painting) : photograph((Photograph)picture, Scale(picture));
            return uploaded[picture] = Upload(bitmap, picture.Tiles, mipmaps: true);
        }
    }

    /// <summary>The texture of a picture that the canvas shows.</summary>
    public uint Whole(Picture picture)
    {
        shownWhole.TryAdd(picture, picture);
        return this[picture];
    }

    /// <summary>The size at which a picture is made, against its own.</summary>
    public float Scale(Picture picture) =>
        fine || Math.Max(picture.Width, picture.Height) <= Sharp || (picture is Painting && shownWhole.TryGetValue(picture, out _)) ? 1 : 0.5f;

    /// <summary>Any thread may paint ahead of need.</summary>
    public SKBitmap Paint(Painting painting, bool whole = false)
    {
        if (whole) shownWhole.TryAdd(painting, painting);
        return painted.GetValue(painting, p => new(() => p.Render(Scale(p)))).Value;
    }

    /// <summary>The bitmap of a painting, which then needs keeping no more.</summary>
    SKBitmap Painted(Painting painting)
    {
        var bitmap = Paint(painting);
        painted.Remove(painting);
        if (bitmap.Width == Picture.Scaled(painting.Width, Scale(painting))) return bitmap;
        // Painted ahead at half size, before the canvas asked for the whole.
        bitmap.Dispose();
        return painting.Render(Scale(painting));
    }

    public uint Upload(SKBitmap bitmap, bool tiles = false, bool mipmaps = false)
    {
        uint texture = gl.NewTexture(!mipmaps ? GLEnum.Linear : fine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        if (!mipmaps) return texture;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.6f);
        gl.GenerateMipmap(GLEnum.Texture2D);
        return texture;
    }
}
