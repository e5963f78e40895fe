/*
 * Moves one spatula through spreading and then scraping, as the state of the shared rig decides.
 * Tap, hold and stop events only start or end the lowering and set isHeld; OnFrame then turns the
 * blade and calls Push or Spread while the finger is held. StartScrappingState brings the blade to
 * its first lane, and MoveToScrapStart takes it back for the later ones. Both switch inputEnabled
 * off until BeginLane, because a tap or a lift that got through would stop the routines in
 * mid-glide.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>One spatula. It follows the finger while spreading, and pushes along its lane while the finger is held for scraping.</summary>
public sealed class SpatulaSpread : Component
{
    readonly KeptSound scrapingSound = new(SoundType.Scraping), spreadingSound = new(SoundType.Spreading);
    /// <summary>
    /// Where the blade stood at the last tap or lane start; Spread measures the drag from here.
    /// </summary>
    Vector3 startPos;
    /// <summary>
    /// The raised height, which ChangeHeight lowers from and returns to. It is taken anew when the
    /// blade reaches the first scraping lane.
    /// </summary>
    float startHeight;
    bool tutorialShown, isScraping;

    public required Node SmashHandPoint { get; init; }

    public required Node HoldHandPoint { get; init; }

    /// <summary>The trigger along the blade's edge.</summary>
    public required BoxCollider childCollider { get; init; }

    /// <summary>How far the blade goes down under the finger.</summary>
    public required float lowerHeight { get; set; }

    /// <summary>Seconds that lowering takes.</summary>
    public required float lowerSpeed { get; init; }

    public float spreadingInputMultiplier { get; init; } = 3;

    public float scrapeMoveSpeed { get; init; } = 10;

    public float scrapeSpeedMultiplier { get; init; } = 3;

    public float turnSpeed { get; init; } = 5;

    /// <summary>This is the one of the two that makes the scraping sound and starts the first level's demonstrations.</summary>
    public bool playSounds { get; init; }

    public bool inputEnabled { get; set; }

    public bool isHeld { get; private set; }

    /// <summary>Grows along a lane; the pieces fly off the harder for it.</summary>
    public float ScrapeSpeed { get; private set; }

    public Vector3 scrapStartPos { get; set; }

    static SpatulaManager Rig => SpatulaManager.Instance;

    static bool RigScrapes => Rig.state == SpatulaState.SPATULA_SCRAP;

    /// <summary>
    /// Gates the three finger handlers: in other rig states, or during a glide, they do nothing.
    /// </summary>
    bool TakesInput => inputEnabled && (RigScrapes || Rig.state == SpatulaState.SPATULA_SPREAD);

    public void ToggleBlade(bool enable) => Node.Get<BoxCollider>()!.Enabled = childCollider.Enabled = enable;

    public void StopScrapingSound() => scrapingSound.Release();

    public void StopSpreadingSound() => spreadingSound.Release();

    public void StartScrappingState(Vector3 pos)
    {
        StopRoutines();
        Run(MoveToScrappingPos(scrapStartPos = pos));
    }

    /// <summary>
    /// The body runs only when the routine is stepped. The colliders are off during the glide so
    /// that the returning blade touches nothing, and isScraping is cleared so that the next tap
    /// lowers the blade again.
    /// </summary>
    public IEnumerator MoveToScrapStart(int scrappingIndex)
    {
        ToggleBlade(false);
        isHeld = inputEnabled = isScraping = false;
        ScrapeSpeed = 0;
        yield return Glide(Node, scrapStartPos, 0.2f);
        ToggleBlade(true);
        Input.Reset();
        BeginLane(scrappingIndex switch { 1 => "Scrap_2", 2 => "Scrap_3", _ => null });
    }

    /// <summary>
    /// Not an iterator itself, so input ends at the call, even before the returned glide is run.
    /// </summary>
    public IEnumerator MoveOutOfScreen()
    {
        isHeld = inputEnabled = false;
        return Glide(Node, Node.Position with { X = -Offstage }, 0.5f);
    }

    public IEnumerator ChangeHeight(bool lower)
    {
        float from = Node.Position.Y, high = startHeight, low = startHeight - lowerHeight;
        // The share of the way already covered, for a move that begins between the two ends. With
        // startHeight 2 and lowerHeight 0.5, a blade at 1.75 gives 0.5 in either direction.
        float covered = lower ? Maths.InverseLerp(high, low, from) : Maths.InverseLerp(low, high, from);
        yield return Over(lowerSpeed, t => Node.Position = Node.Position with { Y = float.Lerp(from, lower ? low : high, t) }, covered);
        // Set only once the blade is fully down, so Push waits for that. If a lift interrupts the
        // lowering, the flag stays false and the next tap lowers again.
        isScraping |= lower && RigScrapes;
    }

    /// <summary>Turns the heading after the joystick; tilt and roll stay.</summary>
    public void SetRotation()
    {
        var (dx, dy) = (Ui.joystick.Direction.X, Ui.joystick.Direction.Y);
        if (dx == 0 && dy == 0) return;
        // While spreading, the heading is at right angles to the drag: a joystick at (1, 0) looks
        // along (0, 0, -1). While scraping it is fixed on +z.
        Vector3 look = Rig.state == SpatulaState.SPATULA_SPREAD ? new(dy, 0, -dx) : RigScrapes ? Vector3.UnitZ : new(dx, dy, 0);
        var blended = Quaternion.Slerp(Node.Rotation, Maths.Facing(look), Maths.Clamp01(turnSpeed * World.Clock.SmoothDelta));
        Node.Euler = Node.Euler with { Y = blended.ToEuler().Y };
    }

    protected override void OnStart()
    {
        Listen(this, OnTap, OnHold, OnStop);
        (startPos, startHeight) = (Node.Position, Node.Position.Y);
    }

    protected override void OnDisable() => StopListening(this);

    protected override void OnFrame()
    {
        if (!isHeld || !inputEnabled) return;
        if (!tutorialShown && !IsFirstLevel) HideHintsSoon();
        tutorialShown = true;
        SetRotation();
        if (RigScrapes && isScraping) Push();
        else if (Rig.state == SpatulaState.SPATULA_SPREAD) Spread();
    }

    void OnTap()
    {
        if (!TakesInput) return;
        Rig.anim.Enabled = false;
        StopRoutines();
        // Raising is skipped between strokes of a lane, so a blade that is already scraping is
        // down and needs no lowering.
        if (!isScraping) Run(ChangeHeight(lower: true));
        (startPos, childCollider.Enabled) = (Node.Position, true);
    }

    void OnHold(bool held)
    {
        if (TakesInput) isHeld = held;
    }

    void OnStop()
    {
        if (!TakesInput) return;
        StopRoutines();
        if (!RigScrapes) Run(ChangeHeight(lower: false));
        childCollider.Enabled = false;
        scrapingSound.Pause();
        spreadingSound.Pause();
    }

    void Push()
    {
        Node.Position += Vector3.UnitZ * scrapeMoveSpeed * DeltaTime;
        // Builds up over all the holds of a lane: two seconds at the default 3 make 6. Lifting the
        // finger keeps it; MoveToScrapStart sets it back to 0.
        ScrapeSpeed += scrapeSpeedMultiplier * DeltaTime;
        if (playSounds) scrapingSound.Play(Node);
    }

    void Spread()
    {
        if (Input.isStationary) spreadingSound.Pause();
        else
        {
            spreadingSound.Play(Node);
            Buzz(Haptic.Light);
        }
        var (min, max) = IngredientLevelManager.Instance.boundry.Bounds;
        // The anchor takes the current height, so that dragging does not undo what ChangeHeight is
        // doing in the same frames.
        Node.Position = DraggedOverPlate(startPos with { Y = Node.Position.Y }, spreadingInputMultiplier, min, max);
    }

    IEnumerator MoveToScrappingPos(Vector3 pos)
    {
        isHeld = inputEnabled = false;
        yield return Wait.Seconds(0.1f);
        (Node.LocalEuler, Node.Position) = (new(-75, 0, 0), pos with { Z = -Offstage });
        yield return Glide(Node, pos, 0.75f);
        Input.Reset();
        Show(Hint.Hold);
        (tutorialShown, startHeight, lowerHeight) = (false, Node.Position.Y, Rig.spatulaScrapingLowerHeight);
        yield return Wait.Seconds(0.01f);
        BeginLane("Scrap");
    }

    void BeginLane(string? demonstration)
    {
        (inputEnabled, startPos, Rig.updateProgress) = (true, Node.Position, true);
        if (!IsFirstLevel || !playSounds || demonstration is null) return;
        Rig.anim.Enabled = true;
        Rig.anim.Fire(demonstration);
    }
}
