using Silk.NET.OpenGL;
using SkiaSharp;

namespace SweetCounter.Desktop;

/// <summary>Draws a world, and only reads it. It needs an open <see cref="Window"/>, on whose thread it must stay.</summary>
public sealed class Renderer
{
    const int Samples = 4;

    readonly GL gl = Gpu.Connect();
    readonly Textures textures;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;
    readonly bool fine;
    Target? smooth, frame;
    EffectRenderer? effects;

    /// <summary>Unless it is <paramref name="forScreenshots"/>, a software renderer trades smoothing for frame rate.</summary>
    public Renderer(bool forScreenshots = false)
    {
        fine = forScreenshots || !gl.IsSoftware();
        textures = new(gl, fine, Take);
        (scene, canvas) = (new(gl, textures, fine), new(gl, textures));
        Oven = new((painting, whole) => textures.Paint(painting, whole));
    }

    public Oven Oven { get; }

    /// <summary>Triangles in the latest picture, shadows not counted.</summary>
    public int Triangles => scene.Triangles;

    /// <summary>Draws into the window, as large as fits at the screen's shape.</summary>
    public void Present(World world, Window window)
    {
        var (x, y, width, height) = window.Viewport;
        if (!world.Pointer.IsDown) WorkAhead();
        var picture = Draw(world, width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.ClearColor(0.25f, 0.15f, 0.17f, 1);
        if (x > 0 || y > 0) gl.Clear(ClearBufferMask.ColorBufferBit);
        picture.CopyTo(0, x, y);
        window.Swap();
    }

    public SKBitmap Screenshot(World world, int width = 540) => Draw(world, width, (int)(width / Screen.Aspect)).Read();

    /// <summary>Photographs a model, lit like the game and as large as fits, on a clear ground. A scale below 1 takes a smaller picture.</summary>
    public SKBitmap Take(Photograph photograph, float scale = 1)
    {
        var subject = photograph.Subject.Build();
        var (width, height) = (Picture.Scaled(photograph.Width, scale), Picture.Scaled(photograph.Height, scale));
        using Target rough = new(gl, width, height, Samples), resolved = new(gl, width, height, 1);
        // A subject's meshes are seldom seen again soon, and a software renderer keeps them in memory.
        var stock = scene.Meshes.Stock;
        scene.Draw(subject, Framing.Of(subject, photograph), Colour.Clear, 0, rough);
        scene.Meshes.Clear(stock);
        rough.CopyTo(resolved.Handle);
        return resolved.Read();
    }

    /// <summary>One small job a frame, so that none of them falls into the middle of a gesture.</summary>
    void WorkAhead()
    {
        if (frame is not null && Oven.Swatches.TryDequeue(out var material))
            scene.Draw(new Model(Shapes.Bead, material), new(new(0, 0, -50), Quaternion.Identity, 40, 1, 50), Colour.Clear, 0, smooth ?? frame);
        else if (Oven.Posed.TryDequeue(out var photograph)) _ = textures[photograph];
    }

    Target Draw(World world, int width, int height)
    {
        if (frame is null || (frame.Width, frame.Height) != (width, height))
        {
            frame?.Dispose();
            smooth?.Dispose();
            (frame, smooth) = (new(gl, width, height, 1), fine ? new(gl, width, height, Samples) : null);
        }
        if (world.Camera is { } camera)
        {
            scene.Draw(world.Root, View.Of(camera), camera.Background, (float)(world.Clock.Time % 3600), smooth ?? frame);
            smooth?.CopyTo(frame.Handle);
            if (camera.Effect is { } effect) (effects ??= new(gl)).Apply(effect, frame, world.Log);
        }
        else
        {
            frame.Bind();
            gl.ClearColor(Palette.Cream.R, Palette.Cream.G, Palette.Cream.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        canvas.Draw(world.Canvases, frame);
        scene.Meshes.EndFrame();
        canvas.Texts.EndFrame();
        return frame;
    }
}
