using Silk.NET.OpenGL;
using SkiaSharp;

namespace SweetCounter.Desktop;

/// <summary>An off-screen picture to draw into. With more than one sample it has smooth edges and must be copied to be seen.</summary>
sealed unsafe class Target : IDisposable
{
    readonly GL gl;
    readonly uint[] buffers;

    public Target(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Handle, buffers) = (gl, width, height, gl.GenFramebuffer(), [gl.GenRenderbuffer(), gl.GenRenderbuffer()]);
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        Attach(buffers[0], GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(buffers[1], GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);

        void Attach(uint buffer, GLEnum format, GLEnum attachment)
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture into another framebuffer; 0 is the window's.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        // OpenGL's rows run upwards. Reversing all pixels and then each row turns them over.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Width * Height);
        pixels.Reverse();
        for (int row = 0; row < Height; row++) pixels.Slice(row * Width, Width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers(buffers);
    }
}
