/*
 * Rolls the sheet up in pairs of strips, driven by the drag and ended by the animation. StartRoll
 * brings the spatulas to a pair and sets canRoll, Roll scrubs both animators and moves the
 * spatulas with them, and the clip's closing event calls ServeRoll, which sends the pair to the
 * cup and starts the next. After the last pair CompleteRoll goes on to toppings or ends the level.
 * rollIndex ties it together: it picks the rolls, the spatula poses and the places in the cup.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>An upward drag rolls the frozen sheet up, two strips at a time, and each pair flies into the cup.</summary>
public sealed class JellyRolling : Component
{
    /// <summary>
    /// One pair's share of the bar, which therefore fills with three pairs, or six rolls.
    /// </summary>
    const float progressFraction = 1 / 3f;

    readonly Scrub scrub = new("Roll", Scrub.Up, SoundType.Rolling) { SilentUntil = 0.1f };
    /// <summary>
    /// The order matters, since roll i uses child i of both pose nodes and drop point i of the cup.
    /// They are taken two at a time, so the count must be even.
    /// </summary>
    List<Animator> rolls = [];
    /// <summary>
    /// The first roll of the current pair: 0, then 2, then 4.
    /// </summary>
    int rollIndex;
    /// <summary>
    /// True from the moment the spatulas are in place until the pair is served.
    /// </summary>
    bool canRoll;

    /// <summary>Child i is the pose from which a spatula starts on roll i.</summary>
    public required Node spatulaStartPositions { get; init; }

    public required Node spatulaEndPositions { get; init; }

    /// <summary>The height added along a roll's flight into the cup.</summary>
    public required Curve rollToCupCurve { get; init; }

    public float inputDamping { get; init; } = 0.05f;

    public float rollToCupTime { get; init; } = 0.5f;

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    static SpatulaManager Rig => SpatulaManager.Instance;

    public void SetMaterial(LiquidMaterial[] material, Picture? scoopTexture) =>
        Node.FindAll<Model>().ForEach(roll => IngredientLevelManager.Instance.Dress(roll, material, scoopTexture, scoopMaterial: 1));

    /// <summary>The event at the end of the roll clip. Both rolls of a pair raise it, and the first serves them.</summary>
    public void ServeRoll()
    {
        if (!canRoll) return;
        canRoll = false;
        scrub.End();
        for (int i = rollIndex; i < rollIndex + 2; i++) Run(MoveRollToCup(rolls[i].Node, Level.Cup.rollDropPoints[i]));
        // Moves on after the flights have been given the old indices and before StartRoll reads
        // the new ones. The next pair is prepared while this one is still in the air.
        rollIndex += 2;
        Run(rollIndex < rolls.Count ? StartRoll() : CompleteRoll());
    }

    protected override void OnCreate()
    {
        rolls = Node.FindAll<Animator>();
        Rig.ChangeState(SpatulaState.SPATULA_ROLL);
        Rig.ActivateSpatulas();
        Bar.Reset();
        Run(StartRoll());
        Input.IsSwiping = true;
    }

    protected override void OnStep()
    {
        if (canRoll) Roll();
    }

    void Roll()
    {
        if (!scrub.Step(inputDamping, rolls[rollIndex], rolls[rollIndex + 1])) return;
        float progress = rolls[rollIndex].NormalizedTime;
        // The factor 1.1 brings the spatulas to their end poses at about 0.91 of the clip, and the
        // clamp holds them there for the rest.
        for (int i = rollIndex; i < rollIndex + 2; i++)
            Rig.SetSpatulaPos(i - rollIndex, Vector3.Lerp(spatulaStartPositions[i].Position, spatulaEndPositions[i].Position, Maths.Clamp01(progress * 1.1f)));
        // The integer division gives the number of pairs already served: halfway through the
        // second pair, rollIndex is 2 and the bar shows (0.5 + 1) / 3 = 0.5.
        Bar.UpdateProgress(progressFraction * (progress + rollIndex / 2));
        if (progress >= scrub.SilentUntil) Buzz(Haptic.Light);
    }

    IEnumerator StartRoll()
    {
        yield return Rig.MoveSpatulasToPositions(spatulaStartPositions[rollIndex], spatulaStartPositions[rollIndex + 1]);
        Input.Reset();
        canRoll = true;
        Show(Hint.SwipeUp);
    }

    /// <summary>
    /// The start pose is read after the change of parent, and the target is read anew at each step,
    /// so the roll still lands in its place if the cup moves.
    /// </summary>
    IEnumerator MoveRollToCup(Node roll, Node place)
    {
        roll.SetParent(Level.Cup.Node);
        var (position, rotation) = (roll.Position, roll.Rotation);
        yield return Over(rollToCupTime, t =>
        {
            roll.Position = Vector3.Lerp(position, place.Position, t) + Vector3.UnitY * rollToCupCurve.Evaluate(t);
            roll.Rotation = Quaternion.Lerp(rotation, place.Rotation, t);
        });
        Level.Cup.ActivateStinkEffects();
        Buzz(Haptic.Medium);
    }

    IEnumerator CompleteRoll()
    {
        Efx.DisableEffect("Acid");
        Efx.DisableEffect("Poison");
        Level.DespawnPoopEffects();
        EndSwiping();
        Bar.Reset();
        Shoot(Shot.Toppings);
        // As long as rollToCupTime at its default, so the last pair is in before the collider for
        // the toppings comes on. A longer flight needs a longer wait here.
        yield return Wait.Seconds(0.5f);
        Level.Cup.rollCollider.Active = true;
        Run(Rig.MoveOutOfScreen());
        Level.CompleteStep("regular_roll");
        if (!HasToppings)
        {
            yield return Level.CompleteLevel();
            yield break;
        }
        // Reset first, so that the factor of ten applies to normal gravity and not to an earlier
        // multiple.
        Gravity.ResetGravity();
        Gravity.MultiplyGravity(10);
        Level.SetToppingStage();
    }
}
