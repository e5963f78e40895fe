/*
 * Passes a finished frame through a compute shader and puts the result back in place. Apply picks
 * the shader and makes it current, then the effect's Fill calls back into the Set methods, which
 * act on that current shader. If Fill returns true, Dispatch copies the frame to source, lets the
 * shader write destination and copies that back to the frame. Storage buffers last for one Apply;
 * shaders and surfaces are kept for the next.
 */
using Silk.NET.OpenGL;

namespace SweetCounter.Desktop;

/// <summary>Runs a camera's compute shader over its finished picture.</summary>
sealed class EffectRenderer(GL gl) : IShaderInputs
{
    const int GroupSize = 8;
    const string Unsupported = "This graphics driver has no compute shaders (they need OpenGL 4.3), so ray-marched effects are left out.";

    /// <summary>
    /// Version 4.3 counts as 43 and passes, 3.3 as 33 and does not.
    /// </summary>
    readonly bool supported = gl.GetInteger(GLEnum.MajorVersion) * 10 + gl.GetInteger(GLEnum.MinorVersion) >= 43;
    readonly Dictionary<ComputeShader, Shader> shaders = [];
    /// <summary>
    /// The buffers of the current Apply. Their count is also the next free binding slot, so the
    /// list must be empty when Fill starts.
    /// </summary>
    readonly List<uint> buffers = [];
    Shader shader = null!;
    Surface? source, destination;
    bool warned;

    public void Apply(PostEffect effect, Target frame, Log log)
    {
        if (!supported)
        {
            if (warned) return;
            warned = true;
            log.Warning(Unsupported);
            Console.Error.WriteLine(Unsupported);
            return;
        }
        // Built on first use and then kept for each ComputeShader.
        shader = shaders.GetValueOrDefault(effect.Shader) ?? (shaders[effect.Shader] = new(gl, $"#version 430\n{Shader.Read("effect.glsl")}", effect.Shader.File));
        shader.Use();
        if (effect.Fill(this)) Dispatch(frame);
        // Runs even when Fill declined, since it may have made buffers before it returned false.
        foreach (uint buffer in buffers) gl.DeleteBuffer(buffer);
        buffers.Clear();
    }

    public void Set(string name, int value) => shader.Set(name, value);

    public void Set(string name, bool value) => shader.Set(name, value ? 1 : 0);

    public void Set(string name, float value) => shader.Set(name, value);

    public void Set(string name, Vector4 value) => shader.Set(name, value);

    public void Set(string name, Matrix4x4 value) => shader.Set(name, value);

    public void Set<T>(string name, ReadOnlySpan<T> records) where T : unmanaged
    {
        uint slot = (uint)buffers.Count;
        buffers.Add(gl.GenBuffer());
        // Binding to the slot also binds the buffer to the general target, which is where
        // BufferData puts the records.
        gl.BindBufferBase(GLEnum.ShaderStorageBuffer, slot, buffers[^1]);
        gl.BufferData(GLEnum.ShaderStorageBuffer, records, GLEnum.StreamDraw);
        shader.BindBlock(name, slot);
    }

    void Dispatch(Target frame)
    {
        var (width, height) = (frame.Width, frame.Height);
        // The surfaces have fixed storage, so a frame of another size needs new ones.
        if (source is null || destination is null || destination.Size != (width, height))
        {
            source?.Dispose();
            destination?.Dispose();
            (source, destination) = (new(gl, (width, height), GLEnum.Rgba8), new(gl, (width, height), GLEnum.Rgba32f));
        }
        // The shader reads from a copy, because the frame is also where the result will land.
        frame.CopyTo(source.Framebuffer);
        gl.BindTexture(GLEnum.Texture2D, source.Texture);
        gl.BindImageTexture(0, destination.Texture, 0, false, 0, GLEnum.WriteOnly, GLEnum.Rgba32f);
        // Both are 0 without a clash: textures and images are numbered separately.
        shader.Set("Source", 0);
        shader.Set("Destination", 0);
        // Rounds up so that the edge is covered: a width of 1085 takes 136 groups, of which the
        // last is partly outside.
        gl.DispatchCompute((uint)(width + GroupSize - 1) / GroupSize, (uint)(height + GroupSize - 1) / GroupSize, 1);
        // Without this barrier the copy below could read destination before the shader's writes
        // have reached it.
        gl.MemoryBarrier(MemoryBarrierMask.FramebufferBarrierBit);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, destination.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, frame.Handle);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>A texture that pictures can be copied into and out of.</summary>
    sealed class Surface : IDisposable
    {
        readonly GL gl;

        public Surface(GL gl, (int Width, int Height) size, GLEnum format)
        {
            (this.gl, Size, Texture, Framebuffer) = (gl, size, gl.NewTexture(), gl.GenFramebuffer());
            gl.TexStorage2D(GLEnum.Texture2D, 1, format, (uint)size.Width, (uint)size.Height);
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        }

        public (int Width, int Height) Size { get; }

        public uint Texture { get; }

        public uint Framebuffer { get; }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
