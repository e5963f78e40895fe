namespace SweetCounter.Game;

/// <summary>A pack that comes with its cookies in it.</summary>
public sealed class CookieOpening : PacketOpening
{
    /// <summary>Holds the cookies' bodies.</summary>
    public required Node cookies { get; init; }

    public override IEnumerator StartStage()
    {
        Contents.AddRange(cookies.FindAll<Body>());
        return Offer();
    }

    public override void EnablePhysics()
    {
        foreach (var cookie in Contents)
        {
            cookie.IsKinematic = false;
            Level.IngredientPieces.Add(cookie.Node);
        }
        cookies.SetParent(Node.Parent);
    }
}
