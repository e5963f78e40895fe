/*
 * StartStage glides the bottle in and opens the input; from then on OnTap, OnHold and OnStop
 * start, steer and stop the pouring. OnFrame adds up the time spent in POURING over all pours, and
 * at CompleteTime it shuts the input and lets StopPouring go on to Finish. Tilting, spreading and
 * stopping are routines that would fight over the same nodes, so Only stops whatever is running
 * before it starts the next. SetLiquid has to come before the first pour, which reads
 * liquidProperties.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The state of any pourer.</summary>
public enum BottleState { IDLE, POURING, NOTPOURING, FINISHED }

/// <summary>The bottle pours while the finger is down and follows its drag, until enough has run. Child 0 is the part that tilts.</summary>
public sealed class BottleController : Component
{
    readonly KeptSound pouringSound = new(SoundType.LiquidPour);
    LiquidProperties liquidProperties = null!;
    Marker cursor = null!;
    Tween? tiltHint;
    Vector3 spreadStartScale, moveStartPos;
    Quaternion defaultRot;
    /// <summary>
    /// Ctimer is the seconds poured so far, and boundsOffset is how far the bottle's z lies beyond
    /// the cursor's.
    /// </summary>
    float Ctimer, spreadTime, boundsOffset;
    bool inputEnabled, hasStarted, spreadStarted, canMove, isPouring;

    public required Node HandPosition { get; init; }

    public required Node PourPosition { get; init; }

    public required Vector3 TargetPosition { get; init; }

    public required Vector3 EndLocation { get; init; }

    public required Vector3 TiltRotation { get; init; }

    /// <summary>The tilt with which the first level hints at pouring.</summary>
    public required Vector3 startTiltRotation { get; init; }

    /// <summary>The pool's scale when it is full.</summary>
    public required Vector3 liquidSpreadScale { get; init; }

    public required Particles liquidParticles { get; init; }

    public required Template liquidDropPrefab { get; init; }

    public float inputMultiplier { get; init; } = 1;

    public float startMoveTime { get; init; } = 1;

    public float endMoveTime { get; init; } = 1;

    public float bottleRotateTime { get; init; } = 0.2f;

    /// <summary>Seconds of running liquid that complete the stage.</summary>
    public float CompleteTime { get; init; } = 3;

    public float liquidSpeedWhilePouring { get; init; } = 1;

    public float liquidPourSpeed { get; init; } = 1;

    public float startTiltTime { get; init; } = 1;

    public float startTiltDelay { get; init; } = 1;

    public BottleState bottleState { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    static Model Pool => Level.liquidOnGround;

    public void SetLiquid(LiquidProperties record)
    {
        liquidProperties = record;
        Node.Find<Model>()!.Material.Texture = record.bottleTexture;
        record.liquidOnGroundMaterial.ApplyTo(Pool.Material);
        foreach (var stream in liquidParticles.Node.FindAll<Particles>()) stream.StartColour = (record.liquidMinGradient, record.liquidMaxGradient);
    }

    public IEnumerator MoveHandToBottle()
    {
        // The hand is taken off its parent and straightened before it moves, so nothing of its
        // former pose carries over.
        Hands.Hands[1].SetParent(null);
        Hands.Hands[1].Rotation = Quaternion.Identity;
        Hands.PlayHandAnimation(1, "Idle");
        yield return Hands.MoveHand(1, HandPosition, 0, takeRotation: true);
        Hands.PlayHandAnimation(1, "Bottle_Holding");
        yield return Wait.Seconds(0.25f);
    }

    public void StartStage()
    {
        if (hasStarted) return;
        hasStarted = true;
        Run(MoveToStart());
    }

    public void StartSpreadLiquid()
    {
        // Done once, on the first pour. The spread gets the time that is left, so with 3 seconds
        // to complete and none poured yet it lasts 3.
        if (!spreadStarted)
        {
            (spreadStarted, spreadTime, Pool.Active) = (true, CompleteTime - Ctimer, true);
            if (liquidProperties.isRevenge)
                foreach (string fumes in (string[])["Acid", "Poison"])
                    Efx.SetPositionAndPlay(fumes, loopAndChangePosition: true, bounds: Level.effectsBoundry.Bounds);
        }
        // Runs on each pour, because Only stopped the spreading along with everything else when
        // the last one ended.
        if (bottleState == BottleState.POURING) Run(SpreadLiquid());
    }

    public IEnumerator SpawnLiquidDrops()
    {
        // One drop each frame. The loop ends by itself once StopPouring clears isPouring.
        while (isPouring)
        {
            var drop = World.Pool.Spawn(liquidDropPrefab, Node.Parent!.Parent, PourPosition.Position);
            drop.Get<LiquidDrop>()!.bottle = this;
            drop.Get<Body>()!.AddImpulse(PourPosition.Forward * liquidPourSpeed);
            yield return null;
        }
    }

    protected override void OnStart()
    {
        Listen(this, OnTap, OnHold, OnStop);
        cursor = Node.Find<Marker>()!;
        // Hidden until the bottle is in place. The pool's scale and the bottle's rotation are
        // recorded below before any pouring changes them.
        cursor.Enabled = false;
        (spreadStartScale, boundsOffset, defaultRot) = (Pool.LocalScale, Node.Position.Z - cursor.Node.Position.Z, Node.Rotation);
    }

    protected override void OnFrame()
    {
        if (bottleState != BottleState.POURING) return;
        Buzz(Haptic.Light);
        // Time counts only in POURING, so three pours of one second each complete a CompleteTime
        // of 3.
        if ((Ctimer += DeltaTime) < CompleteTime) return;
        // Must come before the stop, or lifting the finger would make OnStop call Only again and
        // cut Finish off.
        inputEnabled = false;
        Only(StopPouring(complete: true));
    }

    void OnTap()
    {
        if (!inputEnabled) return;
        Only(StartPouring());
        // The drag is measured from where the bottle is now, not from where the last drag began.
        moveStartPos = Node.Position;
    }

    void OnHold(bool isHeld)
    {
        if (!inputEnabled || !isHeld) return;
        // Covers a finger that was already down when the input opened, for which no tap arrives.
        if (!isPouring) Run(StartPouring());
        var (min, max) = Level.boundry.Bounds;
        // boundsOffset turns limits for the cursor into limits for the bottle. With a plate from z
        // -2 to 2 and an offset of 1, the bottle gets -0.6 to 2.6, which keeps the cursor between
        // -1.6 and 1.6.
        Node.Position = DraggedOverPlate(moveStartPos, inputMultiplier, min + new Vector3(-0.1f, 0, boundsOffset + 0.4f), max + new Vector3(-1.5f, 0, boundsOffset - 0.4f));
    }

    void OnStop()
    {
        if (inputEnabled) Only(StopPouring(complete: false));
    }

    void Only(IEnumerator steps)
    {
        StopRoutines();
        Run(steps);
    }

    IEnumerator MoveToStart()
    {
        yield return Glide(Node, TargetPosition, startMoveTime);
        moveStartPos = Node.Position;
        Input.isRotated = true;
        Input.ResetMousePos();
        inputEnabled = cursor.Enabled = true;
        Show(Hint.Scribble);
        // The first level nods the bottle twice at once, then again and again with a pause. The
        // field is replaced by the second tween, so that StartPouring kills the one that is
        // running.
        if (IsFirstLevel) tiltHint = Nod().Looped(2).Then(() => tiltHint = Tween.Sequence(Node, Nod()).Delayed(startTiltDelay).Looped(Tween.Forever));

        Tween Nod() => Node[0].TurnTo(startTiltRotation, startTiltTime);
    }

    IEnumerator Tilt(Quaternion to)
    {
        // Taken when the tilt begins, so a pour broken off half-way turns back from the angle it
        // had reached.
        var from = Node[0].Rotation;
        return Over(bottleRotateTime, t => Node[0].Rotation = Quaternion.Slerp(from, to, t));
    }

    IEnumerator StartPouring()
    {
        // Raised before the tilt, or OnHold would start another pour while this one is still
        // tilting.
        isPouring = true;
        tiltHint?.Kill();
        yield return Tilt(Maths.Euler(TiltRotation));
        liquidParticles.Play();
        pouringSound.Play(Node);
        yield return Wait.Seconds(0.25f);
        // The clock starts only here. At the default times a touch shorter than 0.2 + 0.25 seconds
        // adds nothing to Ctimer.
        bottleState = BottleState.POURING;
        StartSpreadLiquid();
        (Bar.state, Bar.Speed) = (ProgressState.Progress_Start, 1 / CompleteTime);
        // canMove does not hold the bottle back; it marks that a pour has happened, so the hints
        // are sent away once. In the first level they stay until Finish.
        if (!canMove && !IsFirstLevel) HideHintsSoon();
        canMove = true;
    }

    IEnumerator SpreadLiquid()
    {
        Level.SetLiquidSpeed(liquidSpeedWhilePouring);
        var ingredients = World.Physics.Mask(nameof(Layers.Ingredient));
        // Starts from the share already covered, so the pool does not shrink back. From scale 1 to
        // 5 with the pool at 2, that is 0.25. Only X is compared, so the two scales must differ in
        // X.
        return Over(spreadTime, from: Maths.InverseLerp(spreadStartScale.X, liquidSpreadScale.X, Pool.LocalScale.X), apply: t =>
        {
            Pool.LocalScale = Vector3.Lerp(spreadStartScale, liquidSpreadScale, t);
            // Looks straight down from above the cursor and mixes the ingredient it hits, if that
            // or a node above it has the component.
            World.Physics.Raycast(new(cursor.Node.Position with { Y = 25 }, -Vector3.UnitY), ingredients)?.Node.FindAbove<IngredientLiquidMix>()?.MixIngredientMaterial();
        });
    }

    IEnumerator StopPouring(bool complete)
    {
        (isPouring, bottleState, Bar.state) = (false, BottleState.NOTPOURING, ProgressState.Progress_Pause);
        pouringSound.Pause();
        liquidParticles.Stop(clear: true);
        // defaultRot is the rotation of the whole bottle at the start, and the tilting child is
        // turned back to it.
        yield return Tilt(defaultRot);
        if (complete) yield return Finish();
    }

    IEnumerator Finish()
    {
        (cursor.Enabled, bottleState) = (false, BottleState.FINISHED);
        // No touch may reach the bottle from here on, as it would disturb the way out. The level
        // is told last, once the bottle has gone.
        StopListening(this);
        HideHints();
        yield return Glide(Node, EndLocation, endMoveTime);
        Cheer();
        Level.CompletePouringStage();
    }
}
