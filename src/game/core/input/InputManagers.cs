namespace SweetCounter.Game;

/// <summary>The plain pointer, in pixels, for the mesh tools. The first one stays.</summary>
public sealed class InputManagers : Component
{
    public static InputManagers? inst => World.Single<InputManagers>();

    public Signal<Vector2> OnClickCallback { get; } = new();

    /// <summary>Raised in every frame that the pointer is held, that of the press included.</summary>
    public Signal<Vector2> OnDragCallback { get; } = new();

    public Signal<Vector2> OnClickEndCallback { get; } = new();

    public Vector2 _startMousePos { get; private set; }

    public Vector2 _lastMousePos { get; private set; }

    protected override void OnCreate()
    {
        if (inst is null)
        {
            World.SetSingle(this);
            World.Scenes.Keep(Node);
            return;
        }
        World.Log.Warning("More then one InputManager was created, destroying duplicates");
        Destroy();
    }

    protected override void OnFrame()
    {
        var pointer = World.Pointer;
        if (!pointer.IsTouching) return;
        if (pointer.Phase == TouchPhase.Began)
        {
            _startMousePos = _lastMousePos = pointer.Position;
            OnClickCallback.Raise(pointer.Position);
        }
        (pointer.IsDown ? OnDragCallback : OnClickEndCallback).Raise(pointer.Position);
        _lastMousePos = pointer.Position;
    }
}
