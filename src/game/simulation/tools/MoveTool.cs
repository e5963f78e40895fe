namespace SweetCounter.Game;

/// <summary>Drags its node over the ground, where up the screen is away, or else upright.</summary>
public sealed class MoveTool : Component
{
    Vector3 _lastPos;
    float _camDist;

    public float sensitivity { get; set; }

    /// <summary>Moves in x and y, and not in x and z.</summary>
    public bool swapYZ { get; init; }

    public bool useCustomCameraDistance { get; init; }

    public float customCameraDistance { get; init; }

    public bool jumpToTouch { get; init; }

    public Vector3 offset { get; init; }

    public void StartMove(Vector2 startPos)
    {
        _lastPos = World.Camera!.ScreenToWorld(startPos, _camDist);
        if (jumpToTouch) Node.Position = _lastPos + offset;
    }

    public void Move(Vector2 currentScreenPos)
    {
        var point = World.Camera!.ScreenToWorld(currentScreenPos, _camDist);
        var moved = (point - _lastPos) * (sensitivity * DeltaTime);
        _lastPos = point;
        Node.Position += swapYZ ? moved with { Z = 0 } : new(moved.X, 0, moved.Y);
    }

    protected override void OnCreate()
    {
        InputManagers.inst!.OnClickCallback.Listen(this, StartMove);
        InputManagers.inst.OnDragCallback.Listen(this, Move);
        _camDist = useCustomCameraDistance ? customCameraDistance : Vector3.Distance(World.Camera!.Node.Position, Node.Position);
    }
}
