namespace SweetCounter.Engine;

/// <summary>A node that is drawn. Material n draws part n of the mesh; any further material coats the whole of it.</summary>
public sealed class Model(Mesh mesh, params Material[] materials) : Node("Model")
{
    public Model(Mesh mesh, Colour colour, Finish? finish = null, Picture? texture = null) : this(mesh, new Material(colour, finish, texture)) { }

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Copies of the materials given, which are this model's alone.</summary>
    public Material[] Materials { get; private set; } = Copies(materials);

    public Material Material { get => Materials[0]; set => Materials[0] = value.Copy(); }

    /// <summary>Hides this model alone; its children and components go on.</summary>
    public bool Visible { get; set; } = true;

    public bool CastsShadow { get; set; } = true;

    public Bounds Bounds => Mesh.Bounds.Through(Matrix);

    /// <summary>The model's mesh, made its own first if it was a shared one.</summary>
    public LiveMesh OwnMesh() => (LiveMesh)(Mesh = Mesh as LiveMesh ?? new LiveMesh(Mesh));

    public Model Shadowless() => this.Also(model => model.CastsShadow = false);

    internal void LookLike(Model other) => (Materials, Visible) = (Copies(other.Materials), other.Visible);

    static Material[] Copies(Material[] materials) => Array.ConvertAll(materials, static material => material.Copy());
}
