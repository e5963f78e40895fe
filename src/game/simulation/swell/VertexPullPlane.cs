namespace SweetCounter.Game;

/// <summary>A surface that swells or dents where it is told to, as the cream does under the scooper. Its collider stays as it is.</summary>
public sealed class VertexPullPlane : SwellingSurface
{
    public required Model targetFilter { get; init; }

    /// <summary>While touched, how far a vertex may lag behind its target, for each second of the frame: lower follows closer.</summary>
    public required float speed_VertexAnimation_Inverse { get; set; }

    protected override Model Surface => targetFilter;

    /// <summary>One frame's move: <paramref name="inverse"/> while touched, and not once released.</summary>
    public void UpdateMesh(bool inverse) => Ease(inverse ? speed_VertexAnimation_Inverse : speed_VertexAnimation, fromTarget: inverse);
}
