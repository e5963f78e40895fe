/*
 * Turns the visible images and texts into one list of triangles and draws it in as few calls as
 * their order allows. Draw lists the widgets, and Add sets pose and tint for each before Quad or
 * Fan emits corners, which read both fields. Each entry in calls records the texture, the clip and
 * where its vertices end. Everything is then uploaded at once and drawn in list order, and both
 * lists are emptied for the next Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SweetCounter.Desktop;

/// <summary>Draws the canvases over the scene, as textured triangles.</summary>
sealed unsafe class CanvasRenderer
{
    /// <summary>
    /// One white pixel for images without a picture, so that the tint alone gives their colour.
    /// </summary>
    static readonly Painting Plain = new("Plain", 1, 1, canvas => canvas.Clear(Colour.White));
    static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    readonly GL gl;
    readonly Textures textures;
    readonly Shader shader;
    readonly uint array, buffer;
    readonly List<Shown> widgets = [];
    readonly List<Vertex> vertices = [];
    /// <summary>
    /// End is the index just past a call's last vertex; its first is the End of the call before.
    /// </summary>
    readonly List<(uint Texture, Rect Clip, int End)> calls = [];
    Matrix4x4 pose;
    uint tint;

    public CanvasRenderer(GL gl, Textures textures)
    {
        (this.gl, this.textures, shader) = (gl, textures, new(gl, "#version 330", "canvas.vert", "canvas.frag"));
        Texts = new(60, lettering =>
        {
            using var bitmap = lettering.Render();
            // Dividing by the scale turns pixels back into canvas units: a bitmap 200 pixels wide,
            // rendered at scale 2, is 100 wide.
            return (textures.Upload(bitmap), new Vector2(bitmap.Width, bitmap.Height) / lettering.Scale);
        }, text => gl.DeleteTexture(text.Texture));
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        // The offsets 0, 8 and 16 follow the fields of Vertex: two floats, two floats, then the
        // packed tint. Change them together.
        gl.Attribute(0, 2, sizeof(Vertex), 0);
        gl.Attribute(1, 2, sizeof(Vertex), 8);
        gl.Attribute(2, 0, sizeof(Vertex), 16);
    }

    public Shelf<Lettering, (uint Texture, Vector2 Size)> Texts { get; }

    public void Draw(Canvases canvases, Target target)
    {
        // Pixels per canvas unit: a target 960 high under a Screen.Height of 1920 gives 0.5.
        float scale = target.Height / Screen.Height;
        canvases.List(widgets);
        foreach (var shown in widgets) Add(shown, scale);
        target.Bind();
        shader.Use();
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
        gl.Enable(EnableCap.Blend);
        // This blending expects colours already multiplied by their alpha.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        int start = 0;
        foreach (var (texture, clip, end) in calls)
        {
            // The casts drop fractions, so one is added to the size: 20.5 pixels become 21, and a
            // clip thinner than a pixel does not vanish.
            gl.Scissor((int)(clip.Min.X * scale), (int)(clip.Min.Y * scale), (uint)(clip.Size.X * scale + 1), (uint)(clip.Size.Y * scale + 1));
            gl.BindTexture(GLEnum.Texture2D, texture);
            gl.DrawArrays(GLEnum.Triangles, start, (uint)(end - start));
            start = end;
        }
        gl.Disable(EnableCap.ScissorTest);
        vertices.Clear();
        calls.Clear();
    }

    void Add(Shown shown, float scale)
    {
        var (widget, alpha, clip, _) = shown;
        if (widget is not (Image or Text) || alpha <= 0 || clip.Size.X <= 0 || clip.Size.Y <= 0 || !clip.Touches(widget.ScreenRect)) return;
        // Scales canvas units to fractions of the screen, so half of Screen.Width becomes 0.5, and
        // flattens z to 0.
        pose = widget.Matrix * Matrix4x4.CreateScale(1 / Screen.Width, 1 / Screen.Height, 0);
        uint texture = widget is Text text ? Add(text, alpha, scale) : Add((Image)widget, alpha);
        // OpenGL never names a texture 0, so 0 can mean that nothing was added.
        if (texture == 0) return;
        // A neighbour with the same texture and clip is extended by replacing its entry: an End of
        // 6 becomes 12 after one more quad. Only the last entry is tried, because merging across
        // others would change what covers what.
        if (calls is [.., var last] && (last.Texture, last.Clip) == (texture, clip)) calls.RemoveAt(calls.Count - 1);
        calls.Add((texture, clip, vertices.Count));
    }

    uint Add(Text text, float alpha, float scale)
    {
        if (text.Value == "") return 0;
        // Twice as fine as the window, so that lettering stays crisp wherever between two pixels it lands.
        var lettering = new Lettering(text.Value, text.FontSize, Vector2.Round(text.Rect.Size), text.Colour.Faded(1), text.Outline, text.Align, MathF.Min(scale * 2, 2));
        var (texture, size) = Texts[lettering];
        // From the top left corner out by the margin, then down by the full height, to the bottom
        // left. With the top at 100, a margin of 4 and a height of 50, y is 54.
        var corner = text.Rect.At(Anchor.TopLeft) + new Vector2(-lettering.Margin, lettering.Margin - size.Y);
        // The text's alpha goes into the tint and not into the lettering, so a fading text keeps
        // using one texture.
        tint = Colour.White.Faded(alpha * text.Colour.A).Packed;
        Quad(new(corner, corner + size), Whole);
        return texture;
    }

    uint Add(Image image, float alpha)
    {
        if (image.Colour.A <= 0 || image.Fill <= 0) return 0;
        var (picture, box, fill) = (image.Picture ?? Plain, image.Rect, Maths.Clamp01(image.Fill));
        var natural = new Vector2(picture.Width, picture.Height);
        if (image.KeepsAspect)
        {
            // The smaller ratio lets the picture fit both ways: 50 by 50 in a box of 200 by 100 is
            // doubled to 100 by 100 and centred.
            var half = natural * MathF.Min(box.Size.X / natural.X, box.Size.Y / natural.Y) / 2;
            box = new(box.Centre - half, box.Centre + half);
        }
        tint = image.Colour.Faded(image.Colour.A * alpha).Packed;
        // A full radial image needs no fan and is drawn as slices, borders included.
        if (image.FillMethod == FillMethod.Radial && fill < 1) Fan(box, fill);
        else Slices(box, picture.Border, natural, new(box.Min, box.At(image.FillMethod == FillMethod.Vertical ? new(1, fill) : new(fill, 1))));
        return textures.Whole(picture);
    }

    /// <summary>Nine quads, of which only the middle one has any size when there is no border, each cut to the filled part.</summary>
    void Slices(Rect box, float border, Vector2 natural, Rect filled)
    {
        // At most half the shorter side, so that opposite borders cannot overlap: a border of 40
        // in a box 60 wide becomes 30. The texture coordinates below keep the whole border, which
        // squeezes it instead of cutting it.
        var edge = new Vector2(MathF.Min(border, MathF.Min(box.Size.X, box.Size.Y) / 2));
        Span<Vector2> places = [box.Min, box.Min + edge, box.Max - edge, box.Max];
        Span<Vector2> coords = [Vector2.Zero, new Vector2(border) / natural, Vector2.One - new Vector2(border) / natural, Vector2.One];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                Rect slice = new(new(places[column].X, places[row].Y), new(places[column + 1].X, places[row + 1].Y)), cut = slice.Within(filled);
                Rect uv = new(new(coords[column].X, coords[row].Y), new(coords[column + 1].X, coords[row + 1].Y));
                // The fill starts at the box's lower left, so a slice loses only its right or top
                // part and just the far texture corner moves. Empty slices are skipped, which also
                // avoids dividing by zero.
                if (cut.Size is { X: > 0, Y: > 0 }) Quad(cut, uv with { Max = uv.At(cut.Size / slice.Size) });
            }
    }

    void Fan(Rect box, float fill)
    {
        // Corners of the box lie on odd eighths of a turn, so each triangle stays along one side.
        // A fill of 0.3 takes three triangles, the last one ending at 0.3 instead of 0.375.
        for (int eighth = 0; eighth < fill * 8; eighth++)
            foreach (var uv in (ReadOnlySpan<Vector2>)[Anchor.Centre, Rim(eighth / 8f), Rim(MathF.Min((eighth + 1) / 8f, fill))]) Corner(box.At(uv), uv);

        static Vector2 Rim(float turn)
        {
            // Sine is x and cosine y, so the turn starts at the top and runs clockwise. Dividing
            // by the larger one pushes the point out to the square: an eighth of a turn gives (1,
            // 1), the top right corner.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Centre + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2;
        }
    }

    void Quad(Rect box, Rect uv)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.BottomRight])
            Corner(box.At(corner), uv.At(corner));
    }

    void Corner(Vector2 point, Vector2 uv) => vertices.Add(new(Vector2.Transform(point, pose), uv, tint));

    readonly record struct Vertex(Vector2 Point, Vector2 Uv, uint Tint);
}
