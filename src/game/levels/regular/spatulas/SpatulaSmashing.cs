/*
 * Turns touch input into hammering over the plate. OnStart registers the input callbacks and runs
 * MoveIn, which sets inputEnabled after a second; until then taps and holds are ignored. A tap
 * starts the hammer, OnFrame drags the rig while it is held and has the level check whether
 * smashing is finished, and a stop pauses the hammer. ChangeToPileState calls CompleteSmashing and
 * then disables the component, which ends the listening.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>While the finger is down, the rig follows it and the spatulas hammer. It sits on the rig, disabled until smashing.</summary>
public sealed class SpatulaSmashing : Component
{
    readonly KeptSound smashingSound = new(SoundType.Smashing), crackingSound = new(SoundType.ChipsCrack);
    Vector3 startPos;
    /// <summary>
    /// The left spatula's x relative to the rig, measured once in OnStart, so the rig's spatulas
    /// must be filled by then.
    /// </summary>
    float boundsOffset;
    bool isHeld, inputEnabled, tutorialShown, isSmashing;

    public float inputMultiplier { get; init; } = 1;

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    static SpatulaManager Rig => SpatulaManager.Instance;

    static bool Cracks => Level.ingredientType is IngredientType.Cookie or IngredientType.Doritos or IngredientType.Chocolate;

    public void StartSmashing()
    {
        Input.ResetMousePos();
        startPos = Node.Position;
        Hammer(true);
        Bar.state = ProgressState.Progress_Start;
    }

    public void StopSmashing()
    {
        Hammer(false);
        (Bar.state, Bar.Speed) = (ProgressState.Progress_Pause, 0);
    }

    public void CompleteSmashing()
    {
        inputEnabled = false;
        Hammer(false);
        smashingSound.Release();
        crackingSound.Release();
        // Has to follow Hammer(false), which has just turned the colliders off.
        ToggleColliders(true);
    }

    public void ToggleColliders(bool enable)
    {
        foreach (var spatula in Rig.spatulas) spatula.Node.Get<BoxCollider>()!.Enabled = enable;
    }

    public void ToggleSmashingSound(bool play) => Toggle(smashingSound, play);

    public void ToggleCrackingSound(bool play) => Toggle(crackingSound, play);

    protected override void OnStart()
    {
        Listen(this, OnTap, OnHold, OnStop);
        boundsOffset = Rig.spatulas[0].Node.Position.X - Node.Position.X;
        ToggleColliders(false);
        Run(MoveIn());
    }

    protected override void OnDisable() => StopListening(this);

    protected override void OnFrame()
    {
        if (!isHeld || !inputEnabled) return;
        if (!tutorialShown && !IsFirstLevel) HideHintsSoon();
        tutorialShown = true;
        // Covers a hold that arrives without an accepted tap, such as when the tap came before
        // input was enabled.
        if (!isSmashing) StartSmashing();
        var (min, max) = Level.boundry.Bounds;
        // The limits shift by boundsOffset in x and shrink by 1.25 at each end in z. With
        // boundsOffset -0.5 and a plate from x = -3 to 3, they run from -3.5 to 1.5.
        Node.Position = DraggedOverPlate(startPos, inputMultiplier, min + new Vector3(boundsOffset, 0, 1.25f), max + new Vector3(boundsOffset - 1, 0, -1.25f));
        if (Level.currentLevelState != LevelStates.SMASHING) return;
        Level.UpdateSmashedJellies();
        Level.CheckSmashingFinished();
    }

    void OnTap()
    {
        if (inputEnabled) StartSmashing();
    }

    void OnHold(bool held)
    {
        if (inputEnabled) isHeld = held;
    }

    void OnStop()
    {
        if (inputEnabled) StopSmashing();
    }

    /// <summary>
    /// Switches clip speed, colliders, sounds and splashing together, so that they stay in step,
    /// and records the result in isSmashing for OnFrame.
    /// </summary>
    void Hammer(bool on)
    {
        (isSmashing, Rig.anim["Speed"]) = (on, on ? 1 : 0);
        ToggleColliders(on);
        ToggleSmashingSound(on);
        if (Cracks) ToggleCrackingSound(on);
        Level.liquidOnGround.Get<LiquidSmash>()!.Enabled = on;
    }

    void Toggle(KeptSound sound, bool play)
    {
        if (play) sound.Play(Node);
        else sound.Pause();
    }

    IEnumerator MoveIn()
    {
        Rig.anim.Enabled = true;
        yield return Wait.Seconds(1);
        inputEnabled = true;
        Show(Hint.Scribble);
        if (IsFirstLevel) Rig.anim.Fire("Smash");
    }
}
