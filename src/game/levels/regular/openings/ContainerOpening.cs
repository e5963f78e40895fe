namespace SweetCounter.Game;

/// <summary>An opening that tips loose pieces out of a container, which is its first child.</summary>
public abstract class ContainerOpening : Opening
{
    /// <summary>Brings the container in, and empties it with "Pour".</summary>
    protected Animator Anim => Node.Get<Animator>()!;

    /// <summary>What is in the container.</summary>
    protected List<Body> Contents { get; } = [];

    /// <summary>Lets the contents go; an event of the "Pour" clip.</summary>
    public abstract void EnablePhysics();

    public void DisablePhysics() => Contents.ForEach(piece => piece.IsKinematic = true);

    protected static Vector3 GetRandomPosition(Bounds bounds) => World.Dice.Inside(bounds);

    /// <summary>Spawns pieces at random places within a collider's bounds. They count as opened from the start.</summary>
    protected void Fill(Template piece, int count, Node volume, Node parent, Quaternion? rotation = null)
    {
        var bounds = volume.Get<Collider>()!.Bounds;
        for (int i = 0; i < count; i++)
        {
            Level.IngredientPieces.Add(World.Pool.Spawn(piece, parent, GetRandomPosition(bounds), rotation));
            Contents.Add(Level.IngredientPieces[^1].Get<Body>()!);
        }
    }

    protected IEnumerator BringIn(Hint hint)
    {
        DisablePhysics();
        yield return Enter(Anim);
        AwaitSwipe(hint);
    }

    protected void Release(Vector3 impulse = default)
    {
        foreach (var piece in Contents)
        {
            piece.IsKinematic = false;
            piece.Node.SetParent(Node);
            piece.AddImpulse(impulse);
        }
    }

    protected IEnumerator Empty()
    {
        yield return Anim.PlayToEnd("Pour");
        CompleteStage();
    }

    void CompleteStage()
    {
        Celebrate();
        Node[0].Active = false;
        HandOver();
    }
}
