namespace SweetCounter.Content;

/// <summary>New recipes from old ones. Vertex order is kept, so a warped mesh can be a morph target of its source.</summary>
public static class Reshaping
{
    public static Mesh Moved(this Mesh mesh, float x, float y, float z) => mesh.Posed(Matrix4x4.CreateTranslation(x, y, z));

    public static Mesh Moved(this Mesh mesh, Vector3 offset) => mesh.Posed(Matrix4x4.CreateTranslation(offset));

    public static Mesh Turned(this Mesh mesh, float x, float y, float z) => mesh.Posed(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Posed(Matrix4x4.CreateScale(x, y, z));

    public static Mesh Scaled(this Mesh mesh, float scale) => mesh.Scaled(scale, scale, scale);

    public static Mesh Posed(this Mesh mesh, Matrix4x4 pose) => new(() =>
    {
        Matrix4x4.Invert(pose, out var inverse);
        var (data, toNormal) = (mesh.Data, Matrix4x4.Transpose(inverse));
        return data with
        {
            Points = Array.ConvertAll(data.Points, point => Vector3.Transform(point, pose)),
            Normals = Array.ConvertAll(data.Normals, normal => Vector3.TransformNormal(normal, toNormal).Unit()),
            Indices = pose.GetDeterminant() < 0 ? Rewound(data.Indices) : data.Indices,
        };
    });

    /// <summary>Moves every point by a formula and works the normals out again.</summary>
    public static Mesh Warped(this Mesh mesh, Func<Vector3, Vector3> warp) => new(() =>
    {
        var data = mesh.Data with { Points = [.. mesh.Points.Select(warp)], Normals = new Vector3[mesh.Points.Length] };
        data.RecalculateNormals(mesh.Data.FindTwins());
        return data;
    });

    /// <summary>Shows the other side: the inside of a bowl, the back of a wrapper.</summary>
    public static Mesh InsideOut(this Mesh mesh) =>
        new(() => mesh.Data with { Normals = Array.ConvertAll(mesh.Data.Normals, normal => -normal), Indices = Rewound(mesh.Indices) });

    /// <summary>Bakes a colour into the vertices, where it multiplies with the material's.</summary>
    public static Mesh Tinted(this Mesh mesh, Colour colour) => mesh.Tinted(_ => colour);

    public static Mesh Tinted(this Mesh mesh, Func<Vector3, Colour> colourAt) => new(() => mesh.Data with
    {
        Tints = [.. mesh.Points.Select((point, i) => (colourAt(point) * Colour.Unpack(mesh.Data.Tints?[i] ?? uint.MaxValue)).Packed)],
    });

    /// <summary>Lays textures on by a formula from place to coordinates.</summary>
    public static Mesh Mapped(this Mesh mesh, Func<Vector3, Vector2> uvAt) => new(() => mesh.Data with { Uvs = [.. mesh.Points.Select(uvAt)] });

    /// <summary>Makes a lathe's v run evenly from one height to another, so that a label can be painted by height.</summary>
    public static Mesh Wrapped(this Mesh mesh, float bottom, float top) =>
        new(() => mesh.Data with { Uvs = [.. mesh.Data.Uvs.Zip(mesh.Points, (uv, point) => uv with { Y = (point.Y - bottom) / (top - bottom) })] });

    /// <summary>Makes two parts of a mesh, the first with a share of its triangles. A sheet's triangles run from v = 0 to 1.</summary>
    public static Mesh Split(this Mesh mesh, float share) => new(() => mesh.Data with { PartStarts = [0, (int)Round(mesh.Indices.Length / 3 * share) * 3] });

    /// <summary>Several meshes as one, drawn with one material. Tint them first to keep their colours.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> meshes) => new(() => Join([.. meshes]) with { PartStarts = [0] });

    /// <summary>Several meshes as the parts of one, each drawn with its own material.</summary>
    public static Mesh Parts(params IEnumerable<Mesh> meshes) => new(() => Join([.. meshes]));

    /// <summary>
    /// Turns a template of still models into one that draws the same in a few merged models, one for each finish and texture.
    /// Components and see-through order do not survive it.
    /// </summary>
    public static Template Baked(Func<Node> build)
    {
        var merged = new Lazy<(Mesh Mesh, Material Material, bool CastsShadow)[]>(() =>
        [
            .. from model in build().FindAll<Model>()
               let look = model.Material
               group model by (look.Texture, look.Tiling, look.Finish, look.Shading, look.TwoSided, look.Colour.A, model.CastsShadow) into alike
               let mesh = Merge([.. alike.Select(model => model.Mesh.Posed(model.Matrix).Tinted(model.Material.Colour.Faded(1)))])
               select (mesh, Whitened(alike.First().Material), alike.Key.CastsShadow),
        ]);
        return new(() => new Node("Baked").WithAll(merged.Value.Select(part => new Model(part.Mesh, part.Material) { CastsShadow = part.CastsShadow })));

        static Material Whitened(Material material)
        {
            material.Colour = Colour.White.Faded(material.Colour.A);
            return material;
        }
    }

    static int[] Rewound(int[] indices) => [.. indices.Select((_, i) => indices[i - i % 3 + (3 - i % 3) % 3])];

    static MeshData Join(Mesh[] meshes)
    {
        List<int> indices = [], starts = [];
        int offset = 0;
        foreach (var mesh in meshes)
        {
            starts.Add(indices.Count);
            indices.AddRange(mesh.Indices.Select(index => index + offset));
            offset += mesh.Points.Length;
        }
        return new([.. meshes.SelectMany(m => m.Points)], [.. meshes.SelectMany(m => m.Data.Normals)], [.. meshes.SelectMany(m => m.Data.Uvs)], [.. indices])
        {
            Tints = [.. meshes.SelectMany(m => m.Data.Tints ?? Enumerable.Repeat(uint.MaxValue, m.Points.Length))],
            PartStarts = [.. starts],
        };
    }
}
