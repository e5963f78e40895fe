/*
 * Cuts the sheet with a single swipe and hands the pieces on for scraping. StartCut puts the hands
 * on the tool and turns swiping on, OnFrame waits for the downward swipe, and Cut times the sound,
 * the stamp, the throw and the tool's exit. ThrowPieces swaps the whole sheet for the loose
 * pieces, which are finally passed to SetScrappingStage.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>One downward flick stamps the frozen sheet into pieces, which jump and fall back to be scraped.</summary>
public sealed class ShapeCutter : Component
{
    /// <summary>
    /// Set on the first swipe and never cleared, so one cutter makes one cut.
    /// </summary>
    bool isCut;

    /// <summary>The tool, with its animator. Children 0 and 1 are the grips of the two hands.</summary>
    public required Node JellyCutter { get; init; }

    /// <summary>Holds the pieces, and is hidden until the cut.</summary>
    public required Node JellyPiecesParent { get; init; }

    /// <summary>
    /// Applies to the whole world, but just for the second in which the pieces jump and drop.
    /// </summary>
    public float gravityMultiplier { get; init; } = 6;

    /// <summary>
    /// Each piece draws its own impulse between the two limits, so they leave the plate at
    /// different speeds.
    /// </summary>
    public float minForce { get; init; } = 75;

    public float maxForce { get; init; } = 125;

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    Animator Tool => JellyCutter.Get<Animator>()!;

    protected override void OnStart() => Run(StartCut());

    protected override void OnFrame()
    {
        if (isCut || !Input.swipeDown) return;
        isCut = true;
        Run(Cut());
    }

    IEnumerator StartCut()
    {
        Hands.ResetHandPositions(false);
        JellyCutter.Active = true;
        for (int hand = 0; hand < 2; hand++)
        {
            Run(Hands.MoveHand(hand, JellyCutter[hand], 0, takeRotation: true));
            Hands.PlayHandAnimation(hand, "Spatula_Hold_Idle");
        }
        Tool.Enabled = true;
        yield return Wait.Seconds(1);
        Input.Reset();
        Input.IsSwiping = true;
        Show(Hint.SwipeDown);
        if (IsFirstLevel) Tool.Play("CutterStart");
    }

    IEnumerator Cut()
    {
        HideHints();
        EndSwiping();
        Sound(SoundType.ShapeCut, Node);
        yield return Wait.Seconds(0.05f);
        Tool.Fire("Cut");
        // Gives the stamp time to come down before the sheet breaks up.
        yield return Wait.Seconds(0.5f);
        var pieces = ThrowPieces();
        yield return Wait.Seconds(1);
        Gravity.ResetGravity();
        // Lifted after the pieces have had a second to land, so that they can slide and tumble
        // freely when scraped.
        pieces.ForEach(piece => piece.Frozen = Freeze.None);
        Tool.Play("CutterExit");
        yield return Wait.Seconds(0.75f);
        Level.CompleteStep("regular_cut");
        // The old step is completed first, since this call starts the scraping step and hides the
        // tool.
        Level.SetScrappingStage(JellyPiecesParent);
    }

    List<Body> ThrowPieces()
    {
        Level.IngredientSpreadComplete.Active = false;
        Efx.DisableEffect("Acid");
        Efx.DisableEffect("Poison");
        Efx.StopLoops();
        // The pieces take on the pile's look while still hidden, so they match the sheet they
        // replace.
        foreach (var piece in JellyPiecesParent) Level.SetPilingMaterial(piece);
        JellyPiecesParent.Active = true;
        Gravity.MultiplyGravity(gravityMultiplier);
        // Searched after the parent is switched on, as hidden nodes are not asked for.
        var pieces = JellyPiecesParent.FindAll<Body>();
        foreach (var piece in pieces)
        {
            (piece.IsKinematic, piece.UsesGravity) = (false, true);
            piece.AddImpulse(Vector3.UnitY * World.Dice.Range(minForce, maxForce));
        }
        Buzz(Haptic.Heavy);
        return pieces;
    }
}
