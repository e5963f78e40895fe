namespace SweetCounter.Engine;

/// <summary>The eye, looking along its node's forward. While a virtual camera is live it glides to that one's place and stays with it.</summary>
public sealed class Camera : Component
{
    public const float Near = 0.5f, Far = 250;

    VirtualCamera? live;
    (Vector3 Position, Quaternion Rotation, float FieldOfView, float Focus) from;
    float blended = 1;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>The distance to the subject, around which shadows are sharp.</summary>
    public float Focus { get; set; } = 20;

    public Colour Background { get; set; } = 0xFFE6DC;

    public float BlendSeconds { get; set; } = 0.7f;

    /// <summary>A move longer than this is a cut: gliding there would fly through whatever stands between.</summary>
    public float LongestGlide { get; set; } = float.PositiveInfinity;

    /// <summary>What is done to the finished picture, before the canvases go over it.</summary>
    public PostEffect? Effect { get; internal set; }

    public bool IsBlending => blended < 1;

    public Matrix4x4 CameraToWorld => Maths.Pose(Node.Position, Node.Rotation, Vector3.One);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Radian, Screen.Aspect, Near, Far);

    /// <summary>World units across one pixel, one unit in front of the eye.</summary>
    float PixelSize => MathF.Tan(FieldOfView * Maths.Radian / 2) * 2 / Screen.Height;

    /// <summary>The point under a pixel at a depth along the line of sight. A negative depth mirrors it behind the eye.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Node.Position + Node.Rotation.Turn(new Vector3((pixel - Screen.Size / 2) * PixelSize, 1) * depth);

    public Ray ScreenToRay(Vector2 pixel) => new(Node.Position, (ScreenToWorld(pixel, 1) - Node.Position).Unit());

    /// <summary>The pixel at which a point is seen, with its depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Turn(point - Node.Position);
        return new(seen.XY() / (seen.Z * PixelSize) + Screen.Size / 2, seen.Z);
    }

    protected override void OnEnable() => World.Cameras.Add(this);

    protected override void OnDisable() => World.Cameras.Remove(this);

    protected internal override void OnLateFrame()
    {
        if (World.VirtualCameras is not [.., var wanted]) return;
        wanted.Track();
        if (wanted != live)
        {
            from = (Node.Position, Node.Rotation, FieldOfView, Focus);
            blended = live is null || Vector3.Distance(Node.Position, wanted.Node.Position) > LongestGlide ? 1 : 0;
            live = wanted;
        }
        blended = MathF.Min(blended + DeltaTime / MathF.Max(BlendSeconds, 1e-4f), 1);
        float t = Ease.Smooth(blended);
        Node.Position = Vector3.Lerp(from.Position, live.Node.Position, t);
        Node.Rotation = Quaternion.Slerp(from.Rotation, live.Node.Rotation, t);
        (FieldOfView, Focus) = (float.Lerp(from.FieldOfView, live.FieldOfView, t), float.Lerp(from.Focus, live.Focus, t));
    }
}
