namespace SweetCounter.Engine;

/// <summary>A place for the camera. The one enabled last is live.</summary>
public sealed class VirtualCamera : Component
{
    Vector3? followOffset;

    public float FieldOfView { get; set; } = 40;

    public float Focus { get; set; } = 20;

    public Node? LookAt { get; set; }

    /// <summary>Moves with this node, keeping the distance found at first.</summary>
    public Node? Follow
    {
        get;
        set => (field, followOffset) = (value, null);
    }

    /// <summary>A virtual camera on a node of its own, at <paramref name="eye"/> and focused on <paramref name="subject"/>.</summary>
    public static VirtualCamera Aimed(Vector3 eye, Vector3 subject, float fieldOfView = 40)
    {
        var camera = new VirtualCamera { FieldOfView = fieldOfView, Focus = Vector3.Distance(eye, subject) };
        new Node("Virtual camera").At(eye).Turned(Maths.Facing(subject - eye)).Add(camera);
        return camera;
    }

    protected override void OnEnable() => World.VirtualCameras.Add(this);

    protected override void OnDisable() => World.VirtualCameras.Remove(this);

    internal void Track()
    {
        if (Follow.Exists()) Node.Position = Follow.Position + (followOffset ??= Node.Position - Follow.Position);
        if (LookAt.Exists()) Node.LookAt(LookAt.Position);
    }
}
