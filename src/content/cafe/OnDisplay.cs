namespace SweetCounter.Content;

/// <summary>A piece in the shop: it advertises its next look, and springs up when that is bought.</summary>
sealed class OnDisplay(ShopItem item, Picture[] nextLooks, bool bounces) : Component
{
    const float BounceSeconds = 0.6f;

    static readonly Curve Width = new((0, 0.5f), (0.3f, 0.92f), (0.55f, 1.08f), (0.8f, 0.98f), (1, 1)),
        Height = new((0, 0.2f), (0.3f, 1.25f), (0.55f, 0.9f), (0.8f, 1.04f), (1, 1));

    protected override void OnCreate()
    {
        // The shop's buttons may start before the piece has read its level.
        item.UpdateItem();
        Advertise();
        item.Upgraded.Listen(this, _ =>
        {
            Advertise();
            if (bounces) Node[item.level].ToList().ForEach(Bounce);
        });
    }

    void Advertise() => item.upgradeSprite = nextLooks[Math.Min(item.level, nextLooks.Length - 1)];

    void Bounce(Node copy)
    {
        var rest = copy.LocalScale;
        Run(Over(BounceSeconds, t => copy.LocalScale = rest * new Vector3(Width.Evaluate(t), Height.Evaluate(t), Width.Evaluate(t))));
    }
}
