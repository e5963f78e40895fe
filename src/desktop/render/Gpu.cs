/*
 * Finds OpenGL's functions in the platform's own library and adds extension methods for call
 * sequences that the renderers repeat. Connect hands Silk.NET a lookup that it calls by function
 * name, so the window's context has to be current first. The extension methods hold no state: they
 * act on whatever texture unit, vertex array or buffer is bound when they are called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SweetCounter.Desktop;

/// <summary>OpenGL on the context of the open window.</summary>
static unsafe class Gpu
{
    public static GL Connect()
    {
        var (file, loader) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddress");
        nint library = NativeLibrary.Load(file), find = loader is null ? 0 : NativeLibrary.GetExport(library, loader);
        return GL.GetApi(name =>
        {
            // On Windows the loader returns null for the oldest functions, which the library
            // exports itself, so exports are tried first. Without a loader, as on macOS, a missing
            // name gives 0.
            if (NativeLibrary.TryGetExport(library, name, out nint address) || find == 0) return address;
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) return ((delegate* unmanaged<byte*, nint>)find)(text);
        });
    }

    public static bool IsSoftware(this GL gl) =>
        new[] { "llvmpipe", "softpipe", "swrast", "Software", "Basic Render" }.Any(gl.GetStringS(StringName.Renderer).Contains);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, GLEnum minify = GLEnum.Linear, GLEnum wrap = GLEnum.ClampToEdge)
    {
        // OpenGL's default minifying filter expects mipmaps, and a texture with a single level
        // would be incomplete without the filter set below.
        uint texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)minify);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Points an attribute at the bound buffer: floats, or four bytes of a packed colour when <paramref name="floats"/> is 0.</summary>
    public static void Attribute(this GL gl, uint index, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        // Packed bytes are normalized, so 255 reaches the shader as 1.0. A stride of 0 means
        // tightly packed.
        gl.VertexAttribPointer(index, floats == 0 ? 4 : floats, floats == 0 ? GLEnum.UnsignedByte : GLEnum.Float, floats == 0, (uint)stride, (void*)offset);
    }
}
