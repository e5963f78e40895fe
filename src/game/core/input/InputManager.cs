namespace SweetCounter.Game;

/// <summary>Turns the finger into what the stages consume: events with positions in the world or, in swipe mode, a drag and flicks.</summary>
public sealed class InputManager : Manager<InputManager>
{
    /// <summary>A drag must be longer than this many pixels to count as a flick.</summary>
    public const float FlickPixels = 125;

    public Signal OnTap { get; } = new();

    /// <summary>True in every frame that the finger moves or rests; false once, after <see cref="OnStop"/>, when it lifts.</summary>
    public Signal<bool> OnHold { get; } = new();

    public Signal OnStop { get; } = new();

    public Joystick? joystick { get; init; }

    /// <summary>Ignores a touch that works a control.</summary>
    public bool checkUI { get; init; }

    /// <summary>In the world; in swipe mode, in pixels.</summary>
    public Vector3 startPos { get; private set; }

    public Vector3 endPos { get; private set; }

    public Vector3 touchPos { get; private set; }

    public Vector2 SwipeDelta { get; private set; }

    // A flick's flag stays up until the finger lifts.
    public bool swipeLeft { get; private set; }
    public bool swipeRight { get; private set; }
    public bool swipeDown { get; private set; }
    public bool swipeUp { get; private set; }

    public bool isStationary { get; private set; }

    public bool Dragging { get; private set; }

    public bool IsSwiping { get; set; }

    public bool Swipe { get => IsSwiping; set => IsSwiping = value; }

    /// <summary>A tap has reached a listener.</summary>
    public bool IsTapped { get; set; }

    /// <summary>Takes the camera's x, and not its z, as the depth of a touch.</summary>
    public bool isRotated { get; set; }

    static Pointer Finger => World.Pointer;

    static Camera Eye => World.Camera!;

    public void Reset()
    {
        (startPos, SwipeDelta) = (default, default);
        IsTapped = Dragging = isStationary = swipeLeft = swipeRight = swipeDown = swipeUp = false;
    }

    /// <summary>Lets a drag start from where the finger is now.</summary>
    public void ResetMousePos()
    {
        if (Finger.IsTouching) startPos = endPos = ToWorld(Finger.Position);
    }

    /// <summary>Ends every subscription of a stage.</summary>
    public void Forget(Component listener)
    {
        OnTap.Forget(listener);
        OnHold.Forget(listener);
        OnStop.Forget(listener);
    }

    public bool GetRaycast(string layerMask, out Hit hit)
    {
        var found = World.Physics.Raycast(Eye.ScreenToRay(Finger.Position), World.Physics.Mask(layerMask));
        hit = found.GetValueOrDefault();
        return found.HasValue;
    }

    public Vector3 GetCurrentPos() => Eye.ScreenToWorld(Finger.Position, Eye.Node.Position.Z);

    public void SetStartPos(Vector2 screenPos) => startPos = ToWorld(screenPos);

    public void SetEndPos(Vector2 screenPos) => endPos = ToWorld(screenPos);

    public void Tap()
    {
        if (!OnTap.HasListeners) return;
        IsTapped = true;
        OnTap.Raise();
    }

    public void Hold(bool isHeld) => OnHold.Raise(isHeld);

    public void Stop() => OnStop.Raise();

    protected override void OnFrame()
    {
        if (IsSwiping) FollowSwipe();
        if (!IsSwiping && Finger.IsTouching) FollowTouch();
    }

    // The depth is signed on purpose: the stages' cameras stand where the mirrored point follows the finger.
    Vector3 ToWorld(Vector2 pixel) => Eye.ScreenToWorld(pixel, isRotated ? Eye.Node.Position.X : Eye.Node.Position.Z);

    void FollowSwipe()
    {
        if (Finger.Phase == TouchPhase.Ended) Reset();
        else if (Finger.Phase == TouchPhase.Began || (Finger.IsDown && !Dragging))
        {
            Tap();
            (Dragging, startPos) = (true, new(Finger.Position, 0));
        }
        SwipeDelta = default;
        if (Dragging && Finger.IsDown) (touchPos, SwipeDelta) = (new(Finger.Position, 0), Finger.Position - startPos.XY());
        if (SwipeDelta.Length() <= FlickPixels) return;
        if (MathF.Abs(SwipeDelta.X) <= MathF.Abs(SwipeDelta.Y)) (swipeDown, swipeUp) = (SwipeDelta.Y < 0, SwipeDelta.Y > 0);
        else if (SwipeDelta.X < 0) swipeLeft = true;
        else swipeRight = true;
    }

    void FollowTouch()
    {
        if (checkUI && World.Canvases.Selected is not null && World.Canvases.HitTest(Finger.Position) is not null)
        {
            if (Finger.Phase == TouchPhase.Began) UIController.Instance.StopMoveScrollBar();
        }
        else if (Finger.Phase == TouchPhase.Began)
        {
            Tap();
            SetStartPos(Finger.Position);
        }
        else
        {
            SetEndPos(Finger.Position);
            isStationary = Finger.Phase != TouchPhase.Moved;
            if (!Finger.IsDown)
            {
                startPos = endPos;
                Stop();
            }
            Hold(Finger.IsDown);
        }
    }
}
