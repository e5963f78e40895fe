using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>An upward flick throws open a box of pizza or donuts, which then tips them out.</summary>
public sealed class PizzaOpening() : FlickOpening(Hint.SwipeUp)
{
    readonly KeptSound openingSound = new(SoundType.BoxOpen);

    /// <summary>Plays the entry, and "Fall" to lay the pieces out on the plate.</summary>
    public required Animator anim { get; init; }

    /// <summary>Opens the lid once enabled.</summary>
    public required Animator boxAnim { get; init; }

    public required Node[] pizzaPieces { get; init; }

    /// <summary>Handed over with all the pieces in it, as one piece.</summary>
    public required Node piecesParent { get; init; }

    public override IEnumerator StartStage()
    {
        yield return Enter(anim);
        AwaitFlick();
    }

    protected override IEnumerator Open()
    {
        HideHints();
        Buzz(Haptic.Light);
        boxAnim.Enabled = true;
        openingSound.Play(Node.Parent);
        yield return Wait.Seconds(0.5f);
        yield return anim.PlayToEnd("Fall");
        Buzz(Haptic.Light);
        anim.Enabled = false;
        foreach (var piece in pizzaPieces) piece.SetParent(piecesParent);
        Level.IngredientPieces.Add(piecesParent);
        CompleteStage();
    }

    void CompleteStage()
    {
        Buzz(Haptic.Heavy);
        openingSound.Release();
        Celebrate();
        HandOver();
    }
}
