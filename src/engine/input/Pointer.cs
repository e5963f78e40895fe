namespace SweetCounter.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

/// <summary>The one finger. Presses and releases are queued and shown one a frame, so no click is lost, however quick.</summary>
public sealed class Pointer
{
    readonly Queue<(bool Down, Vector2 Position)> changes = new();
    Vector2 latest;
    bool latestDown;
    float turned;

    public TouchPhase Phase { get => IsWithheld ? TouchPhase.None : field; private set; }

    /// <summary>In screen pixels; it follows a hovering mouse too.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Held in this frame, the frame of the press included.</summary>
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>There is a touch to look at: held, or lifted in this frame.</summary>
    public bool IsTouching => Phase != TouchPhase.None;

    /// <summary>Hides the touch for the rest of the frame.</summary>
    internal bool IsWithheld { get; set; }

    /// <summary>For the host, as often as it likes: where the pointer is and whether it is pressed.</summary>
    public void Report(Vector2 position, bool down)
    {
        if (down != latestDown) changes.Enqueue((down, position));
        (latest, latestDown) = (position, down);
    }

    public void ReportWheel(float notches) => turned += notches;

    internal void Advance()
    {
        IsWithheld = false;
        var from = Position;
        if (!changes.TryPeek(out var change))
            (Position, Phase) = (latest, !IsDown ? TouchPhase.None : latest == from ? TouchPhase.Stationary : TouchPhase.Moved);
        // A flick that ends between two frames is first seen to arrive, and only then to lift.
        else if (!change.Down && change.Position != from && Phase != TouchPhase.Moved) (Position, Phase) = (change.Position, TouchPhase.Moved);
        else (Position, Phase) = (changes.Dequeue().Position, change.Down ? TouchPhase.Began : TouchPhase.Ended);
        Delta = Phase == TouchPhase.Began ? default : Position - from;
        (Wheel, turned) = (turned, 0);
    }
}
