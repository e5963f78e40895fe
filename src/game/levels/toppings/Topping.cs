namespace SweetCounter.Game;

/// <summary>A piece from a shaker. It sticks to the dessert, is lost on the ground, and comes to rest on anything else.</summary>
public sealed class Topping : Component
{
    bool hasCollided;

    public float delay { get; init; } = 1;

    /// <summary>On a cone the piece is laid along the surface, and then this angle of it is set to <see cref="rotationValue"/>.</summary>
    public Axis normalAxischange { get; init; }

    public float rotationValue { get; init; }

    public void ChangeNormal()
    {
        if (normalAxischange is Axis.X or Axis.Y or Axis.Z) Node.Euler = Node.Euler.WithElement(normalAxischange - Axis.X, rotationValue);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Tag is Tags.Popsicle or Tags.Cup or Tags.CutPiece) Stick(contact);
        else if (contact.Tag == Tags.Ground) Node.Destroy();
        else if (!hasCollided) Run(MakeKinematicAfterDelay());
    }

    void Stick(Contact contact)
    {
        Settle();
        Node.SetParent(contact.Node);
        if (LevelManager.Instance.currentLevelType != LevelType.IceCreamCone || normalAxischange == Axis.None) return;
        Node.LookAt(Node.Forward, contact.Normal);
        ChangeNormal();
    }

    void Settle() => (Node.Get<Collider>()!.Enabled, Node.Get<Body>()!.IsKinematic) = (false, true);

    IEnumerator MakeKinematicAfterDelay()
    {
        hasCollided = true;
        yield return Wait.Seconds(delay);
        Settle();
    }
}
