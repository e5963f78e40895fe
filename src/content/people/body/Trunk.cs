using SkiaSharp;

namespace SweetCounter.Content;

/// <summary>
/// The torso that everybody shares, around the hips. Cloth is painted and trimmed in hundredths of a unit,
/// across from the middle of the chest and down from the neck.
/// </summary>
static class Trunk
{
    public const float HipHeight = 1.6f, Depth = 0.82f;

    const float Top = 2.1f, Length = 235, Girth = 440, Grain = 1.6f;

    static readonly Curve Radius = new((0, 0.12f), (12, 0.4f), (38, 0.61f), (80, 0.71f), (150, 0.8f), (200, 0.79f), (226, 0.6f), (Length, 0));

    public static readonly Mesh Mesh = Shapes.Sheet(24, 24, (u, v) => At((u - 0.5f) * Girth, (1 - v) * Length));

    public static Vector3 At(float across, float down, float lift = 0) =>
        Shapes.Around(across / Girth, Radius.Evaluate(down) + lift, Top - down / 100) * new Vector3(1, 1, Depth);

    /// <summary>Sews a shape on with its z pointing out.</summary>
    public static Mesh OnChest(this Mesh mesh, float across, float down, float lift = 0.02f, float roll = 0)
    {
        var outwards = Vector3.Cross(At(across, down - 2) - At(across, down + 2), At(across + 2, down) - At(across - 2, down));
        return mesh.Posed(Maths.Pose(At(across, down, lift), Maths.Facing(outwards) * Maths.Euler(0, 0, roll), Vector3.One));
    }

    public static Painting Cloth(Colour ground, Action<SKCanvas> paint) => new("Cloth", (int)(Girth * Grain), (int)(Length * Grain), canvas =>
    {
        canvas.Clear(ground);
        canvas.At(Girth * Grain / 2, 0, () => paint(canvas), scale: Grain);
    });
}
