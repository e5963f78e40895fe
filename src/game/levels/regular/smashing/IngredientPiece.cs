namespace SweetCounter.Game;

/// <summary>A bit that waits unseen inside an ingredient, on a model with a body and a trigger, until enough blows knock it loose.</summary>
public sealed class IngredientPiece : Component
{
    int hits;

    public int maxHits { get; init; } = 1;

    public bool isHit { get; private set; }

    Body Body => Node.Get<Body>()!;

    protected override void OnCreate() => (Body.Frozen, ((Model)Node).Visible) = (Freeze.All, false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit || other.Tag != Tags.Spatula || ++hits < maxHits) return;
        (isHit, Node.Get<Collider>()!.IsTrigger, ((Model)Node).Visible, Body.Frozen) = (true, false, true, Freeze.None);
        Node.SetParent(IngredientLevelManager.Instance.SmashedJellyPieces);
        Body.AddImpulse(-Vector3.UnitY * 50);
    }
}
