using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace SweetCounter.Desktop;

/// <summary>Pictures on the graphics card, each painted or photographed once.</summary>
sealed unsafe class Textures(GL gl, bool fine, Func<Photograph, SKBitmap> photograph)
{
    readonly Dictionary<Picture, uint> uploaded = [];
    readonly ConcurrentDictionary<Painting, Lazy<SKBitmap>> painted = new();

    public bool Has(Picture picture) => uploaded.ContainsKey(picture);

    /// <summary>Taking a photograph draws, so ask for textures before setting up a pass that uses them.</summary>
    public uint this[Picture picture]
    {
        get
        {
            if (uploaded.TryGetValue(picture, out uint texture)) return texture;
            using var bitmap = picture is Painting painting ? Paint(painting) : photograph((Photograph)picture);
            return uploaded[picture] = Upload(bitmap, picture.Tiles, mipmaps: true);
        }
    }

    /// <summary>Any thread may paint ahead of need.</summary>
    public SKBitmap Paint(Painting painting) => painted.GetOrAdd(painting, static p => new(p.Render)).Value;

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
