/*
 * Offer arms the drag, OnStep moves the wrapper's clip with it, and Pour takes over once the clip
 * reaches Scrub.Through.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A downward drag tears a packet open, which then empties itself.</summary>
public abstract class PacketOpening : ContainerOpening
{
    readonly Scrub scrub = new("Peel", Scrub.Down, SoundType.WrapperOpening);
    bool isOpening;

    /// <summary>The wrapper's animator.</summary>
    public required Animator openAnim { get; init; }

    public float inputDamping { get; init; } = 0.5f;

    /// <summary>
    /// Contents must be filled before this runs, since BringIn freezes only the bodies already in
    /// it.
    /// </summary>
    protected IEnumerator Offer()
    {
        yield return BringIn(Hint.SwipeDown);
        isOpening = true;
    }

    protected override void OnStep()
    {
        if (isOpening) Open();
    }

    void Open()
    {
        if (scrub.Step(inputDamping, openAnim)) Bar.UpdateProgress(openAnim.NormalizedTime / Scrub.Through);
        if (openAnim.NormalizedTime >= Scrub.Through) Run(Pour());
    }

    IEnumerator Pour()
    {
        // Cleared first, or a later step would find the clip still at its end and start another
        // Pour.
        isOpening = false;
        scrub.End();
        yield return Wait.Seconds(0.1f);
        yield return Empty();
    }
}
