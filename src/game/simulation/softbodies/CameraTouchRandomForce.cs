namespace SweetCounter.Game;

/// <summary>Kicks the body under a press in a random direction.</summary>
public sealed class CameraTouchRandomForce : Component
{
    public required float force { get; init; }

    protected override void OnFrame()
    {
        if (World.Pointer.Phase == TouchPhase.Began && World.UnderPointer()?.Collider.Body is { } body)
            body.AddForce(World.Dice.Inside(Bounds.Around(Vector3.Zero, new(force))));
    }
}
