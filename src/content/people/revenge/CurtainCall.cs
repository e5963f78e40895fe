namespace SweetCounter.Content;

/// <summary>Brings the end screen's camera to the two players after a sketch, since nobody is left at the counter.</summary>
sealed class CurtainCall : Component
{
    static readonly Vector3 StepBack = new(0, 0, -7);

    Vector3 home;

    protected override void OnCreate() => home = Node.Position;

    protected override void OnEnable() => Node.Position =
        CustomerManager.Exists && CustomerManager.Instance is { customer: { } giver, revengeCustomer: { } receiver }
            ? home + StepBack + (giver.Node.Position + receiver.Node.Position) / 2 - Cafe.Origin
            : home;
}
