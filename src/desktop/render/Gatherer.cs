/*
 * Turns a node tree into two sorted draw lists, Seen for the camera and Casters for the shadows.
 * Gather first walks the tree to collect models, emitters, the light and the marker. Only then can
 * it settle ToSun and from it ToLight, which the shadow test for each model needs. Particles go to
 * Seen alone. The collected models and emitters are dropped afterwards, while the lists, the
 * marker and the sun's values stay until the next Gather.
 */
using SkiaSharp;

namespace SweetCounter.Desktop;

/// <summary>Walks a tree and lists what the camera and the sun can see of it.</summary>
sealed class Gatherer
{
    /// <summary>
    /// A square of side 1 around the origin, so a particle's size can serve directly as its scale.
    /// </summary>
    static readonly Mesh Sprite = new(() => new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], [0, 1, 2, 0, 2, 3]));

    static readonly Painting SoftDot = new("Soft dot", 64, 64, canvas => canvas.DrawPaint(new()
    {
        Shader = SKShader.CreateRadialGradient(new(32, 32), 31, [Colour.White, Colour.White.Faded(0.6f), Colour.Clear], SKShaderTileMode.Clamp),
    }));

    readonly List<Model> models = [];
    readonly List<Particles> emitters = [];
    Light? light;

    public DrawList Seen { get; } = new();

    public DrawList Casters { get; } = new();

    /// <summary>The marker shown; no stage needs more than one at a time.</summary>
    public Marker? Marker { get; private set; }

    public Vector3 ToSun { get; private set; }

    public Colour SunColour => light?.Colour ?? Colour.White;

    public Matrix4x4 ToLight { get; private set; }

    public void Gather(Node root, in View view)
    {
        (light, Marker) = (null, null);
        Walk(root);
        // Without a light the view supplies the direction. A directional light shines along its
        // forward, so the sun is the opposite way; any other is aimed at from the point in focus,
        // not from the eye.
        ToSun = light is null ? view.ShoulderSun
            : light.IsDirectional ? -light.Node.Forward : (light.Node.Position - view.Eye - view.Forward * view.Focus).Unit();
        ToLight = view.ToLight(ToSun);
        var toScreen = view.ToScreen;
        foreach (var model in models) Add(model, view.Eye, toScreen);
        foreach (var emitter in emitters) Add(emitter, view);
        models.Clear();
        emitters.Clear();
        Seen.Sort();
        Casters.Sort();
    }

    static Batch BatchOf(Model model, int index)
    {
        var material = model.Materials[index];
        // Materials beyond the mesh's parts are coats over all of it. With two parts and three
        // materials, index 2 is a coat, and its queue is one higher so that it follows the solid
        // it covers.
        bool coat = index >= model.Mesh.Data.PartStarts.Length;
        // A negative determinant means the pose mirrors the mesh, as a scale of (-1, 1, 1) does,
        // which reverses the winding of its triangles.
        var batch = new Batch(model.Mesh, coat ? Batch.Whole : index, material.Texture, material.Finish, material.Shading, material.Queue + (coat ? 1 : 0),
            material.TwoSided || (material.Shading & Shading.Filled) != 0, model.Matrix.GetDeterminant() < 0)
        { Tiling = new(material.Tiling, material.Offset.X, material.Offset.Y) };
        if (material.Shading == Shading.Lined)
            return batch with
            {
                Numbers = new(material["_Distance"], material["_Interpolation"], material["_Reverse"], material["_FromLine"]),
                HeightAxis = new(material.GetPoint("_Origin"), 0),
                Level = (material.GetPoint("_Target") - material.GetPoint("_Origin")).Unit(),
            };
        // Plain and unlit materials leave these values at their defaults, so that differences in
        // them do not split a batch.
        return material.Shading is Shading.Plain or Shading.Unlit ? batch : batch with
        {
            Numbers = new(material["_Height"], material["_Interpolation"], material["_Speed"], material["_Frost"]),
            HeightAxis = new(material.HeightAxis, material.HeightIsLocal ? 1 : 0),
            Level = material.HeightIsLocal ? model.Rotation.Turn(material.HeightAxis) : material.HeightAxis,
        };
    }

    /// <summary>
    /// An inactive child hides its whole branch, and widgets are left out with all below them. The
    /// root's own Active is not asked. If several lights or markers are enabled, the last one
    /// reached wins.
    /// </summary>
    void Walk(Node node)
    {
        if (node is Model { Visible: true } model) models.Add(model);
        for (int i = 0; i < node.Components.Count; i++)
            switch (node.Components[i])
            {
                case Particles { Alive.IsEmpty: false } emitter: emitters.Add(emitter); break;
                case Marker { Enabled: true } marker: Marker = marker; break;
                case Light { Enabled: true } sun: light = sun; break;
            }
        foreach (var child in node)
            if (child.Active && child is not Widget) Walk(child);
    }

    void Add(Model model, Vector3 eye, in Matrix4x4 toScreen)
    {
        var bounds = model.Bounds;
        // The two tests are separate because a model outside the picture can still throw its
        // shadow into it.
        bool seen = View.Sees(toScreen, bounds), casts = model.CastsShadow && View.Sees(ToLight, bounds);
        if (!seen && !casts) return;
        for (int i = 0; i < model.Materials.Length; i++)
        {
            var (batch, colour) = (BatchOf(model, i), model.Materials[i].Colour);
            // Large solids count as far, so that floors and walls are drawn after what hides them.
            float distance = Vector3.Distance(eye, bounds.Centre) + (batch.Queue < Material.Translucent ? bounds.Extents.Length() : 0);
            if (seen && colour.A > 0) Seen.Add(batch, model.Matrix, colour, distance);
            // Coats are skipped, as the parts beneath already cast. Dropping the texture, finish
            // and queue lets models that look different share one shadow batch.
            if (casts && colour.A > 0.5f && batch.Part != Batch.Whole)
                Casters.Add(batch with { Texture = null, Tiling = default, Finish = default, Shading = batch.Shading & Shading.Filled, Queue = 0 }, model.Matrix, colour, 0);
        }
    }

    void Add(Particles emitter, in View view)
    {
        bool flat = emitter.Mesh is null;
        var batch = flat
            ? new Batch(Sprite, 0, emitter.Sprite ?? SoftDot, default, Shading.Unlit, 4000, TwoSided: true, Mirrored: false)
            : new Batch(emitter.Mesh!, Batch.Whole, null, emitter.Finish, Shading.Plain, Material.Opaque, TwoSided: false, Mirrored: false);
        // One distance serves the whole emitter, so its particles stay next to each other in the
        // sorted list and share a call.
        float distance = Vector3.Distance(view.Eye, emitter.Node.Position), scale = emitter.IsLocal ? emitter.Node.Scale.Y : 1;
        foreach (ref readonly var particle in emitter.Alive)
        {
            float life = particle.Age / particle.Lifetime, size = particle.Size * emitter.SizeOverLife.Evaluate(life) * scale;
            var (place, velocity) = emitter.IsLocal
                ? (emitter.Node.ToWorld(particle.Position), Vector3.TransformNormal(particle.Velocity, emitter.Node.Matrix))
                : (particle.Position, particle.Velocity);
            // A stretched particle has its y axis along its velocity, which is the axis lengthened
            // below. Otherwise a flat one faces the camera, and a mesh tumbles by its angle.
            var turn = emitter.Stretch > 0 ? flat ? Maths.Facing(view.Forward, velocity) : Maths.Facing(velocity) * Maths.Euler(90, 0, 0)
                : flat ? view.Rotation * Maths.Euler(0, 0, particle.Angle) : Maths.Euler(particle.Angle, particle.Angle * 0.7f, 0);
            // Meshes are drawn among the solids, so their alpha is forced to 1 and AlphaOverLife
            // affects only flat particles.
            var colour = flat ? particle.Colour.Faded(particle.Colour.A * emitter.AlphaOverLife.Evaluate(life)) : particle.Colour.Faded(1);
            // With size 0.1, speed 5 and Stretch 0.2 the particle is 1.1 long and 0.1 wide.
            Seen.Add(batch, Maths.Pose(place, turn, new(size, size + velocity.Length() * emitter.Stretch, size)), colour, distance);
        }
    }
}
