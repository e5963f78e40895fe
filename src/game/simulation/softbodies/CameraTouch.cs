namespace SweetCounter.Game;

/// <summary>Presses the pressure body under the pointer for as long as that is held.</summary>
public sealed class CameraTouch : Component
{
    public required float pressure { get; init; }

    protected override void OnFrame()
    {
        if (World.Pointer.IsDown && World.UnderPointer() is { } hit) hit.Node.Get<Softbody>()?.ApplyPressure(hit.Point, pressure);
    }
}
