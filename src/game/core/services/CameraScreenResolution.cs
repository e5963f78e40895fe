namespace SweetCounter.Game;

/// <summary>A camera's fields of view for a tall, a medium and a wide screen.</summary>
public sealed record CameraProperties(string cameraName, VirtualCamera camera, float iPhoneX, float iPhhone6, float iPad)
{
    public float FieldOfView(float aspect) => aspect <= 0.5f ? iPhoneX : aspect <= 0.6f ? iPhhone6 : iPad;
}

/// <summary>Fits each camera's field of view to the screen's shape.</summary>
public sealed class CameraScreenResolution : Component
{
    public required CameraProperties[] vCam { get; init; }

    public void Init()
    {
        foreach (var entry in vCam) entry.camera.FieldOfView = entry.FieldOfView(Screen.Aspect);
    }

    protected override void OnFrame() => Init();
}
