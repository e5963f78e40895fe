/*
 * Turns a node tree into instanced draw calls, first into a depth-only shadow map and then into
 * the given target. Draw lets the gatherer sort the tree into two lists, makes missing textures,
 * and sends each list through Pass, which picks a shader variant, sets its uniforms and draws each
 * batch. Textures come first because making one from a photograph calls Draw again, on the same
 * gatherer and framebuffer bindings. The shaders, the instance buffer and the shelf of meshes are
 * shared by both passes and kept between calls.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SweetCounter.Desktop;

/// <summary>Draws a tree of models in two passes: the sun's, for shadows, and the camera's.</summary>
sealed unsafe class SceneRenderer
{
    readonly GL gl;
    readonly Textures textures;
    readonly bool fine;
    readonly uint shadowSize, shadowMap, shadowTarget, instances;
    readonly Gatherer gatherer = new();
    readonly Dictionary<Variant, Shader> shaders = [];
    /// <summary>
    /// Shaders that already have the current pass's scene uniforms.
    /// </summary>
    readonly HashSet<Shader> readied = [];

    public SceneRenderer(GL gl, Textures textures, bool fine)
    {
        (this.gl, this.textures, this.fine, shadowSize, instances) = (gl, textures, fine, fine ? 2048u : 1024u, gl.GenBuffer());
        // Idle time is counted in calls of EndFrame, and checked at every thirtieth: a mesh last
        // used in frame 10 survives the check at 300 and is freed at 330.
        Meshes = new(300, mesh => new(gl, mesh), mesh => mesh.Dispose());
        shadowMap = gl.NewTexture();
        // Sampling now returns the outcome of a depth comparison instead of the depth itself, so
        // the shader has to read this through a shadow sampler.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.DepthComponent16, shadowSize, shadowSize, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.BindFramebuffer(GLEnum.Framebuffer, shadowTarget = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, shadowMap, 0);
        // With no colour attachment, OpenGL 3.3 counts the framebuffer as complete only if nothing
        // is drawn to or read from a colour buffer.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>The switches of the surface shader. The first ones are those of <see cref="Shading"/>.</summary>
    [Flags]
    enum Variant
    {
        /// <summary>
        /// These names become the shader's #define lines, and Pass casts Shading straight to this
        /// type, so both names and values must stay in step with their counterparts.
        /// </summary>
        UNLIT = 1, FILLED = 2, DISSOLVING = 4, FLOWING = 8, FROSTED = 16, LINED = 32,
        TEXTURED = 64, METAL = 128, DEPTH = 256, FINE = 512,
    }

    public Shelf<Mesh, GpuMesh> Meshes { get; }

    /// <summary>Triangles in the latest camera pass.</summary>
    public int Triangles { get; private set; }

    public void Draw(Node root, View view, Colour background, float time, Target target)
    {
        // A photograph used as a texture is drawn with this very renderer, after which the tree must be gathered again.
        do gatherer.Gather(root, view);
        while (FetchTextures());

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        // Depth clears obey this mask, which a translucent batch of an earlier Draw may have left
        // off.
        gl.DepthMask(true);
        gl.BindFramebuffer(GLEnum.Framebuffer, shadowTarget);
        gl.Viewport(0, 0, shadowSize, shadowSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the light, so that lit surfaces don't shadow
        // themselves.
        gl.PolygonOffset(2.5f, 4);
        Pass(gatherer.Casters, Variant.DEPTH, view, time);
        gl.Disable(EnableCap.PolygonOffsetFill);

        target.Bind();
        // Colours are premultiplied to suit the blending in Pass: a red of 1 at alpha 0.5 is
        // cleared as 0.5.
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        // The shadow map stays on unit 1, as SetScene tells the shader. Unit 0 is made active
        // again because SetLook binds its textures there.
        gl.ActiveTexture(GLEnum.Texture1);
        gl.BindTexture(GLEnum.Texture2D, shadowMap);
        gl.ActiveTexture(GLEnum.Texture0);
        Pass(gatherer.Seen, fine ? Variant.FINE : 0, view, time);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// The indexer is called for its effect, making the missing texture. Only a photograph ends the
    /// loop early: the nested Draw has refilled the very list being walked, so it must not be read
    /// further.
    /// </summary>
    bool FetchTextures()
    {
        foreach (var (batch, _, _) in gatherer.Seen.Calls)
            if (batch.Texture is { } picture && !textures.Has(picture) && textures[picture] != 0 && picture is Photograph) return true;
        return false;
    }

    void Pass(DrawList list, Variant common, in View view, float time)
    {
        readied.Clear();
        Triangles = 0;
        gl.BindBuffer(GLEnum.ArrayBuffer, instances);
        // The whole list is uploaded once, and each batch then reads its own range of it.
        gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(list.Instances), GLEnum.StreamDraw);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        foreach (var (batch, first, count) in list.Calls)
        {
            var shader = ShaderFor(common | (Variant)batch.Shading | (batch.Texture is null ? 0 : Variant.TEXTURED)
                | (batch.Finish.Metal > 0 ? Variant.METAL : 0));
            shader.Use();
            // Uniforms belong to the program, so once per shader and pass is enough, however many
            // batches share it.
            if (readied.Add(shader)) SetScene(shader, common == Variant.DEPTH ? gatherer.ToLight : view.ToScreen, view, time);
            SetLook(shader, batch);
            if (common != Variant.DEPTH) Stencil(batch.Shading.HasFlag(Shading.Filled));
            DrawCopies(batch, first, count);
        }
    }

    Shader ShaderFor(Variant variant) => shaders.TryGetValue(variant, out var shader) ? shader : shaders[variant] = Compile(variant);

    /// <summary>
    /// FILLED | TEXTURED, for example, puts two #define lines after the version, which GLSL wants
    /// first.
    /// </summary>
    Shader Compile(Variant variant) => new(gl,
        "#version 330\n" + string.Concat(Enum.GetValues<Variant>().Where(flag => variant.HasFlag(flag)).Select(flag => $"#define {flag}\n")), "surface.vert", "surface.frag");

    void SetScene(Shader shader, Matrix4x4 toScreen, in View view, float time)
    {
        shader.Set("toScreen", toScreen);
        shader.Set("toLight", gatherer.ToLight);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", gatherer.ToSun);
        shader.Set("sunColour", gatherer.SunColour.Vector.AsVector3());
        shader.Set("time", time);
        shader.Set("shadows", 1);
        shader.Set("shadowBlur", 0.8f / 1024);
        shader.Set("shadowBias", view.ShadowReach * 0.006f);
        shader.Set("marker", gatherer.Marker is { } marker ? new Vector4(marker.Node.Position, marker.Radius) : default);
        shader.Set("markerColour", gatherer.Marker?.Colour.Vector ?? default);
    }

    void SetLook(Shader shader, in Batch batch)
    {
        bool translucent = batch.Queue >= Material.Translucent;
        gl.Switch(EnableCap.Blend, translucent);
        gl.Switch(EnableCap.CullFace, !batch.TwoSided);
        // Translucent surfaces are still tested against depth but don't write it, so they can't
        // hide what is drawn after them.
        gl.DepthMask(!translucent);
        // The world is left-handed, so faces that look at the eye wind clockwise.
        gl.FrontFace(batch.Mirrored ? GLEnum.Ccw : GLEnum.CW);
        if (batch.Texture is { } picture) gl.BindTexture(GLEnum.Texture2D, textures[picture]);
        shader.Set("finish", new Vector3(batch.Finish.Gloss, batch.Finish.Metal, batch.Finish.Glow));
        shader.Set("tiling", batch.Tiling);
        shader.Set("numbers", batch.Numbers);
        shader.Set("heightAxis", batch.HeightAxis);
        shader.Set("level", batch.Level);
    }

    /// <summary>
    /// A filled thing shows its inside through its cut only where no filled surface has been drawn yet. Layers of syrup are drawn
    /// from the top one down, so a lower layer's inside stays hidden behind the face of the layer above it.
    /// </summary>
    void Stencil(bool filled)
    {
        // Draw clears the stencil to 0. A front face that passes the depth test writes 1, and back
        // faces, which are drawn only for two-sided batches, then fail wherever they find that 1.
        gl.Switch(EnableCap.StencilTest, filled);
        if (!filled) return;
        gl.StencilFuncSeparate(GLEnum.Front, GLEnum.Always, 1, 1);
        gl.StencilFuncSeparate(GLEnum.Back, GLEnum.Notequal, 1, 1);
        gl.StencilOpSeparate(GLEnum.Front, GLEnum.Keep, GLEnum.Keep, GLEnum.Replace);
        gl.StencilOpSeparate(GLEnum.Back, GLEnum.Keep, GLEnum.Keep, GLEnum.Keep);
    }

    void DrawCopies(in Batch batch, int first, int count)
    {
        // Bind may leave one of the mesh's own buffers bound, so the instance buffer has to be
        // bound after it.
        Meshes[batch.Mesh].Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, instances);
        for (uint column = 0; column < 4; column++)
        {
            // Four vectors at the start of each instance fill attributes 4 to 7, advancing once
            // per copy. The draw call takes no first instance, so the offset supplies it, and must
            // be set anew for each batch.
            gl.Attribute(4 + column, 4, sizeof(Instance), first * sizeof(Instance) + (int)column * sizeof(Vector4));
            gl.VertexAttribDivisor(4 + column, 1);
        }
        // Part gives a start and length in indices. The draw call wants bytes, so a start of 6
        // becomes an offset of 24.
        var (start, length) = batch.Part == Batch.Whole ? (0, batch.Mesh.Indices.Length) : batch.Mesh.Data.Part(batch.Part);
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)length, GLEnum.UnsignedInt, (void*)(start * sizeof(int)), (uint)count);
        Triangles += length / 3 * count;
    }
}
