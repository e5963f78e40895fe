namespace SweetCounter.Game;

/// <summary>Keeps one of the scene's virtual cameras live. It sits on the output camera's node.</summary>
public sealed class CameraManager : Manager<CameraManager>
{
    public required IReadOnlyList<VirtualCamera> vCams { get; init; }

    public IReadOnlyList<Light> lights { get; init; } = [];

    public Camera mainCamera => Node.Get<Camera>()!;

    /// <summary>Makes one <see cref="Shot"/> the only active camera; a number outside the list leaves none.</summary>
    public void ActivateCamera(int camera, Node? target = null, Node? followTarget = null)
    {
        for (int i = 0; i < vCams.Count; i++)
        {
            vCams[i].Node.Active = i == camera;
            if (i != camera) continue;
            if (target is not null) vCams[i].LookAt = target;
            if (followTarget is not null) vCams[i].Follow = followTarget;
        }
    }

    public void ActivateDirectionalLight(Light light)
    {
        foreach (var other in lights)
            if (other != light) other.Enabled = false;
    }
}
