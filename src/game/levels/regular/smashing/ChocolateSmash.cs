using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A brittle piece. The first blow shows the shards inside it, and each blow frees a share of them.</summary>
public sealed class ChocolateSmash : Component
{
    int hits, piecesPerHit;

    public int maxHits { get; init; } = 5;

    /// <summary>Hidden at the first blow, along with the piece's own model.</summary>
    public Node[] toDisable { get; init; } = [];

    /// <summary>The shards; left empty, every body under the piece.</summary>
    public List<Body> pieces { get; init; } = [];

    public bool finished { get; set; }

    protected override void OnStart()
    {
        if (pieces.Count == 0) pieces.AddRange(Node.FindAll<Body>().Where(body => body.Node != Node));
        piecesPerHit = pieces.Count / maxHits;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (finished || contact.Tag != Tags.Spatula) return;
        Node.Get<Body>()?.IsKinematic = true;
        Node.Get<Collider>()!.IsTrigger = true;
        Break(Haptic.Light);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!finished && other.Tag == Tags.Spatula) Break(Haptic.Medium);
    }

    void Break(Haptic tap)
    {
        Buzz(tap);
        bool last = ++hits >= maxHits;
        Free(last ? pieces.Count : piecesPerHit);
        IngredientLevelManager.Instance.UpdateSmashingPiecesProgress(maxHits);
        if (last) (Node.Get<Collider>()!.Enabled, finished) = (false, true);
    }

    void Free(int count)
    {
        (Node as Model)?.Visible = false;
        foreach (var whole in toDisable) whole.Active = false;
        for (; count > 0; count--)
        {
            var shard = World.Dice.Pick(pieces);
            pieces.Remove(shard);
            shard.IsKinematic = false;
            shard.Node.SetParent(IngredientLevelManager.Instance.SmashedJellyPieces);
        }
    }
}
