namespace SweetCounter.Game;

/// <summary>Makes a model sway behind its node's motion: not at all at its foot, most at its top.</summary>
public sealed class JellyEffect : Component
{
    LiveMesh CloneMesh = null!;
    Vertex[] verts = [];

    /// <summary>The shape keeps a part of each sway, so it leans with the distance travelled: keep this small.</summary>
    public required float Intensity { get; init; }

    public required float damping { get; init; }

    public required float stiffness { get; init; }

    public required float Mass { get; init; }

    protected override void OnStart()
    {
        CloneMesh = ((Model)Node).OwnMesh();
        verts = Array.ConvertAll(CloneMesh.Points, point => new Vertex(Node.ToWorld(point)));
    }

    protected override void OnFrame()
    {
        var (vertices, bounds, toWorld) = (CloneMesh.Points, ((Model)Node).Bounds, Node.Matrix);
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return;
        for (int i = 0; i < verts.Length; i++)
        {
            var target = Vector3.Transform(vertices[i], toWorld);
            verts[i].ApplyForce(target, Mass, stiffness, damping);
            float weight = Maths.Clamp01(Intensity * Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, target.Y));
            vertices[i] = Vector3.Lerp(vertices[i], Vector3.Transform(verts[i].position, toLocal), weight);
        }
        CloneMesh.Changed();
    }
}
