namespace SweetCounter.Game;

/// <summary>A trigger around a whole banana, which the first blow swaps for a chopped one.</summary>
public sealed class BananaCut : Component
{
    public required Node bananaPiece { get; init; }

    public required Node bananaSmash { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Spatula) return;
        (bananaPiece.Active, bananaSmash.Active, Node.Get<Collider>()!.Enabled) = (false, true, false);
    }
}
