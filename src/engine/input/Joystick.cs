namespace SweetCounter.Engine;

/// <summary>An unseen stick that appears wherever the finger lands and is dragged along when the finger outruns it.</summary>
public sealed class Joystick : Component
{
    Vector2 centre;

    /// <summary>Pixels from the centre to full tilt.</summary>
    public float Reach { get; init; } = 120;

    /// <summary>Up to 1 long; zero while nothing is held.</summary>
    public Vector2 Direction { get; private set; }

    protected internal override void OnFrame()
    {
        var pointer = World.Pointer;
        if (pointer.Phase == TouchPhase.Began || !pointer.IsDown) centre = pointer.Position;
        var offset = pointer.Position - centre;
        if (offset.Length() > Reach) centre = pointer.Position - Vector2.Normalize(offset) * Reach;
        Direction = (pointer.Position - centre) / Reach;
    }

    protected override void OnDisable() => Direction = default;
}
