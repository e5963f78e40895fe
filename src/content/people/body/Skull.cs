namespace SweetCounter.Content;

/// <summary>The head that everybody shares, around its own centre. Spots on it are degrees: yaw to the viewer's right, pitch up.</summary>
static class Skull
{
    static readonly Vector3 Radii = new(1.07f, 0.98f, 0.98f);

    /// <summary>Skin glows a little, so that a face is never dull in the shade of its own hair.</summary>
    public static readonly Finish Complexion = new(0.06f, Glow: 0.6f);

    public static readonly Mesh Mesh = Reshaping.Merge(
    [
        Shapes.Sheet(32, 20, (u, v) => At(u * 360 - 180, v * 180 - 90)),
        Shapes.Sphere(10).Scaled(0.1f, 0.075f, 0.08f).Moved(At(0, -14)).Tinted(0xFFE4DC),
        .. BothSides(Reshaping.Merge(Shapes.Sphere(12).Scaled(0.19f, 0.23f, 0.12f),
            Shapes.Bead.Scaled(0.1f, 0.13f, 0.05f).Moved(-0.03f, 0, 0.085f).Tinted(0xFFCFC4))
            .Turned(0, -20, 0).Moved(At(88, -12, 0.05f))),
    ]);

    /// <summary>A spot on the skin, or lifted off it.</summary>
    public static Vector3 At(float yaw, float pitch, float lift = 0)
    {
        var way = Way(yaw, pitch);
        float cheeks = 0.085f * Exp(-Pow((pitch + 30) / 26, 2)) * (0.35f + 0.65f * Abs(Sin(yaw * Maths.Radian)));
        return way * Radii * (1 + cheeks * Min(Cos(pitch * Maths.Radian) * 2, 1)) + way * lift;
    }

    /// <summary>A patch that lies on the skin, to paint features on.</summary>
    public static Mesh Patch(float pitch, float width, float height, float lift) =>
        Shapes.Sheet((int)(width / 8), (int)(height / 7), (u, v) => At((u - 0.5f) * width, pitch + (v - 0.5f) * height, lift));

    /// <summary>Sticks a shape on the head with its z pointing out.</summary>
    public static Mesh OnHead(this Mesh mesh, float yaw, float pitch, float lift = 0, float roll = 0) =>
        mesh.Turned(-pitch, -yaw, roll).Moved(At(yaw, pitch, lift));

    public static Mesh[] BothSides(Mesh mesh) => [mesh, mesh.Scaled(-1, 1, 1)];

    static Vector3 Way(float yaw, float pitch) => Shapes.Around(yaw / 360, Cos(pitch * Maths.Radian), Sin(pitch * Maths.Radian));
}
