using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>
/// The last stage of every level. The shaker drops in at the first pick, then follows the drag and shakes out pieces at a steady beat,
/// until Done is pressed or it has shaken enough. Its camera looks along +z from a negative z.
/// </summary>
public abstract class ToppingShaker : Component
{
    readonly KeptSound sound = new(SoundType.Shaker);
    ShakenProperties currentTopping = null!;
    Tween? pourTween;
    Vector3 startPos;
    bool inputEnabled, isHeld, isPouring, started, tutorialShown;

    /// <summary>The shaker. Its child 0 bounces, its first model wears the topping's texture, and a marker is under it.</summary>
    public required Node toppingContainer { get; init; }

    /// <summary>Pieces appear somewhere in its bounds.</summary>
    public required Collider toppingSpawnPoint { get; init; }

    /// <summary>Its bounds limit the shaker.</summary>
    public required Collider boundry { get; init; }

    /// <summary>Seconds from one shake to the next.</summary>
    public required float delay { get; init; }

    /// <summary>Shakes that fill the bar and bring the Done button.</summary>
    public required int maxToppingCount { get; init; }

    /// <summary>Shakes after which the stage ends by itself.</summary>
    public required int finishToppingCount { get; init; }

    public float inputMultiplier { get; init; } = 1;

    public int currentToppingCount { get; private set; }

    public bool IsFinished { get; private set; }

    protected bool HasStarted => started;

    protected virtual Node PiecesParent => Node.Parent!;

    /// <summary>Where the shaker comes to rest when it drops in.</summary>
    protected virtual Vector3 Entry => toppingContainer.Position;

    protected virtual float PieceScale => 1;

    Marker Marker => toppingContainer.Find<Marker>(hiddenToo: true)!;

    public static void SetColour(Node choco, Colour[] colours)
    {
        if (colours.Length > 0) choco.Find<Model>()!.Material.Colour = World.Dice.Pick(colours);
    }

    public void SetTopping(ShakenProperties topping)
    {
        currentTopping = topping;
        toppingContainer.Find<Model>()!.Material.Texture = topping.containerTexture;
        if (started)
        {
            Anchor();
            return;
        }
        started = true;
        Show(Hint.Shake);
        var entry = Entry;
        (toppingContainer.Position, toppingContainer.Active) = (entry + Vector3.UnitY * 10, true);
        toppingContainer.MoveYTo(entry.Y, 0.25f).Then(TakeInput);
    }

    public void Finish()
    {
        if (IsFinished) return;
        IsFinished = true;
        StopRoutines();
        Run(CompleteTopping());
    }

    /// <summary>Makes the dessert reek of a disgusting topping.</summary>
    protected abstract void Stink();

    /// <summary>Tells the level's sequencer that the stage is over.</summary>
    protected abstract void HandOver();

    /// <summary>After each shake, unless the bar is disabled.</summary>
    protected virtual void OnProgress()
    {
        if (currentToppingCount >= maxToppingCount) Ui.DoneButton.Active = true;
    }

    protected override void OnStart()
    {
        Listen(this, OnTap, OnHold, OnStop);
        Ui.DonePressed.Listen(this, Finish);
        Input.isRotated = false;
        Input.ResetMousePos();
        toppingContainer.Active = started;
    }

    protected override void OnFrame()
    {
        if (inputEnabled && isHeld) Move();
    }

    protected void TakeInput()
    {
        if (IsFinished) return;
        Marker.Enabled = inputEnabled = true;
        Anchor();
    }

    /// <summary>Stops shaking and following. With <paramref name="cutShort"/>, a shake that has only just begun drops nothing.</summary>
    protected void DropInput(bool cutShort = false)
    {
        Marker.Enabled = inputEnabled = isPouring = isHeld = false;
        if (cutShort) pourTween?.Kill();
    }

    void OnTap()
    {
        if (inputEnabled) startPos = toppingContainer.Position;
    }

    void OnHold(bool held)
    {
        if (inputEnabled) isHeld = held;
    }

    void OnStop()
    {
        if (!inputEnabled) return;
        StopRoutines();
        isPouring = false;
    }

    void Anchor()
    {
        Input.ResetMousePos();
        startPos = toppingContainer.Position;
    }

    void Move()
    {
        var (drag, (min, max)) = ((Input.startPos - Input.endPos) * inputMultiplier, boundry.Bounds);
        toppingContainer.Position = new(Maths.Clamp(startPos.X + drag.X, min.X, max.X), startPos.Y, Maths.Clamp(startPos.Z + drag.Y, min.Z, max.Z));
        if (!isPouring) Run(PourToppings());
        if (!tutorialShown) HideHintsSoon();
        tutorialShown = true;
    }

    IEnumerator PourToppings()
    {
        for (isPouring = true; isPouring;)
        {
            PourTopping();
            yield return Wait.Seconds(delay);
        }
    }

    void PourTopping()
    {
        sound.Release();
        sound.Play(Node);
        var jar = toppingContainer[0];
        pourTween = jar.MoveLocalYTo(0.25f, 0.05f).Eased(Ease.InOutQuad).Then(() => jar.MoveLocalYTo(1.5f, 0.15f).Eased(Ease.InOutBounce).Then(() =>
        {
            SpawnTopping();
            jar.MoveLocalYTo(0, 0.1f).Eased(Ease.InOutBounce);
        }));
    }

    void SpawnTopping()
    {
        currentToppingCount++;
        Buzz(Haptic.Light);
        for (int i = 0; i < currentTopping.toppingAmount; i++)
        {
            var piece = World.Pool.Spawn(currentTopping.toppingPrefab!, PiecesParent, World.Dice.Inside(toppingSpawnPoint.Bounds), PieceRotation());
            piece.LocalScale *= PieceScale;
            SetColour(piece, currentTopping.colours);
        }
        if (currentTopping.isRevenge) Spoil();
        // A shake that was under way when the stage ended still drops its pieces, and no more than that.
        if (IsFinished) return;
        if (PlayerData.Instance.TOPPINGBARDISABLED == 0)
        {
            Bar.UpdateProgress((float)currentToppingCount / maxToppingCount);
            OnProgress();
        }
        if (currentToppingCount >= finishToppingCount) Finish();
    }

    Quaternion PieceRotation()
    {
        var angles = currentTopping.toppingPrefab!.Sample.LocalEuler;
        for (var axis = Axis.X; axis <= Axis.Z && currentTopping.randomRotation; axis++)
            if (currentTopping.rotateAxis == axis || currentTopping.rotateAxis == Axis.All) angles[axis - Axis.X] = World.Dice.Range(0, 359);
        return Maths.Euler(angles);
    }

    void Spoil()
    {
        var levels = LevelManager.Instance;
        if (!levels.IsRevengeLevel()) levels.UpdateCustomerSatisfaction();
        else
        {
            levels.UpdateRevengeCustomerSatisfaction();
            // Run by the screen, because lifting the finger stops every routine of the shaker.
            if (currentTopping.name == levels.GetRevengeLevelGoal() && levels.GetRevengeLevelGoalType() == RevengeGoalType.Topping) Ui.Run(Ui.PlayGoalAnim(true));
        }
        Stink();
    }

    IEnumerator CompleteTopping()
    {
        DropInput();
        sound.Release();
        Ui.DoneButton.Active = false;
        HideHints();
        yield return null;
        if (started) toppingContainer.MoveXTo(Offstage, 0.5f);
        HandOver();
    }
}
