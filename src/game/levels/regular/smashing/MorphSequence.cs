namespace SweetCounter.Game;

/// <summary>Shapes that a piece takes on one after another. Each adds its difference from the base to those before it.</summary>
public sealed record MorphSequence(Mesh baseMesh, params MorphTarget[] m_MorphTargets);

public sealed class MorphTarget(Mesh morphMesh)
{
    public Mesh MorphMesh => morphMesh;

    public float Weight { get; set; }

    /// <summary>Empty when the mesh does not match the base.</summary>
    public Vector3[] DifVertices { get; private set; } = [];

    public void Initialize(Vector3[] m_VertsBase) =>
        DifVertices = morphMesh.Points.Length == m_VertsBase.Length ? [.. morphMesh.Points.Zip(m_VertsBase, Vector3.Subtract)] : [];
}
