namespace SweetCounter.Content;

/// <summary>
/// Steers a body that has been let go to a spot of its own, and rights it on the way. Siblings take the spots in their order;
/// a body given a single spot takes it wherever it lies.
/// </summary>
public sealed class Landing(params Landing.Spot[] spots) : Component
{
    const float Pull = 8, Righting = 0.16f;

    Body body = null!;

    public readonly record struct Spot(float X, float Z, float Heading = 0);

    /// <summary>A piece that is held until the rules let it go, and then quivers to rest with its origin so high above the plate.</summary>
    public static Node Piece(Node looks, float height, Spot[] spots, float mass = 1) => new Node("Piece")
    {
        looks, new Body { IsKinematic = true, Frozen = Freeze.Rotation, Mass = mass, Bounce = 0.15f }, new SphereCollider(height),
        new Landing(spots), new PieceFall(), new Wobble { Target = looks, Strength = 0.25f },
    }.OnLayer(Layers.Ingredient);

    protected override void OnCreate() => body = Node.Get<Body>()!;

    protected override void OnStep()
    {
        if (body.IsKinematic) return;
        int index = 0;
        while (spots.Length > 1 && Node.Parent![index] != Node) index++;
        var spot = spots[index];
        body.Velocity = new((spot.X - Node.Position.X) * Pull, body.Velocity.Y, (spot.Z - Node.Position.Z) * Pull);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Maths.Euler(0, spot.Heading, 0), Righting);
    }
}
